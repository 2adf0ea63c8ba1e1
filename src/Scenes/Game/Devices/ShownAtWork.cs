using Engine;
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.Game.Scanner.Views;

namespace Scenes.Game.Devices;

/// <summary>Fades a widget in while a device is at work, and out again afterwards.</summary>
public sealed class ShownAtWork(DeviceView view, Widget widget) : Component
{
    private const float FadeSeconds = 0.25f;

    protected override void OnUpdate() =>
        widget.Alpha = Math.Clamp(widget.Alpha + (view.IsActive ? Time.Delta : -Time.Delta) / FadeSeconds, 0, 1);
}
