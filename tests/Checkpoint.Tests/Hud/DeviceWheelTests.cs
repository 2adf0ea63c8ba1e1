/*
 * Plays the device wheel by its buttons on day 3 and checks the device held, the record saved and
 * the events sent. The saved "hud_data" record decides which device the game starts with, so tests
 * write it to the store before the game is made. Boosters are tried with the usual advertisements
 * and with a back end that calls back twice.
 */
using Autofac;
using Checkpoint.Tests.Harness;
using Core.Ads;
using Gameplay.Game.Scanner;

namespace Checkpoint.Tests.Hud;

public sealed class DeviceWheelTests
{
    [Theory]
    [InlineData("Confirm", DeviceType.Hands)]
    [InlineData("XRay Confirm", DeviceType.XRay)]
    [InlineData("XRay XRay", DeviceType.XRay)]
    [InlineData("XRay Geiger Confirm", DeviceType.XRay)]
    public void Closing_the_wheel_takes_the_last_unlocked_choice(string clicks, DeviceType expected)
    {
        using var game = OnThirdDay();

        game.Click("Tools");
        // Each word is the name of a button to click. "XRay XRay" closes the wheel by a second
        // click on the chosen slot; in "XRay Geiger Confirm" the locked Geiger slot must leave
        // X-ray chosen.
        Array.ForEach(clicks.Split(' '), game.Click);
        game.WaitForPerson();

        Assert.Equal(expected, game.Resolve<IDevicesService>().SelectedDeviceType);
        Assert.Equal($$"""{"lastDevice":{{(int)expected}}}""", game.Host.Store.Get("hud_data"));
        // All buttons can be reached again, so the wheel no longer covers any of them.
        Assert.Equal(HudPlay.AllButtons, game.OfferedButtons);
    }

    [Fact]
    public void A_locked_slot_tells_its_day_and_the_open_wheel_covers_every_other_button()
    {
        using var game = OnThirdDay();

        game.Click("Tools");
        game.Click("Geiger");

        Assert.Contains("Unlocks on day 13", game.Texts);
        Assert.Contains("Bare hands", game.Texts);
        // A button counts as offered only if a click in its middle would reach it, so being
        // visible under the wheel is not enough.
        Assert.Empty(game.OfferedButtons);
    }

    [Theory]
    [InlineData(true, "booster_used")]
    [InlineData(false, "booster_use_cancelled")]
    public void After_a_booster_the_previous_device_is_back(bool watchesAdvertisement, string expectedEvent)
    {
        // Starts with X-ray instead of the hands, so that falling back to the default device would
        // be noticed.
        using var game = OnThirdDay(lastDevice: (int)DeviceType.XRay);

        game.Click("Tools");
        game.Click("Spray");
        game.Click("Confirm");
        if (!watchesAdvertisement)
        {
            game.Click("CloseAd");
        }

        // Click waits until the button can be reached, which carries the test past the
        // advertisement and the booster. The open wheel then shows the name of the current device.
        game.Click("Tools");

        Assert.Equal(["""{"level_id":3,"character_id":1,"booster_type":"Spray"}"""], game.Sent(expectedEvent));
        Assert.Equal(DeviceType.XRay, game.Resolve<IDevicesService>().SelectedDeviceType);
        Assert.Contains("X-ray", game.Texts);
        Assert.Equal("""{"lastDevice":0}""", game.Host.Store.Get("hud_data"));
    }

    [Fact]
    public void An_advertisement_that_reports_its_end_twice_still_gives_one_booster()
    {
        var host = new TestHost();
        host.Store.Set("hud_data", """{"lastDevice":0}""");
        // The advertisements are replaced while the game is being built, so this test cannot use
        // OnThirdDay and starts the day itself.
        using var game = TestGame.OnDay(3, host, builder => builder.RegisterInstance(new AnsweringTwice()).As<IRewardedAds>());
        game.StartDay();

        game.Click("Tools");
        game.Click("Spray");
        game.Click("Confirm");
        game.Click("Tools");

        // Both callbacks report success, so a handler that acted on each would send this event
        // twice.
        Assert.Single(game.Sent("booster_used"));
        Assert.Equal(DeviceType.XRay, game.Resolve<IDevicesService>().SelectedDeviceType);
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData((int)DeviceType.None)]
    [InlineData((int)DeviceType.Geiger)]
    [InlineData((int)DeviceType.Spray)]
    [InlineData(99)]
    public void A_saved_device_that_cannot_be_held_gives_way_to_the_hands(int lastDevice)
    {
        // Taken as a plain number, as in the saved record, so that values which name no usable
        // device can be tried. Geiger is a real device but still locked on day 3.
        using var game = OnThirdDay(lastDevice);

        Assert.Equal(DeviceType.Hands, game.Resolve<IDevicesService>().SelectedDeviceType);
    }

    /// <summary>
    /// Returns a game with the first person already waiting; the caller has to dispose it.
    /// </summary>
    private static TestGame OnThirdDay(int lastDevice = (int)DeviceType.Hands)
    {
        var host = new TestHost();
        host.Store.Set("hud_data", $$"""{"lastDevice":{{lastDevice}}}""");
        var game = TestGame.OnDay(3, host);
        game.StartDay();
        return game;
    }

    /// <summary>A back end that calls back once more than it promises.</summary>
    private sealed class AnsweringTwice : IRewardedAds
    {
        public event Action RewardedAdLoaded = delegate { };

        public bool IsRewardedAdAvailable => true;

        public void ShowRewardedAd(string placement, Action<bool>? onComplete)
        {
            // Both calls come before ShowRewardedAd returns, so the caller must cope with an
            // answer while it is still asking.
            onComplete?.Invoke(true);
            onComplete?.Invoke(true);
            RewardedAdLoaded();
        }
    }
}
