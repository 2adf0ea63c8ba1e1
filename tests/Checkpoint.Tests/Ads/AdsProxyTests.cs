/*
 * Checks how AdsProxy answers its callers, using a ScriptedSdk whose reports the tests raise by
 * hand and a Stage that supplies the passing of time. Callbacks add their result to a shared list,
 * so a missing answer and a double one both show up as a wrong list. xUnit creates a new instance
 * for each test case, which keeps the proxy, the SDK and the answers fresh.
 */
using Checkpoint.Tests.Harness;
using Gameplay.Ads;

namespace Checkpoint.Tests.Ads;

public sealed class AdsProxyTests
{
    private readonly ScriptedSdk _sdk = new();
    private readonly List<bool> _answers = [];
    private readonly AdsProxy _ads;

    public AdsProxyTests() => _ads = new AdsProxy(new AdsSettings(), _sdk);

    [Fact]
    public void Nothing_is_shown_until_the_sdk_has_started_and_loaded_something()
    {
        using var stage = new Stage();
        var starting = _ads.InitializeAsync();
        _ads.ShowBannerAd();
        _ads.ShowRewardedAd("Spray", _answers.Add);
        Assert.False(starting.IsCompleted);

        _sdk.ReportInitialized();
        _ads.ShowInterstitialAd(_answers.Add);

        Assert.True(starting.IsCompletedSuccessfully);
        Assert.Equal([false, false], _answers);
        // Starting requests one load of each kind. The interstitial asked for after the start
        // finds nothing ready and causes the second request.
        Assert.Equal((1, 2), (_sdk.Rewarded.LoadRequests, _sdk.Interstitial.LoadRequests));
        // The banner call made before the start is dropped, not kept for later.
        Assert.Empty(_sdk.BannerCalls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rewarded_advertisement_is_answered_once_and_then_replaced(bool isWatched)
    {
        using var stage = Start();
        _sdk.Rewarded.ReportLoaded();

        _ads.ShowRewardedAd("double_reward", _answers.Add);
        (isWatched ? (Action)_sdk.ReportReward : _sdk.Rewarded.ReportDisplayFailed)();
        // Hidden follows in both cases, so it must not add a second answer after the reward or the
        // display failure.
        _sdk.Rewarded.ReportHidden();

        Assert.Equal([isWatched], _answers);
        Assert.False(_ads.IsRewardedAdAvailable);
        // Asks for more than the first load without fixing how many requests the replacement
        // takes.
        Assert.True(_sdk.Rewarded.LoadRequests > 1);
    }

    [Fact]
    public void An_interstitial_that_fails_and_is_then_reported_hidden_is_answered_once()
    {
        using var stage = Start();
        _sdk.Interstitial.ReportLoaded();

        _ads.ShowInterstitialAd(_answers.Add);
        _sdk.Interstitial.ReportDisplayFailed();
        _sdk.Interstitial.ReportHidden();

        Assert.Equal([false], _answers);
    }

    /// <summary>
    /// Failures come at 0 and 2 seconds. At 4.9 there is still one request, and at 5.1 the first
    /// retry has made two, so the second failure did not postpone it. Disposal comes before the
    /// second retry would be due at 7, and the count stays at two when the wait ends at 10.1.
    /// </summary>
    [Fact]
    public void Each_failed_load_is_retried_after_five_seconds_until_the_game_ends()
    {
        using var stage = Start();
        _sdk.Interstitial.ReportLoadFailed();
        stage.Wait(2);
        _sdk.Interstitial.ReportLoadFailed();
        stage.Wait(2.9f);
        Assert.Equal(1, _sdk.Interstitial.LoadRequests);

        stage.Wait(0.2f);
        Assert.Equal(2, _sdk.Interstitial.LoadRequests);

        _ads.Dispose();
        stage.Wait(5);
        Assert.Equal(2, _sdk.Interstitial.LoadRequests);
    }

    [Fact]
    public void A_reward_that_loads_while_a_retry_waits_stays_on_offer()
    {
        using var stage = Start();
        _sdk.Rewarded.ReportLoadFailed();
        _sdk.Rewarded.ReportLoaded();

        // Longer than the five-second retry delay, so a retry that discarded the loaded
        // advertisement would be caught.
        stage.Wait(6);

        Assert.True(_ads.IsRewardedAdAvailable);
    }

    [Fact]
    public void The_banner_is_made_once_and_goes_with_the_game()
    {
        using var stage = Start();

        _ads.ShowBannerAd();
        _ads.HideBannerAd();
        _ads.ShowBannerAd();
        _ads.Dispose();
        // A call after disposal must not create a new banner, so the expected list ends with the
        // destroy.
        _ads.ShowBannerAd();

        Assert.Equal(["create", "show", "hide", "show", "destroy"], _sdk.BannerCalls);
    }

    /// <summary>
    /// Brings the proxy to its started state, with the first loads requested and nothing loaded
    /// yet. The test owns the returned stage and disposes it.
    /// </summary>
    private Stage Start()
    {
        var stage = new Stage();
        var starting = _ads.InitializeAsync();
        _sdk.ReportInitialized();
        stage.Finish(starting);
        return stage;
    }
}
