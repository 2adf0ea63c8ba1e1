/*
 * Computes a whole frame rate on each update and rewrites the label only when that number changes.
 */
using Engine;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Gameplay.UI.Debug;

/// <summary>Shows the rate of the last frame.</summary>
public sealed class FpsCounter(Label fpsText) : Component
{
    /// <summary>
    /// Null at first, so the first update writes the label even when the rate is 0.
    /// </summary>
    private int? _shownRate;

    protected override void OnUpdate()
    {
        // Truncated: 0.016 seconds gives 62, not 62.5. A zero delta shows 0 instead of being
        // divided by.
        var rate = Time.Delta > 0 ? (int)(1 / Time.Delta) : 0;
        if (rate != _shownRate)
        {
            _shownRate = rate;
            fpsText.Text = FormattableString.Invariant($"FPS: {rate}");
        }
    }
}
