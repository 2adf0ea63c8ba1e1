using Engine.Widgets;

namespace Gameplay.Tutorials;

/// <summary>
/// All that the tutorial can put on the screen, one thing at a time. The "transforms" lie over the buttons of other
/// screens: each is where the hand points, and carries the sentence that goes with it.
/// </summary>
public sealed class TutorialCues
{
    private Widget? _shown;

    public required Widget HandTransform { private get; init; }

    /// <summary>Asks the player to hold the mouse button.</summary>
    public required Widget MoveHandObject { get; init; }

    /// <summary>Asks the player to aim at <see cref="TargetMarker"/>, which is a part of it.</summary>
    public required Widget TargetObject { get; init; }

    public required Widget TargetMarker { get; init; }

    /// <summary>Asks the player to let the mouse button go.</summary>
    public required Widget ReleaseObject { get; init; }

    public required Widget LiquidateTransform { get; init; }

    public required Widget QuarantineTransform { get; init; }

    public required Widget RotateTransform { get; init; }

    public required Widget DeviceTransform { get; init; }

    public required Widget UnlockedDeviceTransform { get; init; }

    public required Widget ConfirmDeviceTransform { get; init; }

    /// <summary>Starts the second day from the main menu.</summary>
    public required Button FullScreenButton { get; init; }

    /// <summary>Explains the list of symptoms, and ends the tutorial.</summary>
    public required Button SymptomsScreenButton { get; init; }

    /// <summary>Replaces the cue that is up, and takes the hand away.</summary>
    public void Show(Widget? cue) => Switch(cue, hasHand: false);

    /// <summary>Replaces the cue that is up and puts the hand on it. Repeat it each frame to follow a resize.</summary>
    /// <remarks>The hand takes the cue's size too, so that it can press where it hides no label.</remarks>
    public void ShowHand(Widget cue)
    {
        HandTransform.Position = cue.Position;
        HandTransform.Place = HandTransform.Place with { SizeDelta = cue.Size };
        Switch(cue, hasHand: true);
    }

    public void Hide() => Show(null);

    private void Switch(Widget? cue, bool hasHand)
    {
        if (cue != _shown)
        {
            _shown?.IsActive = false;
            _shown = cue;
            _shown?.IsActive = true;
        }

        HandTransform.IsActive = hasHand;
    }
}
