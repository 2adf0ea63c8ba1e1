using Engine.SceneGraph;
using Gameplay.DI;
using Scenes.Game.Devices;
using Scenes.Interface;
using Scenes.People;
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

        return new Node().With(hall.Node, camera.Root).Add(new GameLifetimeScope([MainCanvas.Template], GameWindows.Table())
        {
            CameraController = camera.Controller,
            LevelPositionsContainer = hall,
            CharacterCatalogues = Catalogues.Build(),
            SymptomsContainer = SymptomCatalogue.Build(),
            DevicesViewContainer = devices,
            BoostersViewContainer = boosters,
        });
    }
}
