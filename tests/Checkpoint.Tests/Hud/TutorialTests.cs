/*
 * Plays the tutorial of the first two days in a test game by clicking where the pointing hand is,
 * then reads the lessons back from the "tutorial" events the game sent. FollowHand checks that the
 * hand is on the expected button and clicks there, and Steps joins the events into one line to
 * compare. Changed settings and day files are put into the host before the game is created from
 * it. The last tests cover clicks during loading and a day that has no tutorial.
 */
using Checkpoint.Tests.Harness;
using Gameplay.Tutorials;
using Gameplay.UI;
using Gameplay.UI.GameHud;
using Newtonsoft.Json.Linq;

namespace Checkpoint.Tests.Hud;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 700)]
    [InlineData(400, 1100)]
    public void Following_the_hand_leads_through_both_days(int width, int height)
    {
        using var game = TestGame.OnDay(1, new TestHost { Size = new Vector2(width, height) });
        game.WaitForPerson();
        Assert.Empty(game.OfferedButtons);

        game.FindFirstMark();
        game.Release();
        FollowHand(game, "Eliminate");
        FollowHand(game, "Turn");
        FollowHand(game, "Quarantine");
        game.WaitForPerson();
        Assert.Equal(HudPlay.AllButtons, game.OfferedButtons);
        game.QuarantineEverybody();
        game.Click("Continue");

        game.StartDay("StartDay");
        Assert.Equal(["Tools"], game.OfferedButtons);
        FollowHand(game, "Tools");
        FollowHand(game, "XRay");
        FollowHand(game, "Confirm");
        game.FindFirstMark();
        game.Wait(1);
        // With the finger still down after the find, EndTutorial cannot be reached, so the release
        // has to come before the click on it.
        Assert.Null(game.Reachable("EndTutorial"));
        game.Release();
        game.Click("EndTutorial");
        game.Wait(0.5f);

        Assert.Equal(HudPlay.AllButtons, game.OfferedButtons);
        Assert.Equal("1.1 1.2 1.3 1.4 1.5 1.6 2.1 2.2 2.3 2.4 2.5 2.6 2.7", Steps(game));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_wrong_choice_on_the_wheel_sends_the_hand_back_to_the_tools()
    {
        using var game = TestGame.OnDay(2, HostWhere("Injector", "UnlockLevel", 0));
        game.StartDay("StartDay");

        FollowHand(game, "Tools");
        game.Click("Confirm");
        FollowHand(game, "Tools");
        game.Click("Injector");
        game.Click("Confirm");
        game.Wait(1);
        Assert.Null(game.Hand);
        FollowHand(game, "Tools");

        // 2.3 is sent three times, as often as the hand leads to Tools here: once at first and
        // once after each wrong Confirm.
        Assert.Equal("2.1 2.2 2.3 2.3 2.3", Steps(game));
    }

    [Fact]
    public void The_second_day_goes_on_when_the_person_arrived_behind_the_settings()
    {
        var host = HostWhere("XRay", "ShowUnlockWindow", false);
        host.Store.Set("hud_data", """{"lastDevice":0}""");
        using var game = TestGame.OnDay(2, host);

        game.Click("StartDay");
        game.Click("Settings");
        // The settings are still open during this wait, so the person arrives behind them.
        game.WaitForPerson();
        game.Click("Continue");
        game.Step();

        Assert.Equal("2.1 2.2 2.4", Steps(game));
    }

    [Theory]
    [InlineData(1, "Characters[0].Decals[*]")]
    [InlineData(1, "Characters[1:]")]
    [InlineData(2, "TargetDecalTypes[*]")]
    public void A_day_that_does_not_fit_its_lessons_is_played_without_them(int day, string removed)
    {
        var (host, path) = (new TestHost(), $"Levels/Level_{day}.json");
        var level = HudPlay.Shipped(path);
        // The tokens are copied to a list first, because removing one changes the array that
        // SelectTokens would still be walking.
        level.SelectTokens(removed).ToList().ForEach(token => token.Remove());
        host.PutContent(path, level.ToString());
        using var game = TestGame.OnDay(day, host);

        if (day == 2)
        {
            game.StartDay("StartDay");
        }

        game.WaitForPerson();

        Assert.Equal(HudPlay.AllButtons, game.OfferedButtons);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Clicking_through_the_loading_screen_starts_no_day_before_it_is_prepared(int day)
    {
        var host = TestGame.ReturningPlayer();
        host.Store.Set("progress", $$"""{"level":{{day}}}""");
        using var game = TestGame.FirstStart(host);
        var overPlayButton = host.Size * new Vector2(0.5f, 0.13f);

        // Each check of the condition clicks again, so clicks keep falling during loading until
        // level_start is sent. A day started twice would show below as a second HUD window.
        game.WaitUntil(() =>
        {
            game.Click(overPlayButton);
            return game.Sent("level_start").Any();
        });

        Assert.Single(game.FindAll<GameHudWindow>());
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void From_the_third_day_on_there_is_no_tutorial()
    {
        using var game = TestGame.OnDay(3);

        Assert.Equal(WindowNames.MainMenu, game.TopWindow);
        Assert.Empty(game.FindAll<Tutorial>());
        Assert.Equal("", Steps(game));
    }

    private static TestHost HostWhere(string device, string setting, JToken value)
    {
        var (host, settings) = (new TestHost(), HudPlay.Shipped("Settings/Core.json"));
        // A device type that the settings do not contain makes SelectToken return null, and the
        // test then stops with an exception.
        settings.SelectToken($"Devices[?(@.Type == '{device}')]")![setting] = value;
        host.PutContent("Settings/Core.json", settings.ToString());
        return host;
    }

    private static void FollowHand(TestGame game, string expectedButton)
    {
        game.WaitUntil(() => game.Hand is not null);
        game.Wait(0.5f);
        var point = game.Hand!.ScreenCenter;
        // The hand must be less than 3 units from the button's centre. The click then goes to the
        // hand's own point, so a hand beside its button cannot pass unnoticed.
        Assert.True(Vector2.Distance(game.Reachable(expectedButton)!.ScreenCenter, point) < 3);
        game.Click(point);
    }

    /// <summary>
    /// Level 2 with step 3 becomes "2.3". No events give an empty string, which the third-day test
    /// expects.
    /// </summary>
    private static string Steps(TestGame game) =>
        string.Join(' ', game.Sent("tutorial").Select(JObject.Parse).Select(sent => $"{sent["level"]}.{sent["step"]}"));
}
