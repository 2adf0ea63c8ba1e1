/*
 * Shapes a shoe round the foot of a Dummy, as an upper and a sole that share one distance field.
 * Form measures a point in the straight model space that ToLast maps it to, then blends in the
 * leg. Upper wraps that field in a Cloth, and Sole probes it for the outline at SoleHeight and
 * builds its wall out from there.
 */
using Baker.Gltf;
using Baker.People.Rig;
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Tailoring;

/// <summary>The form that a shoe is built on, modelled for a man's right foot straight under the ankle.</summary>
internal sealed record Last(Dummy Dummy)
{
    private const float ModelLength = 0.13f;
    /// <summary>
    /// Used in both axes of the Instep view, which keeps them square to each other: their dot
    /// product is 0.65 - 0.65 = 0.
    /// </summary>
    private const float InstepSlope = 0.65f;

    /// <summary>The height of the opening.</summary>
    public float Height { get; init; } = 0.088f;

    /// <summary>
    /// Half the height of the toe box in model units. Its centre is at 0.02, so the default puts
    /// its top at 0.054 before scaling.
    /// </summary>
    public float ToeHeight { get; init; } = 0.034f;

    public float SoleHeight { get; init; } = 0.024f;

    public Vector3 Opening => Size.Ankle with { Y = Height };

    public Cloth Upper => new(Form, Carried)
    {
        Pattern = p => Math.Max(SoleHeight * 0.5f - p.Y, p.Y - Height - 0.25f * Math.Max(0, p.Z - Size.Ankle.Z)),
        Span = (0, Height + 0.05f),
        Grain = 0.005f,
    };

    /// <summary>Looks down on the instep; coordinates run across the foot and up from the ball to the ankle.</summary>
    public View Instep => new(
        Vector3.UnitX, Vector3.Normalize(new(-Splay, InstepSlope, -1)), Vector3.Normalize(new(0, 1, InstepSlope)))
    {
        Origin = Size.Ball,
        Depth = 0.1f,
    };

    private Measurements Size => Dummy.Size;

    private float Scale => (Size.Ball.Z - Size.Ankle.Z) / ModelLength;

    private float Splay => (Size.Ball.X - Size.Ankle.X) / (Size.Ball.Z - Size.Ankle.Z);

    /// <summary>
    /// Moves the ankle to the origin at ground level, scales, then shears the splay away. The ball
    /// of the foot lands at x = 0, z = 0.13, whatever the figure's size.
    /// </summary>
    public Vector3 ToLast(Vector3 point)
    {
        var p = (Fold(point) - Size.Ankle with { Y = 0 }) / Scale;
        return p with { X = p.X - p.Z * Splay };
    }

    public MeshData Sole(Fabric fabric)
    {
        // The wall starts 20 mm inside the outline and just above SoleHeight, which hides the cut
        // edge of the upper at half that height.
        const int Segments = 26;
        (float Out, float Up, float Light)[] wall =
            [(-0.02f, 1.05f, 0.6f), (0.003f, 1, 1), (0.005f, 0.75f, 1), (0.005f, 0.15f, 0.75f), (0.002f, 0, 0.4f)];
        var upper = Upper;
        var centre = Vector3.Lerp(Size.Ankle, Size.Ball, 0.5f) with { Y = SoleHeight };
        var welt = Paths.Evenly(Paths.Sample(Segments * 2, Welt)[1..], 0.026f, isLoop: true);
        return upper.Lattice([.. welt.Select(Section)], isLoop: true, (column, _) =>
            fabric.Dyed(wall[Math.Min(column, wall.Length - 1)].Light));

        // Casts a ray inwards from an ellipse round the foot. The hits are unevenly spaced, hence
        // the pass through Paths.Evenly.
        Vector3 Welt(float share)
        {
            var outward = new Vector3(MathF.Sin(share * MathF.Tau) * 0.08f, 0, MathF.Cos(share * MathF.Tau) * 0.18f);
            return FieldProbes.Hit(Form, centre + outward, -Vector3.Normalize(outward));
        }

        Vector3[] Section(Vector3 p)
        {
            // Flattened, so that the wall stands upright even where the upper curves inwards.
            var outward = Vector3.Normalize(upper.Normal(p) with { Y = 0 });
            var side = wall.Select(corner => p with { Y = SoleHeight * corner.Up } + outward * corner.Out);
            // A sixth corner on the foot's slanting centre line closes the underside. It has no
            // entry in wall and borrows the last one's light.
            return [.. side, p with { X = Size.Ankle.X + (p.Z - Size.Ankle.Z) * Splay, Y = 0 }];
        }
    }

    private JointWeights Carried(Vector3 p) => Dummy.Figure.Skinning.At(p);

    private float Form(Vector3 point)
    {
        var p = ToLast(point);
        var heel = Ellipsoid(p, new(0, 0.03f, -0.008f), new(0.039f, 0.06f, 0.054f));
        var instep = Cone(p, new(0, 0.056f, 0.012f), new(0, 0.022f, 0.115f), 0.039f, 0.033f);
        var toeBox = Ellipsoid(p, new(0.004f, 0.02f, 0.118f), new(0.052f, ToeHeight, 0.088f));
        var foot = Blend(Blend(heel, instep, 0.015f), toeBox, 0.015f) * Scale;
        return Blend(foot, Dummy.Figure.Legs(point) - 0.007f, 0.015f);
    }
}
