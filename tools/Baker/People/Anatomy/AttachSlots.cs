/*
 * Hangs numbered, empty marker nodes on the skeleton's joints so that they move with the body.
 * Face and Body list the slots in the model's space, with Pair making the left one from the right.
 * AddTo numbers the joined list and turns each position into an offset from its joint. The number
 * is part of the node's name, so the order of the lists matters as much as their content.
 */
using Baker.Gltf;
using Baker.People.Rig;

namespace Baker.People.Anatomy;

/// <summary>
/// The places that marks and contraband hang from. Each lies inside the body and serves its front and its back.
/// Days refer to them by number, so new ones go at the end.
/// </summary>
internal static class AttachSlots
{
    /// <summary>
    /// How far a face slot lies behind the surface point given for it: the forehead's z of 0.093
    /// becomes 0.053.
    /// </summary>
    private const float BehindFeature = 0.04f;

    public static void AddTo(Skeleton skeleton, Figure figure)
    {
        // Numbers run on from the face to the body: the seven face slots take 00 to 06 and Neck is
        // 07. One more slot in Face would therefore renumber the whole body.
        foreach (var (index, (name, joint, position)) in Face(figure.Head).Concat(Body(figure)).Index())
        {
            // A plain subtraction is enough only while the joints are not turned in the rest pose.
            var offset = position - skeleton.PositionOf(joint);
            skeleton[joint].Children.Add(new ModelNode($"Slot_{index:00}_{name}") { Position = offset });
        }
    }

    private static IEnumerable<Slot> Face(HeadShape head)
    {
        return
        [
            Behind("Forehead", 0, 0.048f, 0.093f),
            .. Pair(Behind("Eye", head.Eye.Centre.X, 0, head.Eye.Centre.Z + EyeShape.Radius)),
            Behind("Nose", 0, head.NoseTip.Y, head.NoseTip.Z),
            Behind("Mouth", 0, head.Mouth.Height, 0.1f),
            .. Pair(Behind("Cheek", 0.047f, -0.044f, 0.08f)),
        ];

        Slot Behind(string name, float x, float y, float z) =>
            new(name, Joint.Head, head.Origin + new Vector3(x, y, z - BehindFeature));
    }

    private static IEnumerable<Slot> Body(Figure figure)
    {
        // Lerp places a slot by its share of a limb: 0.6 for UpperArm is 60% of the way from
        // shoulder to elbow.
        var size = figure.Size;
        return
        [
            new("Neck", Joint.Neck, Vector3.Lerp(size.Neck, size.Head, 0.25f)),
            .. Pair(new("Shoulder", Joint.RightUpperArm, size.Shoulder - new Vector3(0, 0.02f, 0))),
            new("Chest", Joint.Chest, new(0, size.Chest.Y + 0.12f, -0.005f)),
            .. Pair(new("Chest", Joint.Chest, new(0.075f, size.Chest.Y + size.Pick(0.08f, 0.115f), 0))),
            new("Belly", Joint.Spine, size.Waist + new Vector3(0, 0.02f, 0.005f)),
            .. Pair(new("Flank", Joint.Spine, size.Waist + new Vector3(size.Pick(0.08f, 0.06f), 0.055f, 0.005f))),
            .. Pair(new("Hip", Joint.Hips, new(0.08f, 1.015f, 0.003f))),
            .. Pair(new("UpperArm", Joint.RightUpperArm, Vector3.Lerp(size.Shoulder, size.Elbow, 0.6f))),
            .. Pair(new("Forearm", Joint.RightForearm, Vector3.Lerp(size.Elbow, size.Wrist, 0.4f))),
            .. Pair(new("Hand", Joint.RightHand, figure.Hand.ToModel(new(0, 0.06f, 0)))),
            .. Pair(new("Thigh", Joint.RightThigh, Vector3.Lerp(size.Hip, size.Knee, 0.55f))),
            .. Pair(new("Knee", Joint.RightShin, size.Knee)),
            .. Pair(new("Shin", Joint.RightShin, Vector3.Lerp(size.Knee, size.Ankle, 0.4f) with { Z = -0.02f })),
            .. Pair(new("Foot", Joint.RightFoot, Vector3.Lerp(size.Ankle, size.Ball, 0.35f) with { Y = 0.055f })),
        ];
    }

    /// <summary>
    /// The right side has positive x. The left slot comes first and so takes the lower number.
    /// </summary>
    private static Slot[] Pair(Slot right) =>
    [
        new("Left" + right.Name, Skeleton.Opposite(right.Joint), right.Position with { X = -right.Position.X }),
        right with { Name = "Right" + right.Name },
    ];

    private sealed record Slot(string Name, Joint Joint, Vector3 Position);
}
