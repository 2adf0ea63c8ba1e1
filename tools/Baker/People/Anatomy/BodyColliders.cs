/*
 * Describes the body as capsules in the model's space and adds each as a child node of the joint
 * it moves with. Limbs are listed for the right side only and mirrored for the left. The node's
 * pose gives the capsule's middle and direction, its extras the radius and height, and its name
 * the body part and a number within that part.
 */
using System.Text.Json.Nodes;
using Baker.Gltf;
using Baker.People.Rig;

namespace Baker.People.Anatomy;

/// <summary>The capsules that the Geiger counter's ray hits, roomy enough to hold clothes and hair.</summary>
internal static class BodyColliders
{
    public static void AddTo(Skeleton skeleton, Figure figure)
    {
        var size = figure.Size;
        var eyes = figure.Head.Origin;
        var trunkRadius = size.Pick(0.11f, 0.095f);
        var head = new Capsule(Joint.Head, eyes - new Vector3(0, 0.07f, 0), eyes + new Vector3(0, 0.04f, 0), 0.105f);
        Capsule[] arm =
        [
            new(Joint.RightUpperArm, size.Shoulder, size.Elbow, size.Pick(0.062f, 0.052f)),
            new(Joint.RightForearm, size.Elbow, size.Wrist, 0.05f),
            new(Joint.RightHand, size.Wrist, figure.Hand.ToModel(new(0, 0.14f, -0.015f)), 0.055f),
        ];
        Capsule[] leg =
        [
            new(Joint.RightThigh, size.Hip - new Vector3(0, 0.08f, 0), size.Knee, 0.088f),
            new(Joint.RightShin, size.Knee, size.Ankle, 0.068f),
            new(Joint.RightFoot, size.Ankle with { Y = 0.05f }, size.Ball + new Vector3(0, 0.015f, 0.03f), 0.055f),
        ];
        // The axis lies at most 0.06 from the middle, less than either radius, so each capsule
        // overlaps its mirror image and leaves no gap down the centre.
        Capsule[] trunk =
        [
            new(Joint.Chest, new(0.06f, size.Chest.Y - 0.04f, 0), new(0.06f, size.Neck.Y - 0.1f, 0), trunkRadius),
            new(Joint.Hips, new(0.06f, size.Pelvis.Y - 0.02f, 0), new(0.05f, size.Waist.Y + 0.06f, 0), trunkRadius),
        ];

        Add(skeleton, "Head", [head]);
        // The right half takes numbers 0 and 1, the mirrored half 2 and 3.
        Add(skeleton, "Body", [.. trunk, .. trunk.Select(Mirror)]);
        Add(skeleton, "FullLeftLeg", leg.Select(Mirror));
        Add(skeleton, "FullRightLeg", leg);
        Add(skeleton, "FullLeftArm", arm.Select(Mirror));
        Add(skeleton, "FullRightArm", arm);
    }

    private static Capsule Mirror(Capsule right) => new(
        Skeleton.Opposite(right.Joint),
        right.From with { X = -right.From.X },
        right.To with { X = -right.To.X },
        right.Radius);

    private static void Add(Skeleton skeleton, string bodyPart, IEnumerable<Capsule> capsules)
    {
        foreach (var (index, (joint, from, to, radius)) in capsules.Index())
        {
            // The rotation below is the shortest turn from the y axis to this one: an axis along z
            // gives (1, 0, 0, 1) normalized, 90 degrees about x. The ends must differ, and the
            // axis must not point exactly down, where all four parts would be zero.
            var axis = Vector3.Normalize(to - from);
            // The height runs between the centres of the round ends and leaves the caps out: the
            // head's is 0.11, though with its radius of 0.105 it is 0.32 long.
            skeleton[joint].Children.Add(new ModelNode($"Collider_{bodyPart}_{index}")
            {
                Position = (from + to) / 2 - skeleton.PositionOf(joint),
                Rotation = Quaternion.Normalize(new(Vector3.Cross(Vector3.UnitY, axis), 1 + axis.Y)),
                Extras = new JsonObject { ["radius"] = radius, ["height"] = Vector3.Distance(from, to) },
            });
        }
    }

    private sealed record Capsule(Joint Joint, Vector3 From, Vector3 To, float Radius);
}
