/*
 * Models a scarf and a bandana as distance fields placed from the neck, each sewn into a single
 * mesh. Both blend a Coil round the neck with cloth that lies on the chest, and hand the result to
 * Tied, which adds the skinning, cutting and bounds they share. Lengths and radii are mostly
 * multiplied by _scale so that the smaller neck gets smaller neckwear.
 */
using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Sculpting;
using Baker.People.Tailoring;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Wardrobe;

/// <summary>What is tied round the neck. It is thick enough to reach from bare skin to above any top.</summary>
internal sealed class Neckwear(Dummy dummy)
{
    private const float ScarfLength = 0.25f;
    private const float BandanaLength = 0.15f;

    private readonly Vector3 _neck = dummy.Size.Neck;
    private readonly float _scale = dummy.Size.Pick(1, 0.86f);

    public MeshData Scarf()
    {
        // The folds are limited to the tails, fading in from 0.07 to 0.11 below the neck. Symmetry
        // must be off because the coils tilt with x and the tails differ in length.
        var scarf = Tied(p => Blend(ScarfCoils(p), ScarfTails(p), 0.004f)) with
        {
            Folds = p => 0.0018f * MathF.Cos(p.X * 190) * Ramp(p.Y - _neck.Y, -0.07f, -0.11f),
            IsSymmetrical = false,
        };
        return scarf.Sew(1500, Swatch.Neckwear, (Stripes, Swatch.NeckwearTrim)).Mesh;

        // Negative in two bands, from 0.025 to 0.041 and from 0.059 to 0.075 above the tail's end,
        // so they follow each tail's own length.
        float Stripes(Vector3 p) => Math.Abs(Math.Abs(p.Y - ScarfEnd(p) - 0.05f) - 0.017f) - 0.008f;
    }

    public MeshData Bandana()
    {
        // The bib melts softly into the roll, while the knot gets a much tighter blend and keeps
        // its shape.
        var bandana = Tied(p => Blend(Blend(Roll(p), Bib(p), 0.016f), Knot(p), 0.005f)) with
        {
            Folds = p => 0.0028f * MathF.Sin((p.Y - 9 * p.X * p.X) * 190) * Ramp(p.Z, 0, 0.04f),
        };
        return bandana.Sew(1000, Swatch.Neckwear, (Border, Swatch.NeckwearTrim)).Mesh;

        float Roll(Vector3 p) => Coil(p, height: 0.02f, radius: 0.083f, thickness: 0.021f, droop: 0.45f);

        // A thin band just inside the bib's edge, kept to heights at least 0.05 below the neck so
        // that it does not run up into the roll.
        float Border(Vector3 p) => Math.Max(Math.Abs(BibEdge(p) + 0.016f) - 0.004f, p.Y - _neck.Y + 0.05f);
    }

    /// <summary>
    /// Weights are taken no higher than the neck, so cloth above it moves with the neck and not
    /// with the head. Pattern keeps the surface down to 0.004 inside the body and drops what lies
    /// deeper. Span must hold the longest tail, 0.25 below the neck.
    /// </summary>
    private Cloth Tied(Field form) => new(form, p => dummy.Figure.Skinning.At(p with { Y = Math.Min(p.Y, _neck.Y) }))
    {
        Pattern = p => -dummy.Figure.TrunkAndLegs(p) - 0.004f,
        Span = (_neck.Y - 0.3f, _neck.Y + 0.14f),
        Grain = 0.005f,
        ShadowReach = 0.025f,
    };

    /// <summary>Two turns that lean against each other, over a third that closes the gap between them.</summary>
    private float ScarfCoils(Vector3 p)
    {
        var lower = Coil(p, height: 0.002f + 0.05f * p.X, radius: 0.095f, thickness: 0.024f, droop: 0.47f);
        var upper = Coil(p, height: 0.038f - 0.03f * p.X, radius: 0.08f, thickness: 0.02f, droop: 0.36f);
        var inner = Coil(p, height: 0.018f, radius: 0.082f, thickness: 0.02f, droop: 0.42f);
        return Math.Min(Blend(lower, upper, 0.002f), inner);
    }

    /// <summary>The height at which a tail ends; the left one is the shorter.</summary>
    private float ScarfEnd(Vector3 p) => _neck.Y - ScarfLength * (p.X < 0 ? 0.76f : 1);

    private float ScarfTails(Vector3 p)
    {
        // The tails' centre lines drift apart going down, from 0.032 off the middle at the neck to
        // 0.0445 at 0.25 below it.
        var strip = Math.Abs(Math.Abs(p.X) - 0.032f + 0.05f * (p.Y - _neck.Y)) - 0.031f * _scale;
        var ends = Math.Max(ScarfEnd(p) - p.Y, p.Y - _neck.Y + 0.03f);
        return Intersect(OnChest(p, 0.034f), Intersect(strip, ends, 0.01f), 0.012f);
    }

    /// <summary>
    /// Keeps what is above a V whose tip is 0.15 below the neck, before scaling, and whose sides
    /// rise 1.15 for each unit outwards.
    /// </summary>
    private float BibEdge(Vector3 p) =>
        Plane(Fold(p), _neck - Vector3.UnitY * BandanaLength * _scale, new(1.15f, -1, 0));

    private float Bib(Vector3 p)
    {
        var underRoll = Math.Max(Math.Abs(p.X) - 0.085f * _scale, p.Y - _neck.Y + 0.02f);
        return Intersect(OnChest(p, 0.028f), Math.Max(BibEdge(p), underRoll), 0.012f);
    }

    private float Knot(Vector3 point)
    {
        // Fold mirrors the point, so the one cone gives the knot two loose ends, behind the neck
        // at negative z.
        var p = (Fold(point) - _neck) / _scale;
        var knot = new Vector3(0, 0.055f, -0.104f);
        var tip = knot + new Vector3(0.035f, -0.04f, -0.018f);
        return Math.Min(Sphere(p, knot, 0.017f), Cone(p, knot, tip, 0.012f, 0.006f));
    }

    private float OnChest(Vector3 p, float thickness) => Math.Max(dummy.Trunk(p) - thickness, -p.Z);

    /// <summary>One turn round the neck, hanging lower in front.</summary>
    private float Coil(Vector3 point, float height, float radius, float thickness, float droop)
    {
        var p = (point - _neck) / _scale - new Vector3(0, height, 0.008f);
        var outward = new Vector2(p.X, p.Z).Length() - radius;
        // The ring's middle is where this is zero. With a droop of 0.45 and z at 0.083 that is
        // about 0.037 lower in front, and as much higher behind; the x term lifts the sides.
        var above = p.Y + droop * p.Z - 1.5f * p.X * p.X;
        // Multiplying by _scale turns the distance back from the scaled space of p into real
        // units.
        return (new Vector2(outward, above * 0.85f).Length() - thickness) * _scale;
    }
}
