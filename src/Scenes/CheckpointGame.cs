using Engine;
using Engine.Composition;
using Gameplay.Game;
using Scenes.Application;
using Scenes.Bootstrap;
using Scenes.Editor;
using Scenes.Game;

namespace Scenes;

/// <summary>The game's scenes by name. Whoever runs it adds the outside services.</summary>
public static class CheckpointGame
{
    public static GameDefinition Create() => new(RootScene.Build, new Dictionary<string, Func<LifetimeScope>>
    {
        [SceneNames.Bootstrap] = BootstrapScene.Build,
        [SceneNames.Game] = GameScene.Build,
        [SceneNames.CharacterEditor] = EditorScene.Build,
    });
}
