/*
 * Fills the Autofac container of the game scene. Configure lets the base scope register first,
 * then passes the objects this scope was given to the registration method of the feature that
 * takes them, and ends with GameEntryPoint. The canvas templates and the windows container go
 * straight to the base constructor.
 */
using Autofac;
using Core.Cheats;
using Core.DI;
using Core.UI.Windows;
using Engine.Composition;
using Engine.SceneGraph;
using Gameplay.Game;
using Gameplay.Game.Boosters;
using Gameplay.Game.Camera;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Currency;
using Gameplay.Game.Input;
using Gameplay.Game.Level;
using Gameplay.Game.Scanner;
using Gameplay.Game.Scanner.Views;

namespace Gameplay.DI;

/// <summary>The services of the checkpoint. They live from day to day, for as long as the game scene is loaded.</summary>
public sealed class GameLifetimeScope(Template<GameCanvas>[] canvasTemplates, WindowsContainer windowsContainer)
    : SceneLifetimeScope(canvasTemplates, windowsContainer)
{
    public required CameraController CameraController { private get; init; }

    public required LevelPositionsContainer LevelPositionsContainer { private get; init; }

    public required CharacterCatalogues CharacterCatalogues { private get; init; }

    public required SymptomsContainer SymptomsContainer { private get; init; }

    public required DevicesViewContainer DevicesViewContainer { private get; init; }

    /// <summary>Kept ready for a developer to wire; the scope itself never makes the panel.</summary>
    public required Template<CheatService> CheatService { get; init; }

    public required BoostersViewContainer BoostersViewContainer { private get; init; }

    protected override void Configure(ContainerBuilder builder)
    {
        // Autofac resolves a service to its latest registration by default, so running the base
        // first lets a line below replace one of its services.
        base.Configure(builder);
        builder.RegisterCamera(CameraController);
        builder.RegisterCharacters(CharacterCatalogues);
        // The symptoms container goes in with the levels, not with the characters above; no other
        // call here passes it on.
        builder.RegisterLevels(LevelPositionsContainer, SymptomsContainer);
        builder.RegisterCurrencyService();
        builder.RegisterInputControllers();
        builder.RegisterDevices(DevicesViewContainer);
        builder.RegisterBoosters(BoostersViewContainer);
        builder.RegisterService<GameEntryPoint>();
    }
}
