using Engine.SceneGraph;
using Engine.Tweens;
using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>Brings a widget in whenever it is shown: it fades in while it grows to its size.</summary>
/// <param name="fromScale">1 only fades.</param>
public sealed class Entrance(Widget widget, float fromScale = 0.88f, float delay = 0) : Component
{
    public const float Seconds = 0.26f;

    private Sequence? _sequence;

    protected override void OnEnable()
    {
        widget.Alpha = 0;
        widget.LocalScale = new Vector3(fromScale);
        _sequence = StartSequence()
            .Insert(delay, widget.FadeTo(1, Seconds / 2))
            .Insert(delay, widget.ScaleTo(1, Seconds).Eased(Ease.OutBack));
    }

    protected override void OnDisable() => _sequence?.Complete();
}
