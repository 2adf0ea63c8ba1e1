using Engine.SceneGraph;
using Engine.Tweens;
using Engine.Widgets;

namespace Gameplay.Utils;

/// <summary>A message panel that fades in, stays for a while and fades out.</summary>
public sealed class TemporaryPanel(Widget panel, Label label) : Component
{
    private const float FadeSeconds = 0.3f;

    private Sequence? _tween;

    /// <summary>Seconds at full opacity.</summary>
    public float ShowDuration { get; init; } = 2.5f;

    /// <param name="text">Null or empty keeps the previous text.</param>
    /// <param name="onComplete">Runs when the panel has faded out, but not when it was interrupted.</param>
    public void Show(string? text, Action? onComplete = null)
    {
        StopTween();
        if (!string.IsNullOrEmpty(text))
        {
            label.Text = text;
        }

        panel.IsActive = true;
        panel.Alpha = 0;
        _tween = StartSequence()
            .Append(panel.FadeTo(1, FadeSeconds))
            .AppendInterval(ShowDuration)
            .Append(panel.FadeTo(0, FadeSeconds))
            .OnComplete(onComplete)
            .OnEnd(Conceal);
    }

    public void Hide()
    {
        StopTween();
        Conceal();
    }

    public void StopTween() => _tween?.Kill();

    private void Conceal()
    {
        panel.Alpha = 0;
        panel.IsActive = false;
    }
}
