using Baker.Gltf;
using Baker.People.Rig;
using static Baker.People.Animation.Curves;

namespace Baker.People.Animation;

/// <summary>A walk on the spot. A planted foot moves back at exactly the pace, so it stays put on the floor.</summary>
internal static class Walk
{
    public const string StepEvent = "OnAnimationEventStep";

    private const float Pace = 1.5f;
    private const float Duration = 0.88f;
    private const float Stride = Pace * Duration;

    /// <summary>The share of the cycle that a foot spends on the ground, starting from its heel strike.</summary>
    private const float Stance = 0.58f;
    private const float StrikeAhead = 0.31f;
    private const float StrikeRoll = -18;
    private const float PushOffRoll = 52;
    private const float SwingLift = 0.05f;

    /// <summary>The clip starts just before the right heel lands, so that no event sits on the loop's seam.</summary>
    private const float FirstStrike = 0.2f;

    public static Clip Record(Skeleton skeleton) => Pose.Record(skeleton, "Walk", Duration, Apply) with
    {
        Events = [new(StepEvent, Duration * FirstStrike), new(StepEvent, Duration * (FirstStrike + 0.5f))],
    };

    private static void Apply(Pose pose, float time)
    {
        var phase = time / Duration - FirstStrike + 1;
        Trunk(pose, phase);
        foreach (var side in Side.Both)
        {
            var own = (side == Side.Right ? phase : phase + 0.5f) % 1;
            Leg(pose, side, own);
            var swing = Wave(own - 0.27f);
            var bend = 14 + 11 * Wave(own - 0.33f);
            pose.Arm(side, pose.Size.Pick(17, 14) * swing - 3, spread: pose.Size.Pick(-8, -6), bend);
        }
    }

    private static void Trunk(Pose pose, float phase)
    {
        var rightLeads = Wave(phase + 0.25f);
        var rightCarries = Wave(phase - 0.02f);
        var dip = Wave(2 * phase + 0.28f);
        var (twist, tilt) = (pose.Size.Pick(6f, 8f) * rightLeads, pose.Size.Pick(2f, 4f) * rightCarries);
        pose.HipShift = new Vector3(0.014f * rightCarries, -0.019f - 0.0125f * dip, 0);
        pose[Joint.Hips] = Angles(2, -twist, tilt);
        pose[Joint.Spine] = Angles(1 + 0.6f * dip, twist * 0.8f, -tilt * 0.8f);
        pose[Joint.Chest] = Angles(0.5f * dip, twist * 0.9f, -tilt * 0.5f);
        pose.Face(1.5f + 0.6f * dip, 0);
    }

    private static void Leg(Pose pose, Side side, float phase)
    {
        var inward = -side.Sign * pose.Size.Pick(0.03f, 0.025f);
        var along = StrikeAhead - Stride * phase;
        if (phase < Stance)
        {
            var heelRise = Math.Max(0, (phase - Stance / 2) / (Stance / 2));
            var roll = StrikeRoll * (1 - Ease(0, 0.12f, phase)) + PushOffRoll * heelRise * heelRise;
            pose.Foot(side, new Vector3(inward, 0, along), roll);
            return;
        }

        // Easing over the floor means the foot leaves it and meets it at rest. Part of that is traded for a
        // steadier swing, or the leg would overreach just before it lands.
        var swing = (phase - Stance) / (1 - Stance);
        var travel = float.Lerp(Ease(0, 1, swing), swing, 0.45f);
        var lift = SwingLift * MathF.Sin(MathF.PI * swing) * (1.25f - swing * 0.7f);
        var dangle = float.Lerp(PushOffRoll, StrikeRoll, Ease(0.1f, 0.95f, swing)) + 14 * Hold(0, 0.4f, 0.15f, swing);
        pose.Foot(side, new Vector3(inward, lift, along + Stride * travel), dangle, toeBend: 1 - Ease(0, 0.5f, swing));
    }
}
