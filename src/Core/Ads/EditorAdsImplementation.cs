/*
 * Stands in for a real advertising back end, so the game's advertisement flow runs with nothing to
 * download or display. Initialization starts a simulated load that ends by raising the loaded
 * events; each interstitial or rewarded show waits, reports success and then loads again. Both
 * delays share one cancellation token, which Dispose cancels.
 */
using Core.Utils;
using Engine;
using Engine.Scheduling;

namespace Core.Ads;

/// <summary>Advertising without a network: it logs each request and only simulates how long things take.</summary>
public sealed class EditorAdsImplementation : IAdsInitializer, IInterstitialAds, IRewardedAds, IBannerAds, IDisposable
{
    private const float LoadSeconds = 2;
    private const float ShowSeconds = 1;

    private readonly CancellationTokenSource _exit = new();

    /// <summary>
    /// The empty handler lets the event be raised without a null check when nobody has subscribed.
    /// </summary>
    public event Action InterstitialAdLoaded = () => { };

    public event Action RewardedAdLoaded = () => { };

    public event Action BannerAdLoaded = () => { };

    public bool IsInterstitialAdAvailable => true;

    public bool IsRewardedAdAvailable => true;

    public bool IsBannerAdAvailable => true;

    public Task InitializeAsync()
    {
        Log.Info("Инициализация Ads в редакторе");
        // Not awaited, so initialization completes at once and the loaded events follow about two
        // seconds later.
        LoadAsync().Forget();
        return Task.CompletedTask;
    }

    public void ShowInterstitialAd(Action<bool>? onComplete)
    {
        Log.Info("Показываем Interstitial рекламу в редакторе");
        ShowAsync(onComplete).Forget();
    }

    public void ShowRewardedAd(string placement, Action<bool>? onComplete)
    {
        Log.Info($"Показываем Rewarded рекламу в редакторе (placement: {placement})");
        ShowAsync(onComplete).Forget();
    }

    public void ShowBannerAd() => Log.Info("Показываем баннер рекламы в редакторе");

    public void HideBannerAd() => Log.Info("Скрываем баннер рекламы в редакторе");

    public void Dispose() => _exit.Cancel();

    private async Task ShowAsync(Action<bool>? onComplete)
    {
        await DelayHelper.DelayAsync(ShowSeconds, _exit.Token);
        // Reports success about one second after the request; the loaded events follow some two
        // seconds after that. An exception thrown by the callback would skip the reload.
        onComplete?.Invoke(true);
        await LoadAsync();
    }

    /// <summary>
    /// Raises all three events whichever kind was shown, so a listener to one kind also hears of
    /// loads that another caused.
    /// </summary>
    private async Task LoadAsync()
    {
        await DelayHelper.DelayAsync(LoadSeconds, _exit.Token);
        InterstitialAdLoaded();
        RewardedAdLoaded();
        BannerAdLoaded();
    }
}
