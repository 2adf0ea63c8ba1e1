using Engine.SceneGraph;
using Engine.Scheduling;
using Gameplay.Ads.Mediation;

namespace StandIns.Ads;

/// <summary>Holds one placeholder at a time. It loads within a frame, and never fails to.</summary>
/// <param name="onWatched">Told of a placeholder that ran to its end, just before it is reported hidden.</param>
internal sealed class PlaceholderFormat(Scene scene, Template<PlaceholderAd> template, Action<AdInfo>? onWatched = null)
    : IFullScreenFormat
{
    private Phase _phase;

    public event Action<AdInfo> Loaded = _ => { };

    public event Action<AdError> LoadFailed = _ => { };

    public event Action<AdError> DisplayFailed = _ => { };

    public event Action<AdInfo> Hidden = _ => { };

    private enum Phase
    {
        Empty,
        Loading,
        Ready,
        Showing,
    }

    public bool IsReady(string adUnitId) => _phase == Phase.Ready;

    public void Load(string adUnitId)
    {
        if (_phase == Phase.Empty)
        {
            LoadAsync(adUnitId).Forget();
        }
    }

    public void Show(string adUnitId, string? placement = null)
    {
        if (_phase != Phase.Ready)
        {
            DisplayFailed(new AdError(adUnitId, "No advertisement is loaded."));
            return;
        }

        _phase = Phase.Showing;
        template.Instantiate(scene.Root).Closed += wasWatched => OnClosed(new AdInfo(adUnitId, placement), wasWatched);
    }

    private async Task LoadAsync(string adUnitId)
    {
        _phase = Phase.Loading;
        await Frame.Next;
        _phase = Phase.Ready;
        Loaded(new AdInfo(adUnitId));
    }

    // The reward waits for the close, so that what it pays for does not play out unseen behind the advertisement.
    private void OnClosed(AdInfo ad, bool wasWatched)
    {
        _phase = Phase.Empty;
        if (wasWatched)
        {
            onWatched?.Invoke(ad);
        }

        Hidden(ad);
    }
}
