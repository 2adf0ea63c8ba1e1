/*
 * Follows the looping sounds of the bare hands through a played day, by looking at which clips the
 * test host reports as playing. Both tests play days cut down to two people, so that a day ends
 * after two decisions.
 */
using Checkpoint.Tests.Harness;
using Gameplay.UI;
using Newtonsoft.Json.Linq;

namespace Checkpoint.Tests.Hud;

public sealed class DeviceSoundTests
{
    private const string HandsIdle = "Audio/Devices/Hands/Idle.wav";
    private const string HandsWork = "Audio/Devices/Hands/Work.wav";
    private const string HandsScan = "Audio/Devices/Hands/Scan.wav";

    [Fact]
    public void The_held_device_hums_again_on_every_day_after_the_result_has_silenced_it()
    {
        using var game = TwoShortDays();
        game.StartDay();
        Assert.Contains(HandsIdle, game.Host.Audio.Playing);

        game.QuarantineEverybody();
        Assert.DoesNotContain(HandsIdle, game.Host.Audio.Playing);
        game.Click("Continue");
        game.WaitUntil(() => game.TopWindow == WindowNames.MainMenu);
        // Checked again in the menu, since closing the result must not start the hum early.
        Assert.DoesNotContain(HandsIdle, game.Host.Audio.Playing);

        game.StartDay();
        // Single rather than Contains: a loop left over from the first day would show up as a
        // second copy.
        Assert.Single(game.Host.Audio.Playing, clip => clip == HandsIdle);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Letting_go_in_the_middle_of_a_dwell_silences_the_work_and_the_scan_at_once()
    {
        using var game = TwoShortDays();
        game.StartDay();
        // Stops steering as soon as the scan is heard and leaves the pointer pressed, so the
        // release below falls in the middle of the dwell.
        game.AimAtFirstMark(until: _ => game.Host.Audio.Playing.Contains(HandsScan));
        Assert.Contains(HandsWork, game.Host.Audio.Playing);

        game.Release();
        // Release already runs one frame, so the sounds have two frames in which to stop.
        game.Step();

        Assert.DoesNotContain(HandsWork, game.Host.Audio.Playing);
        Assert.DoesNotContain(HandsScan, game.Host.Audio.Playing);
        Assert.Contains(HandsIdle, game.Host.Audio.Playing);
    }

    /// <summary>Days 3 and 4 as the first day's bitten person and its healthy one.</summary>
    private static TestGame TwoShortDays()
    {
        // Both days get the same content, because a test that finishes day 3 goes on to play day
        // 4. It has to be in place before the game is made.
        var day = HudPlay.Shipped("Levels/Level_1.json");
        day["Characters"] = new JArray(day["Characters"]!.Take(2));
        var host = new TestHost();
        host.PutContent("Levels/Level_3.json", day.ToString());
        host.PutContent("Levels/Level_4.json", day.ToString());
        return TestGame.OnDay(3, host);
    }
}
