/*
 * Plays whole days through the HUD by pointer and checks the labels, the windows, the events sent
 * and the records saved. Each test starts from BeforeShortDay, a day with one bitten and one
 * healthy person, so two decisions bring it to the result. Some tests restart the game halfway, to
 * see what a closing game leaves behind and what the next run finds.
 */
using Checkpoint.Tests.Harness;
using Gameplay.Game.Currency;
using Gameplay.Game.Level;
using Gameplay.Game.Progress;
using Gameplay.Game.Scanner;
using Gameplay.Game.Scanner.Views;
using Gameplay.Game.Stats;
using Gameplay.UI;
using Gameplay.UI.Settings;
using Newtonsoft.Json.Linq;

namespace Checkpoint.Tests.Hud;

public sealed class GameHudTests
{
    [Fact]
    public void A_day_shows_and_reports_what_was_found_and_decided()
    {
        using var game = BeforeShortDay();
        game.StartDay();
        Assert.Contains("1 <#5281a5>/ 2", game.Texts);

        game.FindFirstMark();
        // The pointer is still down after the find, and meanwhile the buttons for turning, tools
        // and decisions are withdrawn.
        Assert.Equal(["Bank", "Settings"], game.OfferedButtons);
        game.Release();
        // Looks for a label that reads exactly "1", so the "1 / 2" counter does not match. The
        // number is not there right after the release and must show within 1.5 seconds.
        Assert.DoesNotContain("1", game.Texts);
        game.Wait(1.5f);
        Assert.Contains("1", game.Texts);

        game.Click("Eliminate");
        game.WaitForPerson();
        Assert.Contains("2 <#5281a5>/ 2", game.Texts);
        // The second person is healthy, which makes this the day's one error.
        game.Click("Eliminate");
        game.Wait(1.5f);
        Assert.Contains(game.Texts, text => text.Contains("Wrong decision") && text.Contains(">20<"));
        game.WaitUntil(() => game.TopWindow == WindowNames.LevelComplete);

        Assert.Equal(["""{"level_id":3}"""], game.Sent("level_start"));
        // The reward is 20 for the bitten person plus 5 for the mark that was found; the wrong
        // elimination adds nothing. Only the time may vary, up to 99 seconds.
        Assert.Matches(
            """^{"level_id":3,"time_spent":\d\d?,"correct_count":1,"error_count":1,"reward_coins":25}$""",
            Assert.Single(game.Sent("level_complete")));
    }

    [Theory]
    [InlineData("Eliminate", 2)]
    [InlineData("Quarantine", 2)]
    [InlineData("Turn", 1)]
    public void A_double_click_acts_once(string button, int expectedPerson)
    {
        using var game = BeforeShortDay();
        game.StartDay();

        game.DoubleClick(button);
        // Long enough for a wrongly counted second click to show: it would judge the second person
        // too and end the day.
        game.Wait(20);

        // A decision brings up the second person, while a turn leaves the first one standing.
        Assert.Equal(expectedPerson, game.Resolve<ILevelBehaviour>().CheckedSurvivorsCount);
        Assert.Equal(HudPlay.AllButtons, game.OfferedButtons);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Double_clicks_open_and_close_the_wheel_without_judging_anybody()
    {
        using var game = BeforeShortDay();
        game.StartDay();

        game.DoubleClick("Tools");
        // The second click goes to the same point 0.1 seconds later, whatever is there by then, so
        // it could land on a button behind the closing wheel.
        game.DoubleClick("Confirm");
        game.Wait(2);

        Assert.Empty(game.Sent("character_decision"));
        Assert.Equal(HudPlay.AllButtons, game.OfferedButtons);
    }

    [Fact]
    public void Settings_left_open_during_the_last_walk_do_not_outlive_the_day()
    {
        using var game = BeforeShortDay();
        game.StartDay();
        game.Click("Eliminate");
        game.Click("Quarantine");

        // Both people are judged, but the last one is still walking off, so the day ends while
        // this window is open.
        game.Click("Settings");
        game.WaitUntil(() => game.TopWindow == WindowNames.LevelComplete);
        // Click fails if the button stays out of reach, so settings lying over the result would be
        // caught here.
        game.Click("Continue");

        Assert.Equal(WindowNames.MainMenu, game.TopWindow);
        Assert.Empty(game.FindAll<SettingsWindow>());
    }

    [Fact]
    public void The_device_is_put_away_between_days_and_taken_up_again_the_next()
    {
        using var game = BeforeShortDay();
        game.StartDay();
        game.Click("Tools");
        game.Click("XRay");
        game.Click("Confirm");
        game.WaitForPerson();
        game.QuarantineEverybody();
        game.Click("Continue");
        game.Wait(2);

        Assert.Equal(WindowNames.MainMenu, game.TopWindow);
        // The views may go on running between days; they only have to be invisible.
        Assert.DoesNotContain(game.FindAll<DeviceView>(), view => view.IsVisible);

        game.StartDay();

        Assert.Equal(DeviceType.XRay, Assert.Single(game.FindAll<DeviceView>(), view => view.IsVisible).Type);
    }

    [Fact]
    public void Nobody_is_called_while_the_unlock_window_is_open_not_even_on_quitting()
    {
        using var game = BeforeShortDay();
        // Taken before the restart, because resolving afterwards would give the new run's object.
        // The assertion is about the run that was shut down.
        var level = game.Resolve<ILevelBehaviour>();
        game.Click("Play");
        game.Wait(5);
        Assert.Equal(WindowNames.Unlock, game.TopWindow);

        // Shuts the game down with the window still open. Ending that wait must not be taken for
        // the player closing it.
        game.Restart();

        Assert.Equal(0, level.CheckedSurvivorsCount);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Quitting_at_the_result_keeps_the_day_and_prepares_no_other()
    {
        using var game = BeforeShortDay();
        var level = game.Resolve<ILevelBehaviour>();
        game.StartDay();
        game.QuarantineEverybody();

        game.Restart();
        game.WaitUntilLoaded();

        // This is still the first run's level: no people means that quitting did not go on to set
        // up the next day.
        Assert.Equal(0, level.SurvivorsTotalCount);
        Assert.Equal(4, game.Resolve<IGameProgressService>().CurrentLevel);
        // Only the bitten person earns the 10 coins; quarantining the healthy one pays nothing and
        // does not count as correct.
        Assert.Equal(10, game.Resolve<ICurrencyService>().Coins);
        Assert.Equal(1, game.Resolve<IStatisticsService>().CorrectlyQuarantinedCharactersCount);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_finished_day_reaches_the_disk_in_one_flush_with_its_coins_and_statistics()
    {
        using var game = BeforeShortDay();
        var store = game.Host.Store;
        // Joins the three records into one text, so that a mixture of old and new ones equals
        // neither state.
        string DayRecords() => $"{store.Get("progress")} {store.Get("currency")} {store.Get("stats")}";
        game.StartDay();
        var before = DayRecords();
        List<string> flushed = [];

        // A process killed between two frames' flushes keeps what the last of them wrote.
        var flushes = store.FlushCount;
        game.Click("Quarantine");
        game.WaitForPerson();
        game.Click("Quarantine");
        // The condition also serves as a probe: WaitUntil calls it before each step, so it sees
        // the store between frames. Several flushes within one frame count as one, with the state
        // the last of them left.
        game.WaitUntil(() =>
        {
            if (store.FlushCount != flushes)
            {
                flushes = store.FlushCount;
                flushed.Add(DayRecords());
            }

            return game.TopWindow == WindowNames.LevelComplete;
        });

        var after = DayRecords();
        Assert.StartsWith(
            """{"level":4} {"coins":10} {"quarantinedCharactersCount":1,""", after, StringComparison.Ordinal);
        // Each state seen must be wholly the old one or wholly the new one, for instance never the
        // new level with the old coins.
        Assert.All(flushed, records => Assert.Contains(records, new[] { before, after }));
        // Also fails if no flush was seen at all, since the list would be empty.
        Assert.Equal(after, flushed[^1]);
    }

    /// <summary>The first day's bitten person and its healthy one, on the days after the tutorial.</summary>
    private static TestGame BeforeShortDay()
    {
        var day = HudPlay.Shipped("Levels/Level_1.json");
        // The three rewards differ, so a total shows what it was paid for: 25 can only be one
        // elimination and one mark in a day this short.
        day["Characters"] = new JArray(day["Characters"]!.Take(2));
        (day["CoinsPerQuarantine"], day["CoinsPerLiquidation"], day["CoinsPerSymptom"]) = (10, 20, 5);
        var host = new TestHost();
        host.PutContent("Levels/Level_3.json", day.ToString());
        host.PutContent("Levels/Level_4.json", day.ToString());
        return TestGame.OnDay(3, host);
    }
}
