/*
 * Defines five ways of standing as settings for Idle and records them ahead of the walk and the
 * turn, all against one skeleton.
 */
using Baker.Gltf;
using Baker.People.Rig;

namespace Baker.People.Animation;

/// <summary>Every clip of a person in the queue.</summary>
internal static class PersonClips
{
    // People are inspected in the first two, which stay near the rest pose so that every mark faces the camera.
    private static readonly Idle Patient = new();

    /// <summary>
    /// Weight stays between 0.5 and 0.9, so it never leaves the right leg, and the free left foot
    /// rests 0.035 further forward.
    /// </summary>
    private static readonly Idle OnOneLeg = new() { Duration = 9, Lean = 0.7f, Sway = 0.2f, HeadRoll = 2.5f };

    private static readonly Idle Weary = new()
    {
        Duration = 10,
        Lean = -0.5f,
        Slouch = 11,
        Shrug = -5,
        ArmSwing = 12,
        ArmSpread = -5.5f,
        HeadPitch = 11,
        HeadRoll = -5,
        Drowsiness = 0.3f,
    };

    /// <summary>
    /// Breaths must be whole for the loop to close; three in 6 seconds is twice the default rate.
    /// </summary>
    private static readonly Idle Nervous = new()
    {
        Duration = 6,
        Breaths = 3,
        Sway = 0.6f,
        Slouch = 4,
        Straddle = -0.012f,
        Shrug = 7,
        ArmSwing = 14,
        ArmTwist = 42,
        ElbowBend = 58,
        HeadPitch = 3,
        LookRound = 24,
    };

    private static readonly Idle Defiant = new()
    {
        Slouch = -5,
        Straddle = 0.055f,
        ArmSwing = -24,
        ArmSpread = 14,
        ArmTwist = 38,
        ElbowBend = 54,
        Shrug = 3,
        HeadPitch = -7,
        LookRound = 8,
        Drowsiness = 0.12f,
    };

    public static IReadOnlyList<Clip> Record(Skeleton skeleton)
    {
        // The position here becomes the clip's name, Idle0 to Idle4, so reordering renames clips.
        Idle[] idles = [Patient, OnOneLeg, Weary, Nervous, Defiant];
        var standing = idles.Select((idle, index) => idle.Record(skeleton, $"Idle{index}"));
        return [.. standing, Walk.Record(skeleton), Turn.Record(skeleton)];
    }
}
