/*
 * Turns the SDK's events into a cycle of load, show and reload for interstitial and rewarded
 * advertisements, and manages one banner view. InitializeAsync subscribes, starts the SDK and
 * waits on a completion source that OnSdkInitialized completes after requesting the first loads.
 * Showing stores the caller's callback in a field, and the SDK event that settles the outcome
 * answers it through Answer. The end of a showing and a failed load both lead back to the load
 * methods. These check IsInitialized, so a retry still waiting when Uninitialize runs requests
 * nothing.
 */
using Core.Utils;
using Engine;
using Engine.Scheduling;
using Engine.Widgets;
using Gameplay.Ads.Mediation;

namespace Gameplay.Ads;

/// <summary>
/// Drives the mediation SDK: keeps one advertisement of each format loaded, retries failed loads for ever, and answers
/// every request to show one exactly once.
/// </summary>
public sealed class ApplovinAds(IAdsSettingsProvider settingsProvider, IMediationSdk sdk)
{
    private const float RetrySeconds = 5;
    private const string NotInitializedError = "Пытаемся запустить рекламу, но реклама не инициализирована";

    /// <summary>
    /// Null whenever no request is waiting for an answer, which makes a further call to Answer
    /// harmless. The interstitial field works the same way.
    /// </summary>
    private Action<bool>? _rewardCallback;
    private Action<bool>? _interstitialCallback;
    private TaskCompletionSource<bool>? _initTaskCompletionSource;
    private bool _isBannerCreated;
    /// <summary>
    /// Stays true once set, even after Uninitialize, and this is what makes a second
    /// InitializeAsync return at once.
    /// </summary>
    private bool _isInitializeInProgress;

    public event Action BannerAdLoaded = () => { };

    public event Action InterstitialAdLoaded = () => { };

    public event Action RewardedAdLoaded = () => { };

    /// <summary>
    /// Turns true when the SDK has initialized, not when a banner has been filled.
    /// </summary>
    public bool IsBannerAdAvailable { get; private set; }

    /// <summary>
    /// Follows the SDK's events, whereas the decision to show asks the SDK's IsReady afresh.
    /// </summary>
    public bool IsInterstitialAdAvailable { get; private set; }

    public bool IsRewardedAdAvailable { get; private set; }

    public bool IsInitialized { get; private set; }

    private string InterstitialUnit => settingsProvider.ApplovinAndroidInterstitialAdUnitId;

    private string RewardedUnit => settingsProvider.ApplovinAndroidRewardedAdUnitId;

    private string BannerUnit => settingsProvider.ApplovinAndroidBannerAdUnitId;

    public async Task InitializeAsync()
    {
        if (IsInitialized || _isInitializeInProgress)
        {
            return;
        }

        Log.Info("[Applovin] Initialize started");
        _isInitializeInProgress = true;
        // The handlers and the completion source must both exist before sdk.Initialize runs;
        // otherwise an Initialized event raised inside that call would be lost and the await below
        // would not end.
        Subscribe();
        _initTaskCompletionSource = new TaskCompletionSource<bool>();
        sdk.Initialize();
        await _initTaskCompletionSource.Task;
        _initTaskCompletionSource = null;
    }

    /// <summary>Final: a back end is never initialised a second time.</summary>
    public void Uninitialize()
    {
        if (!IsInitialized && !_isInitializeInProgress)
        {
            return;
        }

        Log.Info("[Applovin] Uninitialize started");
        // Comes first, so that SDK events raised during the teardown no longer reach this object
        // and set its flags again.
        Unsubscribe();
        if (_isBannerCreated)
        {
            sdk.DestroyBanner(BannerUnit);
            _isBannerCreated = false;
        }

        IsBannerAdAvailable = IsInterstitialAdAvailable = IsRewardedAdAvailable = IsInitialized = false;
        Log.Info("[Applovin] Uninitialized");
    }

    public void ShowBannerAd()
    {
        // The view is created on the first request and kept until Uninitialize, so hiding and
        // showing it again reuses the same banner.
        if (!_isBannerCreated)
        {
            Log.Info("[Applovin] Create banner ad.");
            sdk.CreateBanner(BannerUnit, Anchor.Bottom);
            _isBannerCreated = true;
        }

        Log.Info("[Applovin] Show banner ad.");
        sdk.ShowBanner(BannerUnit);
    }

    public void HideBannerAd()
    {
        Log.Info("[Applovin] Hide banner ad.");
        sdk.HideBanner(BannerUnit);
    }

    public void ShowInterstitialAd(Action<bool>? onComplete)
    {
        // The check also requests a load when nothing is ready, so a refused request still
        // prepares for a later one.
        if (!CanShowInterstitialAd())
        {
            Refuse(onComplete);
            return;
        }

        // Stored before Show, because the SDK's events answer from this field and one raised
        // during the call must already find it.
        _interstitialCallback = onComplete;
        Log.Info("[Applovin] Show interstitial ad.");
        sdk.Interstitial.Show(InterstitialUnit);
    }

    public void ShowRewardedAd(string placement, Action<bool>? onComplete)
    {
        if (!CanShowRewardedAd())
        {
            Refuse(onComplete);
            return;
        }

        _rewardCallback = onComplete;
        Log.Info("[Applovin] Show rewarded ad.");
        sdk.Rewarded.Show(RewardedUnit, placement);
    }

    public void ShowDebugger()
    {
        if (IsInitialized)
        {
            sdk.ShowMediationDebugger();
        }
    }

    // Forgets the callback before it runs, so that it runs once and may itself ask for the next advertisement.
    private static void Answer(ref Action<bool>? pending, bool isSuccess)
    {
        (var callback, pending) = (pending, null);
        callback?.Invoke(isSuccess);
    }

    private static async Task RetryLaterAsync(Action retry)
    {
        // The wait cannot be cancelled, so the retry action runs even after Uninitialize and has
        // to check the state for itself.
        await DelayHelper.DelayAsync(RetrySeconds, CancellationToken.None);
        retry();
    }

    private void Refuse(Action<bool>? onComplete)
    {
        // Only a request before initialization is logged as an error; having no advertisement
        // loaded yet is an ordinary refusal. Both are answered with false.
        if (!IsInitialized)
        {
            Log.Error(NotInitializedError);
        }

        onComplete?.Invoke(false);
    }

    private void Subscribe()
    {
        sdk.Initialized += OnSdkInitialized;
        sdk.Rewarded.LoadFailed += OnRewardedAdLoadFailedEvent;
        sdk.Rewarded.DisplayFailed += OnRewardedAdDisplayFailedEvent;
        sdk.Rewarded.Hidden += OnRewardedAdHiddenEvent;
        sdk.RewardReceived += OnRewardedAdReceivedRewardEvent;
        sdk.Rewarded.Loaded += OnRewardedAdLoaded;
        sdk.Interstitial.DisplayFailed += OnInterstitialAdDisplayFailedEvent;
        sdk.Interstitial.Hidden += OnInterstitialAdHiddenEvent;
        sdk.Interstitial.LoadFailed += OnInterstitialLoadFailed;
        sdk.Interstitial.Loaded += OnInterstitialLoaded;
    }

    /// <summary>
    /// Mirrors Subscribe line for line. A handler added there needs its removal here, or it would
    /// go on receiving events after Uninitialize.
    /// </summary>
    private void Unsubscribe()
    {
        sdk.Initialized -= OnSdkInitialized;
        sdk.Rewarded.LoadFailed -= OnRewardedAdLoadFailedEvent;
        sdk.Rewarded.DisplayFailed -= OnRewardedAdDisplayFailedEvent;
        sdk.Rewarded.Hidden -= OnRewardedAdHiddenEvent;
        sdk.RewardReceived -= OnRewardedAdReceivedRewardEvent;
        sdk.Rewarded.Loaded -= OnRewardedAdLoaded;
        sdk.Interstitial.DisplayFailed -= OnInterstitialAdDisplayFailedEvent;
        sdk.Interstitial.Hidden -= OnInterstitialAdHiddenEvent;
        sdk.Interstitial.LoadFailed -= OnInterstitialLoadFailed;
        sdk.Interstitial.Loaded -= OnInterstitialLoaded;
    }

    private void OnSdkInitialized()
    {
        Log.Info("[Applovin] Initialized");
        // Must precede the two loads, which do nothing while this is false.
        IsInitialized = true;
        LoadRewardedAd();
        LoadInterstitialAd();
        IsBannerAdAvailable = true;
        BannerAdLoaded();
        // Completed last, so whoever awaits InitializeAsync resumes after the first loads have
        // been requested and the banner announced.
        _initTaskCompletionSource?.TrySetResult(true);
    }

    /// <summary>Requests a load when the answer is no.</summary>
    private bool CanShowInterstitialAd()
    {
        // Readiness is read before the load is requested, so the answer describes the moment of
        // the call. If an advertisement is ready, the load below does nothing.
        var isReady = IsInitialized && sdk.Interstitial.IsReady(InterstitialUnit);
        LoadInterstitialAd();
        return isReady;
    }

    private void LoadInterstitialAd()
    {
        if (IsInitialized && !sdk.Interstitial.IsReady(InterstitialUnit))
        {
            Log.Info("[Applovin] Load interstition requested");
            sdk.Interstitial.Load(InterstitialUnit);
        }
    }

    private void OnInterstitialLoaded(AdInfo ad)
    {
        Log.Info($"[Applovin] Interstitial Ad loaded: {ad.AdUnitId}");
        IsInterstitialAdAvailable = true;
        InterstitialAdLoaded();
    }

    private void OnInterstitialLoadFailed(AdError error)
    {
        Log.Error($"[Applovin] Interstitial Ad failed to load: {error.Message}");
        // Each further failure comes back here, so attempts repeat every RetrySeconds until one
        // succeeds, an advertisement is already ready or IsInitialized turns false.
        RetryLaterAsync(LoadInterstitialAd).Forget();
    }

    private void OnInterstitialAdHiddenEvent(AdInfo ad)
    {
        Log.Info("[Applovin] Interstitial Ad hidden");
        EndInterstitial(wasShown: true);
    }

    private void OnInterstitialAdDisplayFailedEvent(AdError error)
    {
        Log.Error("[Applovin] Interstitial Ad Display failed");
        EndInterstitial(wasShown: false);
    }

    /// <summary>
    /// Both ways a showing can end meet here, and the answer tells them apart: true after Hidden,
    /// false after DisplayFailed. The load then replaces the advertisement that was used up.
    /// </summary>
    private void EndInterstitial(bool wasShown)
    {
        Answer(ref _interstitialCallback, wasShown);
        IsInterstitialAdAvailable = false;
        LoadInterstitialAd();
    }

    /// <summary>Requests a load when the answer is no.</summary>
    private bool CanShowRewardedAd()
    {
        var isReady = IsInitialized && sdk.Rewarded.IsReady(RewardedUnit);
        LoadRewardedAd();
        return isReady;
    }

    private void LoadRewardedAd()
    {
        if (IsInitialized && !sdk.Rewarded.IsReady(RewardedUnit))
        {
            Log.Info("[Applovin] Rewarded ads load requested");
            sdk.Rewarded.Load(RewardedUnit);
        }
    }

    private void OnRewardedAdLoaded(AdInfo ad)
    {
        Log.Info($"[Applovin] Rewarded ad loaded: {ad.AdUnitId}");
        IsRewardedAdAvailable = true;
        RewardedAdLoaded();
    }

    private void OnRewardedAdLoadFailedEvent(AdError error)
    {
        Log.Error($"[Applovin] Rewarded ad load failed: {error.Message}");
        Answer(ref _rewardCallback, false);
        RetryLaterAsync(() =>
        {
            // Another load may have succeeded during the wait, and its advertisement stays on offer.
            IsRewardedAdAvailable = IsRewardedAdAvailable && sdk.Rewarded.IsReady(RewardedUnit);
            LoadRewardedAd();
        }).Forget();
    }

    private void OnRewardedAdReceivedRewardEvent(AdInfo ad)
    {
        Log.Info($"[Applovin] Rewarded Ad reward received: {ad}");
        // Answers true and empties the field, so the false that EndRewarded sends afterwards finds
        // nobody waiting.
        Answer(ref _rewardCallback, true);
    }

    private void OnRewardedAdHiddenEvent(AdInfo ad)
    {
        Log.Info("[Applovin] Reward Ad hidden");
        EndRewarded();
    }

    private void OnRewardedAdDisplayFailedEvent(AdError error)
    {
        Log.Error($"[Applovin] Rewarded ad display failed: {error.Message}");
        EndRewarded();
    }

    /// <summary>
    /// Its false reaches the caller only if no reward came first. Reward then hidden gives a single
    /// true; hidden without a reward, or a failed display, gives a single false.
    /// </summary>
    private void EndRewarded()
    {
        Answer(ref _rewardCallback, false);
        IsRewardedAdAvailable = false;
        LoadRewardedAd();
    }
}
