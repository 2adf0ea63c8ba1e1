using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Rendering.Meshes;

/// <summary>
/// Uploads each mesh once for each level of detail that it is seen at. Meshes are shared assets, so people come and go
/// without a new upload.
/// </summary>
/// <remarks>
/// Cutting a garment into pieces and coarsening it take longer than a frame, so a level is made on another thread the
/// first time it is asked for. Until it is ready the mesh stands in with the finest level it has, or whole: that looks
/// the same and only costs more triangles, where waiting would stall a person's arrival.
/// </remarks>
internal sealed class MeshCache(GL gl)
{
    // A mesh this small is cut and uploaded at once; a thread would take longer to start.
    private const int MostTrianglesMadeAtOnce = 400;

    // The grain of the stand-in that is the mesh uncut, which no level is.
    private const float Whole = float.PositiveInfinity;

    private readonly Dictionary<(Mesh Mesh, float Grain), GpuMesh[]> _uploaded = [];
    private readonly Dictionary<(Mesh Mesh, float Grain), Task<MeshShape[]>> _making = [];
    private readonly Dictionary<Mesh, (GpuMesh[] Pieces, float Grain)> _standIns = [];
    private readonly List<GpuMesh> _retired = [];

    /// <param name="grain">The size in metres below which detail may be lost; 0 keeps all of it.</param>
    public GpuMesh[] PiecesOf(Mesh mesh, float grain = 0)
    {
        var level = (mesh, grain);
        if (_uploaded.TryGetValue(level, out var pieces))
        {
            return pieces;
        }

        if (mesh.Indices.Length / 3 <= MostTrianglesMadeAtOnce)
        {
            return Upload(level, Make(mesh, grain));
        }

        if (!_making.TryGetValue(level, out var making))
        {
            _making[level] = making = StartMaking(mesh, grain);
        }

        if (!making.IsCompleted)
        {
            return StandInFor(mesh);
        }

        _making.Remove(level);
        return Upload(level, making.GetAwaiter().GetResult());
    }

    // Apart from the method that asks, whose every call would otherwise carry the closure.
    private static Task<MeshShape[]> StartMaking(Mesh mesh, float grain) => Task.Run(() => Make(mesh, grain));

    /// <summary>
    /// Gives back the whole meshes that stood in until a level was ready. They wait for the end of the frame, since the
    /// frame's list may still hold them.
    /// </summary>
    public void DeleteRetired()
    {
        _retired.ForEach(static piece => piece.Delete());
        _retired.Clear();
    }

    private static MeshShape[] Make(Mesh mesh, float grain)
    {
        var level = grain > 0 ? MeshCoarsener.Coarsen(mesh, grain) : mesh;
        return [.. MeshSplitter.Split(level).Select(piece => new MeshShape(piece))];
    }

    private GpuMesh[] Upload((Mesh Mesh, float Grain) level, MeshShape[] shapes)
    {
        var pieces = _uploaded[level] = [.. shapes.Select(shape => new GpuMesh(gl, shape))];
        var hasStandIn = _standIns.TryGetValue(level.Mesh, out var standIn);
        if (hasStandIn && standIn.Grain == Whole)
        {
            _retired.AddRange(standIn.Pieces);
        }

        if (!hasStandIn || level.Grain < standIn.Grain)
        {
            _standIns[level.Mesh] = (pieces, level.Grain);
        }

        return pieces;
    }

    private GpuMesh[] StandInFor(Mesh mesh)
    {
        if (!_standIns.TryGetValue(mesh, out var standIn))
        {
            _standIns[mesh] = standIn = ([new GpuMesh(gl, new MeshShape(mesh))], Whole);
        }

        return standIn.Pieces;
    }
}
