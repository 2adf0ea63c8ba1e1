using Baker.Gltf;
using Baker.Props.Modelling;

namespace Baker.Props.Lighting;

/// <summary>
/// A flat rectangle whose paint and light are baked into a texture. It lies on z = 0 of its own space and faces -z;
/// panels that share a space and a painting join without a seam.
/// </summary>
internal sealed record Panel(Vector2 Min, Vector2 Max, Action<Brush> Painting)
{
    public Matrix4x4 Pose { get; init; } = Matrix4x4.Identity;

    public float PixelsPerMetre { get; init; } = 200;

    /// <summary>How strongly the paint shines by itself.</summary>
    public float Glow { get; init; }

    /// <summary>How mottled the surface is: 1 for concrete, 0 for enamel.</summary>
    public float Grain { get; init; } = 0.5f;

    /// <summary>From 0 (dull) to 1 (a puddle) at each point; none for a surface that reflects nothing.</summary>
    public Func<Vector2, float>? Wetness { get; init; }

    public Vector2 Size => Max - Min;

    public Vector3 Normal => Vector3.TransformNormal(-Vector3.UnitZ, Pose);

    public static Panel Centred(float width, float height, Action<Brush> painting) =>
        new(new Vector2(width, height) / -2, new Vector2(width, height) / 2, painting);

    public Vector3 ToWorld(Vector2 point) => Vector3.Transform(new Vector3(point, 0), Pose);

    /// <summary>
    /// The rectangle in cells no wider than <paramref name="step"/>; its uv holds the panel's own coordinates.
    /// </summary>
    public MeshData ToMesh(float step)
    {
        var cells = new Vector2(MathF.Ceiling(Size.X / step), MathF.Ceiling(Size.Y / step));
        return Shapes.Grid((int)cells.X + 1, (int)cells.Y + 1, (column, row) =>
                (new Vector3(Min + Size * new Vector2(column, row) / cells, 0), -Vector3.UnitZ))
            .Select(vertex => vertex with { Uv = new(vertex.Position.X, vertex.Position.Y) })
            .Transformed(Pose);
    }
}
