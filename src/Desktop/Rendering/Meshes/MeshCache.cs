using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Rendering.Meshes;

/// <summary>
/// Uploads each mesh once for each level of detail that it is seen at. Meshes are shared assets, so people come and go
/// without a new upload.
/// </summary>
internal sealed class MeshCache(GL gl)
{
    private readonly Dictionary<(Mesh Mesh, float Grain), GpuMesh[]> _uploaded = [];

    /// <param name="grain">The size in metres below which detail may be lost; 0 keeps all of it.</param>
    public GpuMesh[] PiecesOf(Mesh mesh, float grain = 0) =>
        _uploaded.TryGetValue((mesh, grain), out var pieces)
            ? pieces
            : _uploaded[(mesh, grain)] = Upload(grain > 0 ? MeshCoarsener.Coarsen(mesh, grain) : mesh);

    private GpuMesh[] Upload(Mesh mesh) =>
        [.. MeshSplitter.Split(mesh).Select(piece => new GpuMesh(gl, piece))];
}
