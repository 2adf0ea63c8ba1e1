/*
 * Puts the game's advertising interfaces in front of an ApplovinAds instance that InitializeAsync
 * creates and starts. Availability checks and show or hide requests go through ReadyBackEnd, which
 * is null until that start has finished and again once a ready back end has been disposed of.
 */
using Core.Ads;
using Gameplay.Ads.Mediation;

namespace Gameplay.Ads;

/// <summary>The game's one door to advertising. Until its back end is ready it has nothing and shows nothing.</summary>
public sealed class AdsProxy(IAdsSettingsProvider settingsProvider, IMediationSdk sdk)
    : IAdsInitializer, IBannerAds, IInterstitialAds, IRewardedAds, IDisposable
{
    private ApplovinAds? _applovinAds;
    private bool _isInitialized;

    public event Action BannerAdLoaded = () => { };

    public event Action InterstitialAdLoaded = () => { };

    public event Action RewardedAdLoaded = () => { };

    public bool IsBannerAdAvailable => ReadyBackEnd is { IsBannerAdAvailable: true };

    public bool IsInterstitialAdAvailable => ReadyBackEnd is { IsInterstitialAdAvailable: true };

    public bool IsRewardedAdAvailable => ReadyBackEnd is { IsRewardedAdAvailable: true };

    /// <summary>
    /// The single gate for readiness: while it is null, the property patterns above yield false and
    /// the banner calls do nothing.
    /// </summary>
    private ApplovinAds? ReadyBackEnd => _isInitialized ? _applovinAds : null;

    public async Task InitializeAsync()
    {
        if (_isInitialized)
        {
            return;
        }

        _applovinAds = new ApplovinAds(settingsProvider, sdk);
        // The lambdas read the event when it fires, so handlers added after initialization are
        // reached too.
        _applovinAds.BannerAdLoaded += () => BannerAdLoaded();
        _applovinAds.InterstitialAdLoaded += () => InterstitialAdLoaded();
        _applovinAds.RewardedAdLoaded += () => RewardedAdLoaded();
        await _applovinAds.InitializeAsync();
        // Set only after the await, so a start that throws leaves the back end closed to callers.
        _isInitialized = true;
    }

    public void ShowBannerAd() => ReadyBackEnd?.ShowBannerAd();

    public void HideBannerAd() => ReadyBackEnd?.HideBannerAd();

    public void ShowInterstitialAd(Action<bool>? onComplete)
    {
        if (ReadyBackEnd is { } backEnd)
        {
            backEnd.ShowInterstitialAd(onComplete);
        }
        else
        {
            // The caller still gets its answer, at once and negative, so code waiting for the
            // callback can go on.
            onComplete?.Invoke(false);
        }
    }

    public void ShowRewardedAd(string placement, Action<bool>? onComplete)
    {
        if (ReadyBackEnd is { } backEnd)
        {
            backEnd.ShowRewardedAd(placement, onComplete);
        }
        else
        {
            onComplete?.Invoke(false);
        }
    }

    public void Dispose()
    {
        if (ReadyBackEnd is { } backEnd)
        {
            _isInitialized = false;
            backEnd.Uninitialize();
            _applovinAds = null;
        }
    }
}
