using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Rig;
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;
using Stop = (System.Numerics.Vector3 Bearing, float Lift);

namespace Baker.People.Hair;

/// <summary>Builds one hairstyle out of a close base and separate locks, all in the head's space.</summary>
internal sealed class Barber(Scalp scalp)
{
    private const float Gloss = 0.16f;
    private const int SegmentsPerStop = 3;

    private static readonly Curve Pointed = new((0, 0.45f), (0.2f, 0.92f), (0.5f, 1), (0.8f, 0.66f), (1, 0.02f));
    private static readonly Curve Long =
        new((0, 0.1f), (0.06f, 0.7f), (0.2f, 0.9f), (0.6f, 1), (0.87f, 0.78f), (1, 0.05f));

    private readonly Random _random = new(7);

    public Scalp Scalp => scalp;

    public MeshData Mesh { get; } = new();

    /// <summary>A repeatable random amount within plus or minus the range.</summary>
    public float Vary(float range) => (_random.NextSingle() * 2 - 1) * range;

    public Vertex Hair(Vector3 p, Vector3 normal, float shine, float shade) =>
        Paint(p, normal, PaletteLayout.Hair(Math.Clamp(shine, 0, 1)), shade, Gloss);

    public Vertex Paint(Vector3 p, Vector3 normal, Vector2 uv, float shade, float gloss = 0) => new(
        p + scalp.Figure.Head.Origin,
        Vector3.Normalize(normal),
        uv,
        new(new Vector3(Math.Clamp(shade, 0, 1)), gloss),
        Skinning.Rigid(Joint.Head));

    /// <summary>Short hair over the whole scalp, from the hairline up.</summary>
    public void Base(float thickness, float shade = 0.8f)
    {
        const int Columns = 72;
        float[] rows = [0, 0.04f, 0.2f, 0.4f, 0.6f, 0.8f, 1];
        Mesh.Append(Sheet.Grid(Columns, rows.Length - 1, (column, row) =>
        {
            var azimuth = 360f * column / Columns;
            var bearing = Scalp.Bearing(azimuth, float.Lerp(scalp.Hairline(azimuth), 90, rows[row]));
            var lift = row == 0 ? -0.0008f : float.Lerp(0.003f, thickness, Ramp(rows[row], 0, 0.35f));
            var comb = column % 2 * (1 - rows[row]) + Vary(0.5f);
            return Hair(scalp.On(bearing, lift), bearing, 0.12f + 0.16f * comb, shade);
        }));
    }

    /// <summary>A lock that lies along the head through bearings, each with its height above the scalp.</summary>
    public void Lock(float halfWidth, params Stop[] route) =>
        Add(new Strand(Follow(route, scalp.On), scalp.Outward, t => Pointed[t] * halfWidth)
        {
            Segments = route.Length * SegmentsPerStop - 1,
            Plumpness = 0.33f,
        });

    /// <summary>A long lock that falls free below the widest part of the head.</summary>
    public void Tress(float halfWidth, params Stop[] route) =>
        Add(new Strand(Follow(route, scalp.Draped), scalp.DrapedOutward, t => Long[t] * halfWidth)
        {
            Segments = route.Length * SegmentsPerStop,
            Plumpness = 0.3f,
        });

    /// <summary>Each lock gets a tone of its own, a light ridge and dark edges that set it off from the next.</summary>
    public void Add(Strand strand)
    {
        var tone = 0.5f + Vary(0.22f);
        Mesh.Append(strand.Mesh(sample =>
        {
            var sheen = 0.55f + 0.9f * Ramp(Math.Abs(sample.Outward.Y - 0.55f), 0.5f, 0);
            var shine = tone * sheen * float.Lerp(0.25f, 1, Math.Max(sample.Crest, 0));
            var shade = (0.68f + 0.32f * sample.Crest) * float.Lerp(0.75f, 1, Ramp(sample.Along, 0, 0.25f));

            // Leaning the top's normals outward lights the locks as one head of hair and not as separate ropes.
            var lean = sample.Crest < -0.5f ? 0 : 0.9f;
            return Hair(sample.Position, sample.Normal + sample.Outward * lean, shine, shade);
        }));
    }

    private static Func<float, Vector3> Follow(Stop[] route, Func<Vector3, float, Vector3> place)
    {
        var bearing = Strand.Through([.. route.Select(stop => stop.Bearing)]);
        var lift = new Curve([.. route.Select((stop, i) => (i / (route.Length - 1f), stop.Lift))]);
        return t => place(bearing(t), lift[t]);
    }
}
