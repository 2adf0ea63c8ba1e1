using Engine;
using Engine.SceneGraph;
using Gameplay.Game;
using Scenes.Application;
using Scenes.Bootstrap;
using Scenes.Editor;
using Scenes.Game;

namespace Scenes;

/// <summary>The game's scenes by name. Whoever runs it adds the outside services.</summary>
public static class CheckpointGame
{
    public static GameDefinition Create() => new(RootScene.Build, new Dictionary<string, SceneRecipe>
    {
        [SceneNames.Bootstrap] = SceneRecipe.Whole(BootstrapScene.Build),
        [SceneNames.Game] = new(GameScene.Build, GameScene.Pieces),
        [SceneNames.CharacterEditor] = SceneRecipe.Whole(EditorScene.Build),
    });
}
