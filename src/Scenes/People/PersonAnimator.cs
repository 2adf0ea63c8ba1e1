/*
 * Wires a body's clips into an animator that starts in the first idle. Triggers start the walk and
 * the turn, while the integer parameter Type decides which idle a person comes back to.
 */
using Engine.Animation;
using Engine.Content;
using Parameters = Gameplay.Game.Characters.CharacterParameters;

namespace Scenes.People;

/// <summary>A person's states: five ways of standing, the walk and the turn.</summary>
public static class PersonAnimator
{
    public const int IdleCount = 5;

    private const float StartBlend = 0.2f;
    private const float SettleBlend = 0.35f;

    public static Animator Build(ModelInstance body)
    {
        var model = body.Source;
        var walk = new AnimatorState(model.Clip("Walk")) { IsLooped = true };
        var turn = new AnimatorState(model.Clip("Turn"));
        var idles = Enumerable.Range(0, IdleCount)
            .Select(type => new AnimatorState(model.Clip($"Idle{type}")) { IsLooped = true, StartsAtRandom = true })
            .ToArray();

        // SelectMany's index doubles as the Type number, so the idles must stay in clip order.
        return new Animator(body, idles[0], [
            .. idles.SelectMany((idle, type) => WaysInto(idle, type, walk, turn)),
            new(walk, StartBlend) { Trigger = Parameters.WalkTrigger },
            new(turn, StartBlend) { Trigger = Parameters.TurnTrigger },
        ]);
    }

    /// <summary>
    /// Three ways lead into an idle: on the reset trigger, from the looping walk once IsWalking is
    /// false, and from the turn when its clip has ended.
    /// </summary>
    private static AnimatorTransition[] WaysInto(AnimatorState idle, int type, AnimatorState walk, AnimatorState turn)
    {
        return
        [
            new(idle, SettleBlend) { Trigger = Parameters.ResetTrigger, When = IsChosen },
            new(idle, SettleBlend) { From = walk, When = animator => IsChosen(animator) && !animator.GetBool(Parameters.IsWalking) },
            new(idle, SettleBlend) { From = turn, AtEnd = true, When = IsChosen },
        ];

        // With Type 3 this holds for Idle3 alone; outside 0 to 4 it holds for none, and no idle is
        // entered.
        bool IsChosen(Animator animator) => animator.GetInteger(Parameters.Type) == type;
    }
}
