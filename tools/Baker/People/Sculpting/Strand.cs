using Baker.Gltf;

namespace Baker.People.Sculpting;

/// <summary>A flattened tube along a path: a lock of hair, a brow, a line of lashes.</summary>
/// <param name="Path">The middle of the strand, from 0 to 1.</param>
/// <param name="Outward">The way that the strand's broad side faces at a point.</param>
/// <param name="HalfWidth">Along the path; 0 closes an end in a point.</param>
internal sealed record Strand(Func<float, Vector3> Path, Func<Vector3, Vector3> Outward, Func<float, float> HalfWidth)
{
    public int Segments { get; init; } = 10;

    public int Sides { get; init; } = 4;

    /// <summary>The thickness as a share of the width.</summary>
    public float Plumpness { get; init; } = 0.5f;

    /// <summary>A smooth path through evenly timed points.</summary>
    public static Func<float, Vector3> Through(params Vector3[] points)
    {
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return t => new(x[t], y[t], z[t]);

        Curve Axis(int axis) => new([.. points.Select((point, i) => (i / (points.Length - 1f), point[axis]))]);
    }

    public MeshData Mesh(Func<Sample, Vertex> vertexAt) => Sheet.Grid(Sides, Segments, (side, segment) =>
    {
        const float Step = 0.01f;
        var along = (float)segment / Segments;
        var centre = Path(along);
        var forward = Path(Math.Min(along + Step, 1)) - Path(Math.Max(along - Step, 0));
        var across = Vector3.Normalize(Vector3.Cross(forward, Outward(centre)));
        var up = Vector3.Normalize(Vector3.Cross(across, forward));
        var (sin, cos) = float.SinCos(MathF.Tau * side / Sides);
        var position = centre + (up * cos * Plumpness + across * sin) * HalfWidth(along);
        return vertexAt(new(position, Vector3.Normalize(up * cos + across * sin * Plumpness), up, along, cos));
    });

    /// <param name="Crest">1 on the outer ridge, 0 on the edges and -1 underneath.</param>
    public readonly record struct Sample(Vector3 Position, Vector3 Normal, Vector3 Outward, float Along, float Crest);
}
