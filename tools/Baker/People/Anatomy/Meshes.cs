using Baker.Gltf;
using Baker.People.Rig;

namespace Baker.People.Anatomy;

/// <summary>Mirrors skinned meshes across the middle of the body.</summary>
internal static class Meshes
{
    /// <summary>The same mesh on the other side of the body, bound to that side's joints.</summary>
    public static MeshData Mirrored(this MeshData mesh) => new()
    {
        Vertices = mesh.Vertices.ConvertAll(vertex => vertex.Mirrored()),
        Indices = [.. Enumerable.Reverse(mesh.Indices)],
    };

    /// <summary>The same vertex on the other side of the body, bound to that side's joints.</summary>
    public static Vertex Mirrored(this Vertex vertex) => vertex with
    {
        Position = vertex.Position with { X = -vertex.Position.X },
        Normal = vertex.Normal with { X = -vertex.Normal.X },
        Skin = Mirrored(vertex.Skin),
    };

    private static JointWeights Mirrored(JointWeights skin) =>
        new(Opposite(skin.A), Opposite(skin.B), Opposite(skin.C), Opposite(skin.D), skin.Weights);

    private static byte Opposite(byte joint) => (byte)Skeleton.Opposite((Joint)joint);
}
