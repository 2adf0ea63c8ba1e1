/*
 * Runs one routine at a time that writes a changing number into a label, frame by frame.
 * StartAnimation ends any earlier count before it begins, and StopAnimation finishes a running one
 * early from the stored target.
 */
using System.Globalization;
using Engine;
using Engine.SceneGraph;
using Engine.Scheduling;
using Engine.Widgets;

namespace Gameplay.UI.LevelResult;

/// <summary>A number that counts from one value to another.</summary>
public sealed class AnimatedCounter(Label countText) : Component
{
    private int _targetCount;
    private Routine? _animation;

    /// <summary>Seconds for which the starting value stands still.</summary>
    public float AnimationDelay { get; init; }

    public float AnimationDuration { get; init; } = 2;

    public void StartAnimation(int from, int to)
    {
        // Must precede the new target, since it writes the target of the count it ends.
        StopAnimation();
        _targetCount = to;
        _animation = StartRoutine(AnimateCount(from, to));
    }

    /// <summary>Jumps to the end of a running count.</summary>
    public void StopAnimation()
    {
        if (_animation is { IsRunning: true })
        {
            _animation.Stop();
            Write(_targetCount);
        }
    }

    private IEnumerable<Wait> AnimateCount(int from, int to)
    {
        var shown = from;
        Write(shown);
        yield return Wait.Seconds(AnimationDelay);

        for (var elapsed = 0f; elapsed < AnimationDuration;)
        {
            elapsed += Time.Delta;
            // From 100 to 200 over 2 seconds, 0.5 seconds in gives 125. The cap at 1 keeps a long
            // last frame from overshooting.
            var count = (int)MathF.Round(float.Lerp(from, to, Math.Min(elapsed / AnimationDuration, 1)));
            if (count != shown)
            {
                shown = count;
                Write(shown);
            }

            yield return Wait.NextFrame;
        }

        // Covers a duration of 0, which skips the loop, and large numbers that a float cannot hold
        // exactly.
        Write(to);
    }

    private void Write(int count) => countText.Text = count.ToString(CultureInfo.InvariantCulture);
}
