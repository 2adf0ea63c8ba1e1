using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>The bones of one figure, shared by all the meshes that it wears.</summary>
public sealed class Skeleton(Node root, Node[] bones, IReadOnlyList<Matrix4x4> inverseBindPoses)
{
    /// <summary>The figure's own node, which stands on the floor.</summary>
    public Node Root { get; } = root;

    public int BoneCount => bones.Length;

    /// <summary>For each bone, the matrix that takes a vertex from the bind pose to its place in the world.</summary>
    public void FillSkinMatrices(Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            matrices[i] = inverseBindPoses[i] * bones[i].WorldMatrix;
        }
    }
}
