using Baker.Gltf;
using Baker.People.Rig;

namespace Baker.People.Anatomy;

/// <summary>Puts skinned meshes together.</summary>
internal static class Meshes
{
    public static MeshData Join(params IEnumerable<MeshData> parts)
    {
        var whole = new MeshData();
        foreach (var part in parts)
        {
            whole.Append(part);
        }

        return whole;
    }

    /// <summary>The same mesh on the other side of the body, bound to that side's joints.</summary>
    public static MeshData Mirrored(this MeshData mesh) => new()
    {
        Vertices = mesh.Vertices.ConvertAll(vertex => vertex with
        {
            Position = vertex.Position with { X = -vertex.Position.X },
            Normal = vertex.Normal with { X = -vertex.Normal.X },
            Skin = Mirrored(vertex.Skin),
        }),
        Indices = [.. Enumerable.Reverse(mesh.Indices)],
    };

    private static JointWeights Mirrored(JointWeights skin) =>
        new(Opposite(skin.A), Opposite(skin.B), Opposite(skin.C), Opposite(skin.D), skin.Weights);

    private static byte Opposite(byte joint) => (byte)Skeleton.Opposite((Joint)joint);
}
