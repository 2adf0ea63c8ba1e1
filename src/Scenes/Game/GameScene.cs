using Engine.SceneGraph;
using Gameplay.DI;
using Scenes.Cheats;
using Scenes.Game.Devices;
using Scenes.Interface;
using Scenes.People;
using Scenes.Tutorials;
using Scenes.Windows;

namespace Scenes.Game;

/// <summary>The checkpoint, where every day is played.</summary>
public static class GameScene
{
    public static GameLifetimeScope Build()
    {
        var hall = Hall.Build();
        var camera = new CameraRig();
        var devices = DeviceViews.Build();
        var boosters = BoosterViews.Build();
        camera.Hands.With(devices.Node, boosters.Node);

        var root = new Node().With(hall.Node, camera.Root, TutorialTemplate.Build().Node);
        return root.Add(new GameLifetimeScope([MainCanvas.Template], GameWindows.Table())
        {
            CameraController = camera.Controller,
            LevelPositionsContainer = hall,
            CharacterCatalogues = Catalogues.Build(),
            SymptomsContainer = SymptomCatalogue.Build(),
            DevicesViewContainer = devices,
            CheatService = CheatTemplate.Template,
            BoostersViewContainer = boosters,
        });
    }
}
