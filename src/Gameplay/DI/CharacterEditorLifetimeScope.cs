using Autofac;
using Core.DI;
using Gameplay.Game.Characters;

namespace Gameplay.DI;

/// <summary>The character editor's services: the catalogues and the factory, and nothing else of the game.</summary>
public sealed class CharacterEditorLifetimeScope(CharacterCatalogues characterCatalogues)
    : SceneLifetimeScope(canvasTemplates: [], windowsContainer: null)
{
    protected override void Configure(ContainerBuilder builder)
    {
        base.Configure(builder);
        builder.RegisterCharacters(characterCatalogues);
    }
}
