namespace Engine.Rendering;

/// <summary>Immutable indexed triangles. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.</summary>
public sealed class Mesh(string name, MeshVertex[] vertices, uint[] indices)
{
    /// <summary>A square of side 1 in the xy plane that faces a camera looking along z.</summary>
    public static readonly Mesh Quad =
        new("Quad", [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);

    public string Name { get; } = name;

    public ReadOnlyMemory<MeshVertex> Vertices { get; } = vertices;

    public ReadOnlyMemory<uint> Indices { get; } = indices;

    private static MeshVertex Corner(float u, float v) =>
        new(new Vector3(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ, new Vector2(u, v), Vector4.One, default, default);
}
