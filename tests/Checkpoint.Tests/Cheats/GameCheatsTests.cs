/*
 * Tests the developers' cheat pages in a running game scene. Wire instantiates the panel template,
 * lets GameCheats fill it and returns the panel; Entries and Choose then read and press the
 * buttons on show. The class is also the haptics service for the vibration test, so that _felt
 * records what was played. Choosing a day loads a new game scene, after which services must be
 * resolved again.
 */
using Autofac;
using Checkpoint.Tests.Harness;
using Checkpoint.Tests.Hud;
using Core.Cheats;
using Engine.Widgets;
using Gameplay.Cheats;
using Gameplay.Game.Camera;
using Gameplay.Game.Characters;
using Gameplay.Game.Level;
using Gameplay.Game.Progress;
using Gameplay.Vibration;
using Scenes.Cheats;

namespace Checkpoint.Tests.Cheats;

/// <summary>The developers' pages, wired into the game scene as a developer's build would wire them.</summary>
public sealed class GameCheatsTests : IHaptics
{
    private readonly List<HapticPreset> _felt = [];

    void IHaptics.Play(HapticPreset preset) => _felt.Add(preset);

    float IHaptics.GetDuration(HapticPreset preset) => 0.1f;

    [Fact]
    public void Choosing_a_day_in_the_middle_of_a_walk_starts_that_day_afresh()
    {
        using var game = TestGame.OnDay(4);
        game.StartDay();
        game.Click("Quarantine");
        game.Wait(0.5f);
        // Taken before the scene is replaced, as a search afterwards would find the new scene's
        // characters.
        var (oldScene, walkers) = (game.Scene, game.FindAll<Character>().ToList());
        Wire(game);

        game.Click("OpenCheats");
        Choose(game, "Select level");
        // The fifty days in order, with the current one in brackets: 1 to 3, then 4, then 5 to 50.
        Assert.Equal(
            [.. Enumerable.Range(1, 3).Select(day => $"{day}"), "[[ 4 ]]", .. Enumerable.Range(5, 46).Select(day => $"{day}")],
            Entries(game));
        Choose(game, "3");
        game.WaitUntilLoaded();
        game.Wait(3);

        Assert.NotSame(oldScene, game.Scene);
        Assert.Equal(3, game.Resolve<IGameProgressService>().CurrentLevel);
        // Characters that were walking in the old scene must not go on running after it is gone.
        Assert.All(walkers, walker => Assert.False(walker.IsRunning));
        Assert.Equal(["Audio/Music/Main.wav", "Audio/Hall/Ambience.wav"], game.Host.Audio.Playing);
        game.StartDay();
        Assert.Equal(4, game.Resolve<ILevelBehaviour>().SurvivorsTotalCount);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Back_returns_through_the_pages_as_they_were_left_and_then_closes_the_panel()
    {
        using var game = TestGame.OnDay(3);
        var panel = Wire(game);
        game.Click("OpenCheats");
        Choose(game, "Select level");
        game.Click("CheatsBack");
        Choose(game, "Sensitivity");

        // Down past zero from whatever the scene sets, in steps of a tenth.
        var steps = MathF.Round(game.Resolve<ICameraController>().Sensitivity * 10) + 1;
        // From 0.5, for example, it takes 5 + 1 = 6 presses to reach -0.1. Repeated steps of a
        // tenth gather float error, hence the tolerance below.
        for (var i = 0; i < steps; i++)
        {
            Choose(game, "<<");
        }

        Assert.Contains("Sensitivity [-0.1]", game.Texts);
        Assert.Equal(-0.1f, game.Resolve<ICameraController>().Sensitivity, tolerance: 1e-6f);

        // The open button leaves the page shown on the way back, with the title it had last.
        game.Click("OpenCheats");
        Assert.Equal(["Select level", "Sensitivity"], Entries(game));
        game.Click("CheatsBack");
        Assert.Equal(["<<", ">>"], Entries(game));
        Assert.Contains("Sensitivity [-0.1]", game.Texts);
        // The open button put the first page on top of the sensitivity page instead of clearing
        // the trail, so it takes this second step back to reach the page the panel opened with.
        game.Click("CheatsBack");
        Assert.Contains("Cheats", game.Texts);
        Assert.Equal(["Select level", "Sensitivity"], Entries(game));

        // The fifty days' buttons are all that was ever made: the short pages reuse them.
        Assert.Equal(50, panel.Node.FindAll<CheatButton>().Count());
        game.Click("CheatsBack");
        Assert.False(panel.Node.IsActiveInScene);
    }

    [Fact]
    public void The_vibration_page_lists_every_preset_with_none_last_and_plays_the_one_chosen_once()
    {
        using var game = TestGame.OnDay(3, replace: builder => builder.RegisterInstance<IHaptics>(this));
        var cheats = new GameCheats(game.Scene.Resolver, CheatTemplate.Template.Instantiate(game.Scene.Root));
        game.Step();

        // The first page that Initialize builds lists only the level and sensitivity entries, so
        // this page is created and executed directly, without Wire.
        cheats.CreateVibrationCheats().Execute(null);
        game.Step();
        Choose(game, "HeavyImpact");
        // Long enough for a repeated play to show up: a preset is said to last 0.1 seconds.
        game.Wait(1);

        Assert.Contains("Vibration", game.Texts);
        string[] presets =
        [
            "Selection", "Success", "Warning", "Failure", "LightImpact", "MediumImpact", "HeavyImpact", "RigidImpact",
            "SoftImpact", "None",
        ];
        Assert.Equal(presets, Entries(game));
        Assert.Equal([HapticPreset.HeavyImpact], _felt);
    }

    private static CheatPanel Wire(TestGame game)
    {
        var cheats = CheatTemplate.Template.Instantiate(game.Scene.Root);
        new GameCheats(game.Scene.Resolver, cheats).Initialize();
        game.Step();
        return cheats.Node.FindAll<CheatPanel>().Single();
    }

    /// <summary>
    /// Buttons left over from a longer page stay in the tree but inactive, so they are filtered
    /// out.
    /// </summary>
    private static IEnumerable<string> Entries(TestGame game) =>
        game.FindAll<CheatButton>().Where(button => button.Node.IsActiveInScene).Select(button => button.Processor!.Title);

    private static void Choose(TestGame game, string title)
    {
        // The whole title has to match, so "3" does not find "30", and the current day is found
        // only with its brackets. Single throws when no button or more than one fits.
        var entry = game.FindAll<CheatButton>().Single(button => button.Node.IsActiveInScene && button.Processor?.Title == title);
        // Clicks at the button's place on the screen, so the entry must be in view.
        game.Click(((Widget)entry.Node).ScreenCenter);
    }
}
