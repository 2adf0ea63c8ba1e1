/*
 * A hand-operated SDK for the AdsProxy tests. Calls from the proxy are only counted or listed, and
 * nothing follows from them until a test calls one of the Report methods, which raise the matching
 * event synchronously. This lets a test choose any order of reports, including a failure followed
 * by a hidden report.
 */
using Gameplay.Ads.Mediation;

namespace Checkpoint.Tests.Ads;

/// <summary>A mediation SDK that reports only what the test tells it to, and notes what it is asked for.</summary>
internal sealed class ScriptedSdk : IMediationSdk
{
    public event Action Initialized = () => { };

    public event Action<AdInfo> RewardReceived = _ => { };

    public Format Interstitial { get; } = new();

    public Format Rewarded { get; } = new();

    public List<string> BannerCalls { get; } = [];

    /// <summary>
    /// The interface sees the same object as the public property, whose concrete type gives tests
    /// the Report methods and the load count.
    /// </summary>
    IFullScreenFormat IMediationSdk.Interstitial => Interstitial;

    IFullScreenFormat IMediationSdk.Rewarded => Rewarded;

    public void ReportInitialized() => Initialized();

    /// <summary>
    /// Rewards are raised on the SDK and not on the format, so a test must report the hiding
    /// separately.
    /// </summary>
    public void ReportReward() => RewardReceived(new AdInfo("unit"));

    /// <summary>
    /// Raises nothing, so the proxy's start stays pending until ReportInitialized.
    /// </summary>
    public void Initialize()
    {
    }

    public void CreateBanner(string adUnitId, Vector2 anchor) => BannerCalls.Add("create");

    public void ShowBanner(string adUnitId) => BannerCalls.Add("show");

    public void HideBanner(string adUnitId) => BannerCalls.Add("hide");

    public void DestroyBanner(string adUnitId) => BannerCalls.Add("destroy");

    public void ShowMediationDebugger()
    {
    }

    internal sealed class Format : IFullScreenFormat
    {
        private bool _isReady;

        public event Action<AdInfo> Loaded = _ => { };

        public event Action<AdError> LoadFailed = _ => { };

        public event Action<AdError> DisplayFailed = _ => { };

        public event Action<AdInfo> Hidden = _ => { };

        public int LoadRequests { get; private set; }

        public bool IsReady(string adUnitId) => _isReady;

        /// <summary>
        /// Only counts. The format becomes ready through ReportLoaded, however many loads were
        /// requested.
        /// </summary>
        public void Load(string adUnitId) => LoadRequests++;

        /// <summary>
        /// Showing uses up the loaded advertisement, as a further show needs a new ReportLoaded.
        /// </summary>
        public void Show(string adUnitId, string? placement = null) => _isReady = false;

        public void ReportLoaded()
        {
            _isReady = true;
            Loaded(new AdInfo("unit"));
        }

        /// <summary>
        /// Leaves readiness as it was.
        /// </summary>
        public void ReportLoadFailed() => LoadFailed(new AdError("unit", "No fill"));

        public void ReportDisplayFailed() => DisplayFailed(new AdError("unit", "Expired"));

        public void ReportHidden() => Hidden(new AdInfo("unit"));
    }
}
