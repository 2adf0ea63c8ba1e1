using Baker.Gltf;
using Baker.People.Rig;
using static Baker.People.Animation.Curves;

namespace Baker.People.Animation;

/// <summary>The guard stands his post and now and then checks the hall.</summary>
internal static class GuardClips
{
    private const float GlanceTime = 3;

    private static readonly Idle AtPost = new()
    {
        Duration = 6,
        Slouch = -2,
        Straddle = 0.045f,
        Sway = 0.2f,
        ArmSwing = -6,
        ElbowBend = 24,
    };

    public static IReadOnlyList<Clip> Record(Skeleton skeleton) =>
        [AtPost.Record(skeleton, "Idle"), Pose.Record(skeleton, "Glance", GlanceTime, Glance)];

    /// <summary>A look to each side. The hood is stiff, so the shoulders turn with it.</summary>
    private static void Glance(Pose pose, float time)
    {
        // One whole idle passes underneath, so the clip starts and ends in the idle's first pose.
        AtPost.Apply(pose, time / GlanceTime * AtPost.Duration);
        float Look(float delay) => Hold(0, 1.6f, 0.5f, time - delay) - 0.85f * Hold(1.1f, 2.85f, 0.6f, time - delay);

        pose[Joint.Spine] *= Angles(yaw: 7 * Look(delay: 0.15f));
        pose[Joint.Chest] *= Angles(yaw: 10 * Look(delay: 0.1f));
        pose.Face(3 * Math.Abs(Look(delay: 0)), 48 * Look(delay: 0));
    }
}
