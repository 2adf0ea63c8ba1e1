using Engine.SceneGraph;
using Engine.Tweens;
using Gameplay.Game.Scanner;

namespace Gameplay.Game.Boosters;

/// <summary>What the player sees of a booster. It is switched on only while its animation runs.</summary>
public abstract class BoosterView(DeviceType type) : Component
{
    private Sequence? _tween;

    public DeviceType Type { get; } = type;

    protected override void OnCreate() => Node.IsActive = false;

    /// <summary>Shows the view with its model at <paramref name="start"/>, in place of any animation that still runs.</summary>
    protected Sequence StartAnimation(Node model, Node start)
    {
        _tween?.Kill();
        Node.IsActive = true;
        model.SetPose(start.Position, start.Rotation);
        return _tween = StartSequence().OnEnd(() => Node.IsActive = false);
    }
}
