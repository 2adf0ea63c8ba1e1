using Baker.Gltf;
using Baker.Props.Modelling;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Hall;

/// <summary>Building stock: shapes divided finely enough for their vertices to carry baked light.</summary>
internal static class Stock
{
    private const float LightStep = 0.3f;

    public static MeshData Block(float width, float height, float depth, float bevel = 0) =>
        Box(width, height, depth, bevel, LightStep);

    public static MeshData Rod(float radius, Vector3 from, Vector3 to) =>
        Tube(radius, sides: 6, Route.Divided(LightStep, from, to));

    public static MeshData Pipe(float radius, params Vector3[] corners) =>
        Tube(radius, sides: 8, Route.Divided(LightStep, Route.Bent(3 * radius, corners)));

    /// <summary>Lifts a part so that its lowest point rests at a height.</summary>
    public static MeshData Standing(this MeshData part, float x = 0, float y = 0, float z = 0) =>
        part.At(x, y - part.Vertices.Min(vertex => vertex.Position.Y), z);
}
