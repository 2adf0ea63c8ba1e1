/*
 * Implements the mediation interface with local widgets. The two full-screen formats are created
 * once with the scene and run their own load and show cycle, while the banner is a single canvas
 * held here between CreateBanner and DestroyBanner. Ad unit ids do not select anything for the
 * banner.
 */
using Engine;
using Engine.SceneGraph;
using Engine.Scheduling;
using Engine.Widgets;
using Gameplay.Ads.Mediation;

namespace StandIns.Ads;

/// <summary>Advertising without a network: it draws labelled placeholders in the game's own window.</summary>
public sealed class PlaceholderMediationSdk : IMediationSdk
{
    private readonly Scene _scene;
    private Canvas? _banner;

    /// <param name="scene">The application-wide scene, so that an advertisement outlasts a change of scenes.</param>
    public PlaceholderMediationSdk(Scene scene)
    {
        _scene = scene;
        Interstitial = new PlaceholderFormat(scene, AdTemplates.Interstitial);
        // The lambda reads RewardReceived when a reward arrives. Passing the event's value
        // directly would fix the empty handler of this moment and miss later subscribers.
        Rewarded = new PlaceholderFormat(scene, AdTemplates.Rewarded, onWatched: ad => RewardReceived(ad));
    }

    public event Action Initialized = () => { };

    public event Action<AdInfo> RewardReceived = _ => { };

    public IFullScreenFormat Interstitial { get; }

    public IFullScreenFormat Rewarded { get; }

    public void Initialize() => InitializeAsync().Forget();

    public void CreateBanner(string adUnitId, Vector2 anchor)
    {
        _banner = AdTemplates.Banner(anchor);
        _banner.SetParent(_scene.Root);
    }

    /// <summary>
    /// Does nothing before CreateBanner or after DestroyBanner, when the field is null.
    /// </summary>
    public void ShowBanner(string adUnitId) => _banner?.IsActive = true;

    public void HideBanner(string adUnitId) => _banner?.IsActive = false;

    public void DestroyBanner(string adUnitId)
    {
        _banner?.Destroy();
        _banner = null;
    }

    public void ShowMediationDebugger() => Log.Info("Advertisements are placeholders; no network is mediated.");

    private async Task InitializeAsync()
    {
        // Waiting a frame keeps Initialized from being raised inside the Initialize call.
        await Frame.Next;
        Initialized();
    }
}
