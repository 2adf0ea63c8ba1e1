/*
 * Tries three small helpers that depend on the host: delays, clickable links in text and the
 * simulated advertisement. Time passes only when a test steps or waits, so the moments they finish
 * can be checked exactly.
 */
using Checkpoint.Tests.Harness;
using Core.Ads;
using Core.Utils;
using Engine.Widgets;
using Scenes.Interface;

namespace Checkpoint.Tests.Framework;

public sealed class UtilityTests
{
    [Fact]
    public void A_delay_counts_real_time_and_completes_normally_when_cancelled()
    {
        // With frames of 0.4 seconds, two steps reach 0.8 and leave the delay of 1 open, and the
        // third reaches 1.2 and ends it.
        using var stage = new Stage { FrameSeconds = 0.4f };
        using var cancellation = new CancellationTokenSource();
        var (whole, cut) = (DelayHelper.DelayAsync(1), DelayHelper.DelayAsync(1, cancellation.Token));
        Assert.True(DelayHelper.DelayAsync(0).IsCompleted);

        cancellation.Cancel();
        stage.Step(2);
        // The cancelled delay is done before its second is over, and as a success, so awaiting it
        // does not throw.
        Assert.Equal((false, true), (whole.IsCompleted, cut.IsCompletedSuccessfully));

        stage.Step();
        Assert.True(whole.IsCompleted);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void A_clicked_link_opens_only_a_web_address(string address, bool opens)
    {
        using var stage = new Stage();
        var label = stage.Put(new Label(TextStyles.Body, $"<link=\"{address}\">policy</link>") { IsRich = true });
        label.Add(new TextLinkClicker(label));

        // This click is away from the label's centre and must open nothing, so at most one address
        // is recorded.
        stage.Click(Vector2.One);
        stage.Click(label.ScreenCenter);

        Assert.Equal(opens ? [address] : [], stage.Host.OpenedAddresses);
    }

    [Fact]
    public void A_simulated_advertisement_rewards_after_a_second_and_reloads_two_seconds_later()
    {
        using var stage = new Stage();
        using var ads = new EditorAdsImplementation();
        List<(string, double)> heard = [];
        ads.RewardedAdLoaded += () => heard.Add(("loaded", Math.Round(stage.Host.Seconds)));

        // Times are rounded because frames need not land on whole seconds. Waiting for 5 seconds
        // also shows that no second load follows the one at 3.
        ads.ShowRewardedAd("test", isGranted => heard.Add(($"{isGranted}", Math.Round(stage.Host.Seconds))));
        stage.Wait(5);

        Assert.Equal([("True", 1), ("loaded", 3)], heard);
    }
}
