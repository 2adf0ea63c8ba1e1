/*
 * Checks the main menu and the windows that open over it: the day panel, prepared windows,
 * unfinished screens, the rating, the ending and the cost of an idle frame. The day given to
 * TestGame.OnDay decides what greets the player, such as the rating on day 10 or the ending on day
 * 51.
 */
using Checkpoint.Tests.Harness;
using Core.UI.Windows;
using Engine.Widgets;
using Gameplay.Game.Progress;
using Gameplay.Game.Rate;
using Gameplay.UI;
using Gameplay.UI.GameHud;
using Gameplay.UI.LevelResult;
using Gameplay.UI.MainMenu;
using Gameplay.UI.WorkInProgress;

namespace Checkpoint.Tests.Windows;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData(1, "1 2")]
    [InlineData(7, "6 7 8")]
    [InlineData(50, "49 50")]
    [InlineData(51, "50")]
    public void The_day_panel_shows_only_days_that_exist(int day, string shown)
    {
        using var game = TestGame.OnDay(3);

        // Sets the panel directly, so the game's own day 3 plays no part. The panel shows the day
        // and its neighbours within 1 to 50: day 7 gives 6 7 8, and day 51 leaves only 50.
        game.FindAll<MainMenuWindow>().Single().SetLevel(day, maxDays: 50);

        var numbers = game.TextsOf<DayPanel>().Where(text => text.All(char.IsDigit)).Select(int.Parse);
        Assert.Equal(shown, string.Join(' ', numbers.Order()));
    }

    // They are built behind the loading screen so that Play does not wait for their pictures.
    [Fact]
    public void The_windows_that_a_day_prepares_stay_out_of_the_scene_until_they_open()
    {
        using var game = TestGame.OnDay(3);
        game.Resolve<IWindowsManager>().Prepare(WindowNames.GameHud, WindowNames.LevelComplete);
        game.Step();

        Assert.Equal(WindowNames.MainMenu, game.TopWindow);
        // FindAll sees only what is in the scene, so prepared windows must be missing here and the
        // HUD must appear after Play.
        Assert.Empty(game.FindAll<GameHudWindow>());
        Assert.Empty(game.FindAll<LevelResultWindow>());
        game.Click("Play");
        Assert.Single(game.FindAll<GameHudWindow>());
    }

    [Theory]
    [InlineData("Bank")]
    [InlineData("Meta")]
    public void A_screen_that_is_not_built_says_so_and_leads_back_to_Play(string button)
    {
        using var game = TestGame.OnDay(3);

        game.Click(button);
        Assert.Equal(WindowNames.WorkInProgress, game.TopWindow);
        game.Click("Close");
        game.Click("Play");

        Assert.Equal(["""{"level_id":3}"""], game.ParametersOf("tap_to_start_level"));
        Assert.Empty(game.FindAll<MainMenuWindow>());
    }

    [Theory]
    [InlineData("Close", true)]
    [InlineData("RateUp", false)]
    [InlineData("RateDown", false)]
    public void The_rating_replaces_the_advertisement_and_returns_only_when_put_off(string answer, bool returns)
    {
        using var game = TestGame.OnDay(10);

        Assert.Equal(WindowNames.Rate, game.TopWindow);
        game.Wait(1);
        // The second of waiting gives an advertisement time to appear, so a missing CloseAd shows
        // that the rating took its place.
        Assert.Null(game.Reachable("CloseAd"));
        game.Click(answer);

        // Moves far ahead so that a rating that was put off is due again, while one that was
        // answered must stay away even then.
        game.Resolve<IGameProgressService>().CurrentLevel = 40;
        Assert.Equal(returns, game.Resolve<IRateService>().ShouldRate);
    }

    [Fact]
    public void After_the_last_day_the_ending_stays_and_no_button_can_be_reached()
    {
        var host = new TestHost();
        // An already given rating keeps that window from replacing the advertisement, which this
        // test has to close.
        host.Store.Set("rate", """{"isRated":true}""");
        using var game = TestGame.OnDay(51, host);

        game.Click("CloseAd");
        game.Wait(1);

        Assert.Equal(["""{"level_id":51,"is_success":true}"""], game.ParametersOf("interstitial_shown"));
        Assert.Contains("THANK YOU FOR PLAYING", game.TextsOf<WorkInProgressWindow>());
        // Buttons may still be drawn, but something must cover or disable each of them.
        Assert.All(game.Shown<Button>(), button => Assert.Null(game.Reachable(button.Name)));
    }

    [Fact]
    public void A_hovered_menu_allocates_nothing()
    {
        using var game = TestGame.OnDay(3);
        // Lets the opening animations end, and the pointer is moved before the first reading, so
        // only the 30 steady frames are measured.
        game.Wait(5);
        game.MoveTo(game.Reachable("Play")!.ScreenCenter);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(30);

        // The second reading is taken as an argument, before Assert.Equal runs, so the assertion's
        // own memory does not count.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
