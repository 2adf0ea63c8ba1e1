using Baker.Gltf;
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Rig;

/// <summary>Which joints move a point in space. Skin and garments share it, so that they bend as one.</summary>
internal sealed class Skinning(Measurements size)
{
    private const int JointCount = (int)Joint.RightToes + 1;

    // The x of the gap between the arm and the trunk, by height.
    private readonly Curve _armGap = new(
        (0.5f, 0.5f),
        (0.66f, size.Wrist.X - 0.04f),
        (0.78f, size.Wrist.X - 0.085f),
        (size.Wrist.Y, size.Wrist.X - 0.085f),
        (size.Elbow.Y, size.Elbow.X - 0.075f),
        (size.Shoulder.Y - 0.11f, size.Shoulder.X - 0.012f),
        (size.Shoulder.Y, size.Shoulder.X - 0.02f),
        (size.Neck.Y + 0.05f, size.Shoulder.X - 0.01f));

    public static JointWeights Rigid(Joint joint) => new((byte)joint, 0, 0, 0, Vector4.UnitX);

    /// <summary>The region of space that belongs to the arms, from the shoulder seam outwards.</summary>
    public float Arms(Vector3 p) => _armGap[p.Y] - Math.Abs(p.X);

    /// <summary>The region of space that belongs to the head, above a plane from the throat to the nape.</summary>
    public float Head(Vector3 p) => Plane(p, size.Head - new Vector3(0, 0.035f, 0), new(0, -1, -0.55f));

    /// <param name="legSharing">How far from the middle both legs pull; wide for a skirt, which spans them.</param>
    public JointWeights At(Vector3 point, float legSharing = 0.012f)
    {
        var p = Fold(point);
        Span<float> weights = stackalloc float[JointCount];
        weights[(int)Joint.Hips] = 1;
        WeighSpine(weights, p);
        WeighArm(weights, p);
        WeighLeg(weights, p);

        var otherLeg = Ramp(p.X, legSharing, -legSharing);
        for (var joint = Joint.RightThigh; joint <= Joint.RightToes; joint++)
        {
            Pass(weights, joint, Skeleton.Opposite(joint), otherLeg);
        }

        return Strongest(weights, mirror: point.X < 0);
    }

    private static void Pass(Span<float> weights, Joint from, Joint to, float share)
    {
        var amount = weights[(int)from] * share;
        weights[(int)from] -= amount;
        weights[(int)to] += amount;
    }

    private static float Past(Vector3 p, Vector3 parent, Vector3 joint, float softness) =>
        Ramp(Plane(p, joint, joint - parent), -softness, softness);

    private static JointWeights Strongest(Span<float> weights, bool mirror)
    {
        Span<byte> joints = stackalloc byte[4];
        var shares = Vector4.Zero;
        for (var place = 0; place < joints.Length; place++)
        {
            var best = 0;
            for (var joint = 1; joint < weights.Length; joint++)
            {
                best = weights[joint] > weights[best] ? joint : best;
            }

            joints[place] = (byte)(mirror ? Skeleton.Opposite((Joint)best) : (Joint)best);
            (shares[place], weights[best]) = (weights[best], 0);
        }

        return new(joints[0], joints[1], joints[2], joints[3], shares / Vector4.Sum(shares));
    }

    private void WeighSpine(Span<float> weights, Vector3 p)
    {
        Pass(weights, Joint.Hips, Joint.Spine, Ramp(p.Y - size.Waist.Y, -0.08f, 0.06f));
        Pass(weights, Joint.Spine, Joint.Chest, Ramp(p.Y - size.Chest.Y, -0.1f, 0.06f));
        var head = Ramp(Head(p), 0.03f, -0.012f);
        var neck = Ramp(p.Y - size.Neck.Y, -0.02f, 0.04f) * Ramp(p.X, 0.12f, 0.06f);
        Pass(weights, Joint.Chest, Joint.Head, head * Ramp(p.Y - size.Neck.Y, -0.01f, 0.02f));
        Pass(weights, Joint.Chest, Joint.Neck, neck);
        var shoulder = Ramp(p.X, 0.05f, 0.17f) * Ramp(p.Y - size.Shoulder.Y, -0.12f, 0);
        Pass(weights, Joint.Chest, Joint.RightClavicle, shoulder);
    }

    private void WeighArm(Span<float> weights, Vector3 p)
    {
        var softness = float.Lerp(0.012f, 0.05f, Ramp(p.Y - size.Shoulder.Y, -0.17f, -0.04f));
        var arm = Ramp(Arms(p), softness, -softness);
        foreach (var trunk in (ReadOnlySpan<Joint>)[Joint.Hips, Joint.Spine, Joint.Chest, Joint.RightClavicle])
        {
            Pass(weights, trunk, Joint.RightUpperArm, arm);
        }

        Pass(weights, Joint.RightUpperArm, Joint.RightForearm, Past(p, size.Shoulder, size.Elbow, 0.05f));
        Pass(weights, Joint.RightForearm, Joint.RightHand, Past(p, size.Elbow, size.Wrist, 0.025f));
    }

    private void WeighLeg(Span<float> weights, Vector3 p)
    {
        // The fold of the hip rises from the crotch towards the side.
        var belowFold = size.Hip.Y - 0.07f + 0.5f * Math.Min(p.X, 0.16f) - p.Y;
        Pass(weights, Joint.Hips, Joint.RightThigh, Ramp(belowFold, -0.07f, 0.09f));
        Pass(weights, Joint.RightThigh, Joint.RightShin, Ramp(p.Y - size.Knee.Y, 0.06f, -0.06f));
        Pass(weights, Joint.RightShin, Joint.RightFoot, Ramp(p.Y - size.Ankle.Y, 0.04f, -0.02f));
        Pass(weights, Joint.RightFoot, Joint.RightToes, Ramp(p.Z - size.Ball.Z, -0.025f, 0.025f));
    }
}
