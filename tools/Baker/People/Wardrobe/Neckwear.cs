using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Sculpting;
using Baker.People.Tailoring;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Wardrobe;

/// <summary>What is tied round the neck. It is thick enough to reach from bare skin to above any top.</summary>
internal sealed class Neckwear(Dummy dummy)
{
    private readonly Vector3 _neck = dummy.Size.Neck;
    private readonly float _scale = dummy.Size.Pick(1, 0.86f);

    public MeshData Scarf()
    {
        const float TailLength = 0.25f;
        var scarf = Tied(p => Blend(Coils(p), Tail(p), 0.004f)) with
        {
            Folds = p => 0.0018f * MathF.Cos(p.X * 190) * Ramp(p.Y - _neck.Y, -0.07f, -0.11f),
            IsSymmetrical = false,
        };
        Field stripes = p => Math.Abs(Math.Abs(p.Y - End(p) - 0.05f) - 0.017f) - 0.008f;
        return scarf.Sew(1500, Swatch.Neckwear, (stripes, Swatch.NeckwearTrim)).Mesh;

        // The left end is the shorter.
        float End(Vector3 p) => _neck.Y - TailLength * (p.X < 0 ? 0.76f : 1);

        float Coils(Vector3 p) => Blend(
            Coil(p, height: 0.002f + 0.08f * p.X, radius: 0.095f, thickness: 0.024f, droop: 0.5f),
            Coil(p, height: 0.038f - 0.06f * p.X, radius: 0.08f, thickness: 0.02f, droop: 0.34f),
            0.002f);

        float Tail(Vector3 p)
        {
            var strip = Math.Abs(Math.Abs(p.X) - 0.032f + 0.05f * (p.Y - _neck.Y)) - 0.031f * _scale;
            var ends = Math.Max(End(p) - p.Y, p.Y - _neck.Y + 0.03f);
            return Intersect(OnChest(p, 0.034f), Intersect(strip, ends, 0.01f), 0.012f);
        }
    }

    public MeshData Bandana()
    {
        const float Drop = 0.15f;
        var bandana = Tied(p => Blend(Blend(Coil(p, 0.02f, 0.083f, 0.021f, droop: 0.45f), Bib(p), 0.016f), Knot(p), 0.005f)) with
        {
            Folds = p => 0.0028f * MathF.Sin((p.Y - 9 * p.X * p.X) * 190) * Ramp(p.Z, 0, 0.04f),
        };
        Field border = p => Math.Max(Math.Abs(Edge(p) + 0.016f) - 0.004f, p.Y - _neck.Y + 0.05f);
        return bandana.Sew(1000, Swatch.Neckwear, (border, Swatch.NeckwearTrim)).Mesh;

        float Edge(Vector3 p) => (_neck.Y - Drop * _scale + 1.15f * Math.Abs(p.X) - p.Y) * 0.66f;

        float Bib(Vector3 p) => Intersect(
            OnChest(p, 0.028f), Math.Max(Math.Max(Edge(p), Math.Abs(p.X) - 0.085f * _scale), p.Y - _neck.Y + 0.02f), 0.012f);

        float Knot(Vector3 point)
        {
            var p = (Fold(point) - _neck) / _scale;
            var knot = new Vector3(0, 0.055f, -0.104f);
            return Math.Min(Sphere(p, knot, 0.017f), Cone(p, knot, knot + new Vector3(0.035f, -0.04f, -0.018f), 0.012f, 0.006f));
        }
    }

    private Cloth Tied(Field form) => new(form, p => dummy.Figure.Skinning.At(p with { Y = Math.Min(p.Y, _neck.Y) }))
    {
        Pattern = p => -dummy.Figure.TrunkAndLegs(p) - 0.004f,
        Span = (_neck.Y - 0.3f, _neck.Y + 0.14f),
        Grain = 0.005f,
        ShadowReach = 0.025f,
    };

    private float OnChest(Vector3 p, float thickness) => Math.Max(dummy.Trunk(p) - thickness, -p.Z);

    /// <summary>One turn round the neck, hanging lower in front.</summary>
    private float Coil(Vector3 point, float height, float radius, float thickness, float droop)
    {
        var p = (point - _neck) / _scale - new Vector3(0, height, 0.008f);
        var section = new Vector2(new Vector2(p.X, p.Z).Length() - radius, (p.Y + droop * p.Z - 1.5f * p.X * p.X) * 0.85f);
        return (section.Length() - thickness) * _scale;
    }
}
