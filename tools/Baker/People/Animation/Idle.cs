using Baker.Gltf;
using Baker.People.Rig;
using static Baker.People.Animation.Curves;

namespace Baker.People.Animation;

/// <summary>A way of standing that breathes, shifts its weight and blinks. Angles are in degrees.</summary>
internal sealed record Idle
{
    private const float BlinkTime = 0.24f;

    /// <summary>The inspector's eye is below the person's, so meeting it means looking a little down.</summary>
    private const float EyeContact = 4;

    public float Duration { get; init; } = 8;

    public int Breaths { get; init; } = 2;

    /// <summary>Which leg carries the weight on average: -1 the left, 1 the right.</summary>
    public float Lean { get; init; }

    /// <summary>How far the weight wanders from there, on the same scale.</summary>
    public float Sway { get; init; } = 0.3f;

    /// <summary>Positive rounds the back, negative puts the chest out.</summary>
    public float Slouch { get; init; }

    /// <summary>Metres by which each foot stands further out than at rest.</summary>
    public float Straddle { get; init; }

    public float Shrug { get; init; }

    public float ArmSwing { get; init; }

    public float ArmSpread { get; init; } = -5;

    public float ArmTwist { get; init; }

    public float ElbowBend { get; init; } = 4;

    public float HeadPitch { get; init; }

    public float HeadRoll { get; init; }

    /// <summary>How far the head turns when the eyes stray to either side.</summary>
    public float LookRound { get; init; } = 2;

    /// <summary>How far the lids droop between blinks, from 0 to 1.</summary>
    public float Drowsiness { get; init; }

    public Clip Record(Skeleton skeleton, string name) => Pose.Record(skeleton, name, Duration, Apply);

    public void Apply(Pose pose, float time)
    {
        var phase = time / Duration;
        var breath = Wave(phase * Breaths);
        var weight = Lean + Sway * Linger(phase);
        Trunk(pose, weight, breath);
        Head(pose, time, weight);
        foreach (var side in Side.Both)
        {
            var lag = Wave(phase * Breaths - 0.15f + 0.05f * side.Sign);
            var hang = ArmSpread + 0.6f * weight * side.Sign + 0.3f * lag;
            pose.Arm(side, ArmSwing + 0.3f * lag, hang, ElbowBend + 0.6f * lag, Shrug + 0.9f * breath, ArmTwist);

            var freedom = Math.Max(0, -Lean * side.Sign);
            var step = new Vector3((Straddle + 0.025f * freedom) * side.Sign, 0, 0.05f * freedom);
            pose.Foot(side, step, yaw: (2 + 12 * freedom) * side.Sign);
        }
    }

    private void Trunk(Pose pose, float weight, float breath)
    {
        // The hip over the standing leg rises and the shoulders tilt against it.
        var tilt = weight * pose.Size.Pick(3f, 4.2f);
        var sink = 0.002f + 0.006f * weight * weight + 0.12f * Math.Max(0, Straddle) + 0.0008f * Math.Max(0, Slouch);
        pose.HipShift = new Vector3(0.024f * weight, -sink, 0);
        pose[Joint.Hips] = Angles(-Slouch * 0.2f, weight * 1.5f, tilt);
        pose[Joint.Spine] = Angles(Slouch * 0.5f + 0.3f * breath, -weight, -tilt * 0.8f);
        pose[Joint.Chest] = Angles(Slouch * 0.7f - 0.9f * breath, -weight * 0.5f, -tilt * 0.6f);
    }

    private void Head(Pose pose, float time, float weight)
    {
        float Stray(float ramp, float delay) =>
            Hold(Duration * 0.3f, Duration * 0.44f, ramp, time - delay)
            - Hold(Duration * 0.7f, Duration * 0.82f, ramp, time - delay);

        float Blink(float phase) => Hold(Duration * phase, Duration * phase + BlinkTime, BlinkTime * 0.42f, time);

        var yaw = LookRound * Stray(ramp: 0.45f, delay: 0.1f);
        var nod = 0.5f * Wave(time / Duration * Breaths + 0.3f);
        pose.Face(HeadPitch + nod, yaw, HeadRoll + 0.6f * weight);
        var closure = float.Lerp(Drowsiness, 1, Blink(0.12f) + Blink(0.43f) + Blink(0.81f));
        pose.Gaze(EyeContact - HeadPitch * 0.6f - nod, 9 * Stray(ramp: 0.1f, delay: 0), closure);
    }
}
