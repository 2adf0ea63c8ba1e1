using Engine.SceneGraph;
using Engine.Tweens;
using Engine.Widgets;

namespace Gameplay.Tutorials;

/// <summary>Makes an image pulse for as long as it is shown.</summary>
/// <param name="duration">Seconds of one pulse, up and back down.</param>
public sealed class Highlight(Widget image, float duration = 2) : Component
{
    private const float FaintAlpha = 0.2f;

    private Sequence? _tween;

    protected override void OnEnable()
    {
        image.Alpha = FaintAlpha;
        _tween = StartSequence()
            .Append(image.FadeTo(1, duration / 2))
            .Append(image.FadeTo(FaintAlpha, duration / 2))
            .Loop();
    }

    protected override void OnDisable() => _tween?.Kill();
}
