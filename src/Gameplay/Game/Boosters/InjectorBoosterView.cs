/*
 * Runs the injector's flight as one sequence on the base view, which places the model at the start
 * and switches the node off at the end. With these durations the needle arrives at 0.4 s, the
 * effect stops at 1.3 s and the model is back at 1.6 s, when onComplete is called.
 */
using Engine.Animation;
using Engine.SceneGraph;
using Engine.Tweens;
using Gameplay.Game.Scanner;

namespace Gameplay.Game.Boosters;

/// <summary>A needle that flies to the character, injects and comes back.</summary>
public sealed class InjectorBoosterView(
    Node modelTransform,
    Node startPoint,
    Node effectObject,
    Animator animator,
    InjectorBoosterUiView injectorUiView) : BoosterView(DeviceType.Injector)
{
    public static readonly AnimatorParameter Trigger = new("Trigger");

    private const float MoveInSeconds = 0.4f;
    private const float InjectionSeconds = 0.9f;
    private const float MoveOutSeconds = 0.3f;

    /// <summary>The verdict. It lies outside this view's node, which is off by the time it shows.</summary>
    public InjectorBoosterUiView InjectorUiView { get; } = injectorUiView;

    /// <summary>
    /// The position and rotation are taken once, so the needle does not follow a point that moves
    /// during the flight. The way back moves only the position; the start rotation returns with the
    /// next StartAnimation.
    /// </summary>
    public void Animate(Vector3 position, Quaternion rotation, Action onInject, Action onComplete)
    {
        animator.Rebind();
        StartAnimation(modelTransform, startPoint)
            .Append(modelTransform.MoveTo(position, MoveInSeconds))
            .Join(modelTransform.RotateTo(rotation, MoveInSeconds))
            .AppendCallback(Inject)
            .AppendCallback(onInject)
            .AppendInterval(InjectionSeconds)
            .AppendCallback(() => effectObject.IsActive = false)
            .Append(modelTransform.MoveTo(startPoint.Position, MoveOutSeconds))
            .OnComplete(onComplete);
    }

    private void Inject()
    {
        effectObject.IsActive = true;
        animator.SetTrigger(Trigger);
    }
}
