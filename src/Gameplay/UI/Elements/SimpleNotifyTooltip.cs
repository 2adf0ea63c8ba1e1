using Engine;
using Engine.SceneGraph;
using Engine.Scheduling;
using Engine.Widgets;

namespace Gameplay.UI.Elements;

/// <summary>A message shown at a point, which fades away by itself.</summary>
/// <param name="tooltip">What is shown, faded and hidden.</param>
public sealed class SimpleNotifyTooltip(Label infoText, Widget tooltip) : Component
{
    private Routine? _hideRoutine;

    /// <summary>Seconds before the fade; 0 keeps the tooltip until <see cref="Hide"/>.</summary>
    public float ShowTime { get; init; } = 2;

    public float FadeTime { get; init; } = 0.5f;

    public void Show(string info, Vector3 position)
    {
        _hideRoutine?.Stop();
        Node.Position = position;
        infoText.Text = info;
        tooltip.IsActive = true;
        tooltip.Alpha = 1;
        if (ShowTime > 0)
        {
            _hideRoutine = StartRoutine(HideLater());
        }
    }

    public void Hide()
    {
        _hideRoutine?.Stop();
        tooltip.IsActive = false;
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(ShowTime);
        for (var time = 0f; time < FadeTime; time += Time.Delta)
        {
            tooltip.Alpha = 1 - time / FadeTime;
            yield return Wait.NextFrame;
        }

        Hide();
    }
}
