using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// A vertex as the renderer uploads it. The colour is linear; texture coordinates start at the top left.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    Vector4 Color,
    Vector4 Joints,
    Vector4 Weights);
