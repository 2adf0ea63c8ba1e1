using Baker.Gltf;
using Baker.People.Rig;
using static Baker.People.Animation.Curves;

namespace Baker.People.Animation;

/// <summary>
/// The steps of a half turn to the right. The game spins the whole person; this clip turns each planted foot
/// against that spin, so that it stays put on the floor until its next step.
/// </summary>
internal static class Turn
{
    private const float Duration = 1.3f;
    private const float SpinStart = 0.12f;
    private const float SpinTime = 1;
    private const float HalfTurn = 180;
    private const float StepLift = 0.035f;

    private static readonly Step[] Steps =
    [
        new(Side.Right, Start: 0.04f, End: 0.32f, Degrees: 70),
        new(Side.Left, Start: 0.26f, End: 0.54f, Degrees: 92),
        new(Side.Right, Start: 0.52f, End: 0.84f, Degrees: 110),
        new(Side.Left, Start: 0.78f, End: 1.14f, Degrees: 88),
    ];

    public static Clip Record(Skeleton skeleton) => Pose.Record(skeleton, "Turn", Duration, Apply) with
    {
        Events = [new("TurnCompleted", SpinStart), .. Steps.Select(step => new Clip.Event(Walk.StepEvent, step.End))],
    };

    private static void Apply(Pose pose, float time)
    {
        var spin = HalfTurn * Math.Clamp((time - SpinStart) / SpinTime, 0, 1);
        var effort = Hold(0, Duration, 0.3f, time);
        var weight = Steps.Sum(step => -step.Side.Sign * step.Height(time));

        // The game's spin starts and stops dead; the hips soften both ends while the head leads the way.
        var softening = 0.5f * (HalfTurn * Ease(0, Duration - 0.05f, time) - spin);
        pose.HipShift = new Vector3(0.016f * weight, -0.002f - 0.005f * effort, 0);
        pose[Joint.Hips] = Angles(yaw: softening, roll: 1.5f * weight);
        pose[Joint.Spine] = Angles(1.5f * effort, 4 * effort, -1.5f * weight);
        pose[Joint.Chest] = Angles(yaw: 5 * effort);
        pose.Face(4 * effort, softening + 26 * Hold(0, 1.05f, 0.35f, time));
        pose.Gaze(0, 9 * Hold(0, 0.9f, 0.15f, time), closure: Hold(0.1f, 0.34f, 0.1f, time));

        foreach (var side in Side.Both)
        {
            pose.Arm(side, -6 * side.Sign * effort, spread: -5 + 2 * effort, bend: 4 + 12 * effort);
            Foot(pose, side, time, spin);
        }
    }

    private static void Foot(Pose pose, Side side, float time, float spin)
    {
        var steps = Steps.Where(step => step.Side == side).ToArray();
        var yaw = steps.Sum(step => step.Degrees * Ease(step.Start, step.End, time)) - spin;
        var height = steps.Sum(step => step.Height(time));
        var rest = pose.Size.Ankle with { X = pose.Size.Ankle.X * side.Sign };
        var offset = Vector3.Transform(rest, Angles(yaw: yaw)) - rest + Vector3.UnitY * StepLift * height;
        pose.Foot(side, offset, roll: 10 * height, yaw);
    }

    private sealed record Step(Side Side, float Start, float End, float Degrees)
    {
        public float Height(float time) => Hold(Start, End, (End - Start) / 2, time);
    }
}
