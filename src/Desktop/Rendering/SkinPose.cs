using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>A skeleton's matrices in one frame, worked out once for all the meshes that it wears.</summary>
internal sealed class SkinPose
{
    /// <summary>The size of the array in Placement.glsl.</summary>
    private const int MostBones = 32;

    private readonly Matrix4x4[] _matrices = new Matrix4x4[MostBones];
    private readonly Vector4[] _rows = new Vector4[MostBones * 3];

    public ReadOnlySpan<Matrix4x4> Matrices => _matrices;

    /// <summary>Three rows for each bone; the fourth would say nothing.</summary>
    public ReadOnlySpan<Vector4> Rows => _rows;

    public Vector3 RootPosition { get; private set; }

    public void Capture(Skeleton skeleton)
    {
        skeleton.FillSkinMatrices(_matrices);
        RootPosition = skeleton.Root.Position;
        for (var bone = 0; bone < skeleton.BoneCount; bone++)
        {
            var rows = Matrix4x4.Transpose(_matrices[bone]);
            (_rows[bone * 3], _rows[bone * 3 + 1], _rows[bone * 3 + 2]) = (rows.X, rows.Y, rows.Z);
        }
    }
}
