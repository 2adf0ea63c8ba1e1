/*
 * Puts the five catalogues of one set and the characters factory into a container builder; the
 * factory takes its templates from the first of them.
 */
using Autofac;
using Engine.Composition;

namespace Gameplay.Game.Characters;

public static class ContainerExtensions
{
    public static void RegisterCharacters(this ContainerBuilder builder, CharacterCatalogues catalogues)
    {
        builder.RegisterAsset(catalogues.Templates);
        builder.RegisterAsset(catalogues.CustomizationAssets);
        builder.RegisterAsset(catalogues.Decals);
        builder.RegisterAsset(catalogues.Metals);
        builder.RegisterAsset(catalogues.BodyPartsMap);
        builder.RegisterService<CharactersFactory>();
    }
}
