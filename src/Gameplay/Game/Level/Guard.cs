/*
 * Sets the animator's trigger at random moments. OnStart draws the first waiting time, and
 * OnUpdate compares it with the game clock and draws the next.
 */
using Engine;
using Engine.Animation;
using Engine.SceneGraph;

namespace Gameplay.Game.Level;

/// <summary>The figure by the door, who glances round now and then.</summary>
public sealed class Guard(
    Animator animator,
    float changeAnimationIntervalMin = 3,
    float changeAnimationIntervalMax = 5,
    float turnChance = 0.3f) : Component
{
    public static readonly AnimatorParameter Trigger = new("Trigger");

    private double _nextAnimationChangeTime;

    protected override void OnStart() => ScheduleNextDraw();

    protected override void OnUpdate()
    {
        if (Time.Game < _nextAnimationChangeTime)
        {
            return;
        }

        // Scheduled before the chance is tried, so a failed draw also waits its full interval.
        // With the defaults, a draw falls every 3 to 5 seconds.
        ScheduleNextDraw();
        if (Dice.Chance(turnChance))
        {
            animator.SetTrigger(Trigger);
        }
    }

    private void ScheduleNextDraw() =>
        _nextAnimationChangeTime = Time.Game + Dice.Between(changeAnimationIntervalMin, changeAnimationIntervalMax);
}
