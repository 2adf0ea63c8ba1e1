/*
 * Assembles the scene as an iterator, so that the work between two yields is done only when the
 * caller asks for the next element. The hall, the catalogues and the symptoms come first, each
 * followed by a null. The last piece builds the camera, devices and boosters, joins them under one
 * root and yields the scope that receives them all.
 */
using Engine.Composition;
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
    /// <summary>Built in pieces so that the loading bar moves: the hall and the catalogues each take a while.</summary>
    public const int Pieces = 4;

    /// <summary>
    /// Yields exactly Pieces elements, three nulls and then the scope, so a yield added or removed
    /// here must change that number too. A caller that stops early never gets a scope.
    /// </summary>
    public static IEnumerable<LifetimeScope?> Build()
    {
        var hall = Hall.Build();
        yield return null;
        var catalogues = Catalogues.Build();
        yield return null;
        var symptoms = SymptomCatalogue.Build();
        yield return null;

        var camera = new CameraRig();
        var devices = DeviceViews.Build();
        var boosters = BoosterViews.Build();
        camera.Hands.With(devices.Node, boosters.Node);

        var root = new Node().With(hall.Node, camera.Root, TutorialTemplate.Build().Node);
        yield return root.Add(new GameLifetimeScope([MainCanvas.Template], GameWindows.Table())
        {
            CameraController = camera.Controller,
            LevelPositionsContainer = hall,
            CharacterCatalogues = catalogues,
            SymptomsContainer = symptoms,
            DevicesViewContainer = devices,
            CheatService = CheatTemplate.Template,
            BoostersViewContainer = boosters,
        });
    }
}
