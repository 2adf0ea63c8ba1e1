using Baker.People.Anatomy;
using Baker.People.Rig;
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Tailoring;

/// <summary>
/// A tailor's dummy: the figure with its hollows bridged as cloth bridges them. Garments are layered by their ease
/// over it, which is what lets any top be worn with any bottom.
/// </summary>
internal sealed class Dummy(Figure figure)
{
    /// <summary>The height at which every bottom ends.</summary>
    public const float Waistline = 1.005f;

    /// <summary>The ease of every bottom round the hips.</summary>
    public const float BottomEase = 0.004f;

    /// <summary>The least ease at which a top clears any bottom with its belt and pockets.</summary>
    public const float OverBottoms = 0.018f;

    /// <summary>How widely cloth that spans both legs shares their pull.</summary>
    public const float SkirtSharing = 0.08f;

    private static readonly Loft Man = new(
        new(0.4f, 0.19f, -0.125f, 0.115f),
        new(0.8f, 0.178f, -0.119f, 0.104f),
        new(0.91f, 0.167f, -0.118f, 0.1f),
        new(1.02f, 0.153f, -0.101f, 0.102f),
        new(1.12f, 0.148f, -0.098f, 0.106f),
        new(1.22f, 0.152f, -0.107f, 0.113f),
        new(1.3f, 0.16f, -0.115f, 0.117f),
        new(1.38f, 0.155f, -0.11f, 0.089f),
        new(1.45f, 0.11f, -0.08f, 0.03f))
    { Squareness = 0.5f, Rounding = 0.05f };

    private static readonly Loft Woman = new(
        new(0.4f, 0.195f, -0.13f, 0.11f),
        new(0.8f, 0.182f, -0.125f, 0.097f),
        new(0.9f, 0.173f, -0.123f, 0.088f),
        new(0.99f, 0.146f, -0.098f, 0.087f),
        new(1.09f, 0.117f, -0.073f, 0.087f),
        new(1.17f, 0.121f, -0.08f, 0.105f),
        new(1.245f, 0.131f, -0.092f, 0.125f),
        new(1.3f, 0.132f, -0.095f, 0.104f),
        new(1.35f, 0.127f, -0.09f, 0.066f),
        new(1.405f, 0.095f, -0.07f, 0.02f))
    { Squareness = 0.45f, Rounding = 0.05f };

    private readonly Loft _hang = figure.Size.Pick(Man, Woman);

    public Figure Figure => figure;

    public Measurements Size => figure.Size;

    /// <summary>The trunk, continued straight down round both legs.</summary>
    public float Trunk(Vector3 p) => Blend(_hang.Distance(p), figure.TrunkAndLegs(p), 0.012f);

    /// <summary>The same as the trunk at the waist, parting into legs below the hips.</summary>
    public float Breeches(Vector3 p) =>
        Blend(_hang.Distance(p) + 0.32f * Ramp(p.Y, 0.95f, 0.56f), figure.TrunkAndLegs(p), 0.012f);

    public float Arm(Vector3 point)
    {
        var p = Fold(point);
        var (biceps, elbow, wrist) = Size.Pick((0.05f, 0.048f, 0.028f), (0.04f, 0.039f, 0.023f));
        var tube = Math.Min(
            Cone(p, Size.Shoulder - new Vector3(0, 0.02f, 0), Size.Elbow, biceps, elbow),
            Cone(p, Size.Elbow, Size.Wrist, elbow, wrist));
        return Blend(tube, figure.Arms(p), 0.008f);
    }

    /// <summary>How far down the arm a point is: 0 at the shoulder, 1 at the elbow and 2 at the wrist.</summary>
    public float DownArm(Vector3 point)
    {
        var p = Fold(point);
        var upper = Along(p, Size.Shoulder, Size.Elbow);
        return float.Lerp(upper, 1 + Along(p, Size.Elbow, Size.Wrist), Ramp(upper, 0.85f, 1.15f));
    }

    /// <summary>The place in the right arm that lies so far down it.</summary>
    public Vector3 InArm(float down) =>
        down < 1 ? Vector3.Lerp(Size.Shoulder, Size.Elbow, down) : Vector3.Lerp(Size.Elbow, Size.Wrist, down - 1);

    /// <summary>The middle of the right trouser leg at a height.</summary>
    public Vector3 InLeg(float height)
    {
        var share = (height - Size.Ankle.Y) / (Size.Hip.Y - Size.Ankle.Y);
        return Vector3.Lerp(Size.Ankle, Size.Hip + new Vector3(0.006f, 0, 0.01f), share);
    }
}
