/*
 * Plays two tween sequences in turn: the unlocking, then the departure of the device's icon. The
 * controller starts the first on opening and the second on a click, passing the closing of the
 * window as its completion callback. The close button and the tap hint are off from initialization
 * until the unlocking completes, and off again during the flight. Both sequences share one field,
 * so a new one must first settle the old.
 */
using Core.Audio;
using Core.UI.Windows;
using Engine.Composition;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.Widgets;

namespace Gameplay.UI.Unlock;

/// <summary>A lock that breaks open over a new device, whose icon then flies off to its place in the HUD.</summary>
public sealed class UnlockWindow : Window
{
    private const float ShakeSeconds = 1;
    private const float BreakSeconds = 0.2f;
    private const float EffectSeconds = 0.5f;
    private const float FlightSeconds = 0.8f;
    private const float FadeSeconds = 0.4f;
    private const float LandingSoundTime = 0.65f;
    private const float FlightArch = 200;
    private const float LandedScale = 0.3f;

    [Inject] private readonly IAudioService _audioService = null!;
    /// <summary>
    /// The sequence started last, whichever of the two it is; null until the first starts, hence
    /// the conditional calls.
    /// </summary>
    private Sequence? _tween;

    public required Button CloseButton { get; init; }

    public required Label InfoText { get; init; }

    public required Image DeviceImage { get; init; }

    public required Node LockObject { private get; init; }

    public required Node FlyTarget { private get; init; }

    public required Node Effect { private get; init; }

    /// <summary>Everything that fades away while the icon flies.</summary>
    public required Widget CanvasGroup { private get; init; }

    public required Node TapTextObject { private get; init; }

    public required Sound UnlockSound { private get; init; }

    public required Sound FlyCompleteSound { private get; init; }

    /// <summary>
    /// The steps run one after another: 1 s of shaking, 0.2 s of shrinking and 0.5 s of effect, 1.7
    /// s in all.
    /// </summary>
    public void PlayUnlockAnimation(Action? onComplete = null)
    {
        _audioService.PlaySound2d(UnlockSound);
        _tween = StartSequence()
            .Append(LockObject.Shake(ShakeSeconds, strength: 70, vibrations: 20, randomness: 90))
            .Append(LockObject.ScaleTo(0, BreakSeconds))
            .AppendCallback(BreakLock)
            .AppendInterval(EffectSeconds)
            .AppendCallback(() => Effect.IsActive = false)
            .OnComplete(() => AllowClosing(true))
            .OnComplete(onComplete);
    }

    public void PlayCloseAnimation(Action onComplete)
    {
        // Completing comes before the lock-out because the unlocking's completion callback allows
        // closing. In the other order the button could be live during the flight, and a second
        // click would start another.
        _tween?.Complete();
        AllowClosing(false);

        var (from, to) = (DeviceImage.Position, FlyTarget.Position);
        // The midpoint, moved 200 along Y, bends the path: from (0, 0) to (400, 600) it passes
        // through (200, 500).
        var crest = (from + to) / 2 + FlightArch * Vector3.UnitY;
        // Flight and shrinking both take 0.8 s. The rest has faded after 0.4 s, and the sound
        // starts at 0.65 s, 0.15 s before the icon lands.
        _tween = StartSequence()
            .Append(DeviceImage.MoveAlong([from, crest, to], FlightSeconds))
            .Join(DeviceImage.ScaleTo(LandedScale, FlightSeconds))
            .Join(CanvasGroup.FadeTo(0, FadeSeconds))
            .InsertCallback(LandingSoundTime, () => _audioService.PlaySound2d(FlyCompleteSound))
            .OnComplete(onComplete);
    }

    public void StopTween() => _tween?.Kill();

    protected override void OnInitialize()
    {
        Effect.IsActive = false;
        LockObject.IsActive = true;
        AllowClosing(false);
    }

    private void BreakLock()
    {
        LockObject.IsActive = false;
        Effect.IsActive = true;
    }

    private void AllowClosing(bool isAllowed)
    {
        CloseButton.IsInteractable = isAllowed;
        TapTextObject.IsActive = isAllowed;
    }
}
