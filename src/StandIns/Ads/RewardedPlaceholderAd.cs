/*
 * Runs a rewarded advertisement from one deadline, set when the component is enabled. The ring,
 * the number and the decision whether the reward is due are all derived from it, so they cannot
 * drift apart.
 */
using System.Globalization;
using Engine;
using Engine.Scheduling;
using Engine.Widgets;

namespace StandIns.Ads;

/// <summary>Counts down, shows for a moment that the reward is earned, and closes by itself.</summary>
internal sealed class RewardedPlaceholderAd(Button closeButton) : PlaceholderAd(closeButton)
{
    private const int CountdownSeconds = 3;
    private const float FarewellSeconds = 0.6f;

    private double _endTime;

    public required Label SecondsLeft { private get; init; }

    public required IFillable Progress { private get; init; }

    public required Widget WatchingLook { private get; init; }

    public required Widget EarnedLook { private get; init; }

    /// <summary>
    /// Closing early therefore reports false, while closing during the farewell already reports
    /// true.
    /// </summary>
    protected override bool IsWatched => Time.Real >= _endTime;

    protected override void OnEnable()
    {
        _endTime = Time.Real + CountdownSeconds;
        StartRoutine(Play());
    }

    /// <summary>
    /// With 1 of the 3 seconds left the ring is at 1 - 1/3, about 0.67. Max holds it at 1 during
    /// the farewell.
    /// </summary>
    protected override void OnUpdate() =>
        Progress.FillAmount = 1 - (float)Math.Max(_endTime - Time.Real, 0) / CountdownSeconds;

    private IEnumerable<Wait> Play()
    {
        for (var seconds = CountdownSeconds; seconds > 0; seconds--)
        {
            SecondsLeft.Text = seconds.ToString(CultureInfo.InvariantCulture);
            // While 3 is shown this waits until 2 seconds remain, and while 1 is shown until the
            // deadline itself.
            yield return Wait.Until(() => Time.Real >= _endTime - (seconds - 1));
        }

        WatchingLook.IsActive = false;
        EarnedLook.IsActive = true;
        yield return Wait.RealSeconds(FarewellSeconds);
        Close();
    }
}
