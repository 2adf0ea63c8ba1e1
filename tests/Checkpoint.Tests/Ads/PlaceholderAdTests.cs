/*
 * Plays the placeholder advertisements inside a whole test game, reaching them through the game's
 * own ad interfaces and clicking their buttons by name. Timings are chosen around the 3-second
 * countdown and 0.6-second farewell of RewardedPlaceholderAd.
 */
using Checkpoint.Tests.Harness;
using Core.Ads;
using Engine.Widgets;

namespace Checkpoint.Tests.Ads;

public sealed class PlaceholderAdTests
{
    private readonly List<bool> _answers = [];

    /// <summary>
    /// The two times lie on either side of the 3-second countdown. The later one also stays below
    /// 3.6, when the advertisement would close by itself and leave no button to click.
    /// </summary>
    [Theory]
    [InlineData(2.7f, false)]
    [InlineData(3.1f, true)]
    public void Closing_a_rewarded_advertisement_pays_only_after_its_countdown(float seconds, bool pays)
    {
        using var game = TestGame.OnDay(1);
        var ads = game.Resolve<IRewardedAds>();

        ads.ShowRewardedAd("Spray", _answers.Add);
        game.Wait(seconds);
        Assert.Empty(_answers);
        game.Click("CloseAd");
        // Leaves time for the next placeholder to load, which the availability check below depends
        // on.
        game.Wait(2);

        Assert.Equal([pays], _answers);
        Assert.True(ads.IsRewardedAdAvailable);
    }

    [Fact]
    public void A_rewarded_advertisement_left_alone_pays_and_goes_away()
    {
        using var game = TestGame.OnDay(1);

        game.Resolve<IRewardedAds>().ShowRewardedAd("double_reward", _answers.Add);
        // Countdown and farewell take 3.6 seconds together, so it has closed by now.
        game.Wait(4);

        Assert.Equal([true], _answers);
        Assert.Null(game.Reachable("CloseAd"));
    }

    [Fact]
    public void An_interstitial_blocks_the_game_until_it_is_closed()
    {
        using var game = TestGame.OnDay(1);

        game.Resolve<IInterstitialAds>().ShowInterstitialAd(_answers.Add);
        game.Wait(10);
        // Looks up each shown button by name; those that the advertisement covers yield null,
        // which OfType drops.
        var reachable = game.Shown<Button>().Select(button => game.Reachable(button.Name)?.Name).OfType<string>();
        Assert.Equal(["CloseAd", "Continue"], reachable.Distinct().Order());

        game.Click("CloseAd");
        Assert.Equal([true], _answers);
    }
}
