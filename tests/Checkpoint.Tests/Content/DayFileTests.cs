/*
 * Runs the whole game on day files that were damaged on purpose and checks what the player sees,
 * what is logged and what is saved. Each test puts a changed file into its host before the game
 * loads it, then drives the game by clicks and waits. Damaged makes the bad text by replacing one
 * value in the shipped day. The saved progress is compared after each failure, since a bad file
 * must not cost the player anything.
 */
using Checkpoint.Tests.Harness;
using Checkpoint.Tests.Hud;
using Gameplay.UI;
using Gameplay.UI.BrokenContent;
using Gameplay.UI.GameHud;
using Newtonsoft.Json.Linq;

namespace Checkpoint.Tests.Content;

public sealed class DayFileTests
{
    /// <summary>
    /// An empty field means the value is the whole file, here JSON that breaks off. Otherwise the
    /// value is JSON to put in at the field's path. The last argument is a piece of the sentence
    /// that must name the fault.
    /// </summary>
    [Theory]
    [InlineData(3, "", """{"Characters": [{"Gender": """, "Characters[0].Gender")]
    [InlineData(3, "Characters", "[]", "Characters is empty")]
    [InlineData(3, "Characters[0].TextureIndex", "99", "Characters[0].TextureIndex is 99")]
    [InlineData(3, "Characters[0].AssetIndexes[1]", "-1", "Characters[0].AssetIndexes[1] is -1")]
    [InlineData(3, "Characters[0].AssetIndexes[1]", "999", "Characters[0].AssetIndexes[1] is 999")]
    [InlineData(3, "Characters[0].Decals[0].DecalIndex", "500", "Characters[0].Decals[0].DecalIndex is 500")]
    [InlineData(3, "Characters[0].Decals[0].SlotIndex", "-1", "Characters[0].Decals[0].SlotIndex is -1, outside 0 to")]
    [InlineData(1, "Characters[0].Decals[0].SlotIndex", "500", "Characters[0].Decals[0].SlotIndex is 500")]
    public void A_day_that_cannot_be_played_is_told_in_the_window_and_the_log_and_plays_once_mended(
        int day, string field, string value, string named)
    {
        var path = $"Levels/Level_{day}.json";
        var host = new TestHost();
        host.PutContent(path, field is "" ? value : Damaged(path, field, value));
        using var game = TestGame.OnDay(day, host);

        // Day 1 would start at once: it must not start on a day that is not there.
        var sentence = Assert.Single(game.FindAll<BrokenContentWindow>()).Sentence.Text;
        Assert.Equal(WindowNames.BrokenContent, game.TopWindow);
        Assert.Empty(game.FindAll<GameHudWindow>());
        Assert.StartsWith($"The content file '{path}' cannot be used: ", sentence, StringComparison.Ordinal);
        Assert.Contains(named, sentence, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', sentence);
        // The log must hold the very sentence shown in the window, and hold it once.
        Assert.Equal([sentence], host.Errors);
        Assert.Equal($$"""{"level":{{day}}}""", host.Store.Get("progress"));
        // Play must be out of reach while the day is broken, yet the player can still quit.
        Assert.Null(game.Reachable("Play"));
        game.Click("Quit");
        Assert.True(host.IsCloseRequested);

        // The shipped file goes back before the restart, so that the restart loads the mended day.
        host.PutContent(path, HudPlay.Shipped(path).ToString());
        game.Restart();
        game.WaitUntilLoaded();
        // Day 1 starts by itself; later days wait to be started.
        if (day > 1)
        {
            game.StartDay();
        }

        game.WaitForPerson();
        Assert.Equal(WindowNames.GameHud, game.TopWindow);
        Assert.Equal($$"""{"level":{{day}}}""", host.Store.Get("progress"));
    }

    [Fact]
    public void A_broken_next_day_is_told_after_Continue_and_the_day_just_played_is_kept()
    {
        var host = new TestHost();
        var shortDay = HudPlay.Shipped("Levels/Level_1.json");
        // One character is enough to finish day 3 quickly, so the test soon reaches the broken day
        // 4.
        shortDay["Characters"] = new JArray(shortDay["Characters"]!.Take(1));
        host.PutContent("Levels/Level_3.json", shortDay.ToString());
        host.PutContent("Levels/Level_4.json", Damaged("Levels/Level_4.json", "Characters[0].TextureIndex", "-3"));
        using var game = TestGame.OnDay(3, host);
        game.StartDay();

        game.QuarantineEverybody();
        // Read after the day's work and before Continue, so the later comparison shows whether the
        // failed load touched the money.
        var earned = host.Store.Get("currency");
        game.Click("Continue");
        game.Wait(3);

        Assert.Equal(WindowNames.BrokenContent, game.TopWindow);
        Assert.Contains(
            "The content file 'Levels/Level_4.json' cannot be used: Characters[0].TextureIndex is -3",
            Assert.Single(host.Errors),
            StringComparison.Ordinal);
        // Day 3 counts as done, so progress points to day 4 even though that day cannot be played
        // yet.
        Assert.Equal("""{"level":4}""", host.Store.Get("progress"));
        Assert.Equal(earned, host.Store.Get("currency"));
    }

    private static string Damaged(string path, string field, string value)
    {
        var day = HudPlay.Shipped(path);
        // The path must exist in the shipped day, or SelectToken returns null and the test stops
        // here. The value is parsed as JSON, so 99 becomes a number and [] an empty array.
        day.SelectToken(field)!.Replace(JToken.Parse(value));
        return day.ToString();
    }
}
