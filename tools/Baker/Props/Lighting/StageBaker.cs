/*
 * Bakes filled stages into meshes that carry their light in vertex colours or in a texture. The
 * constructor paints all panels and joins them with the solids of every stage into one scene, so
 * the stages shade and tint each other. Stages must therefore be complete by then. BakeFixed and
 * BakeMoving light one stage at a time against that shared scene and differ in the faces they keep
 * and in the origin.
 */
using Baker.Gltf;
using Baker.Props.Modelling;

namespace Baker.Props.Lighting;

/// <summary>Lights stages together, as seen from one fixed eye, and turns each into a few unlit meshes.</summary>
internal sealed class StageBaker
{
    /// <summary>
    /// Vertices are lit this far towards their faces' middles, out of the crevices that they often sit in.
    /// </summary>
    private const float SampleInset = 0.02f;

    private static readonly SurfaceMaterial SolidFinish = new("Solids") { IsUnlit = true };
    private static readonly SurfaceMaterial HazeFinish =
        new("Haze") { IsUnlit = true, IsTransparent = true, IsDoubleSided = true };

    /// <summary>
    /// A Stage compares its pose too, so a view moved by At is not found here; bake with the stage
    /// that the constructor was given.
    /// </summary>
    private readonly Dictionary<Stage, PanelImage[]> _images;
    private readonly LightTracer _tracer;
    private readonly Vector3 _eye;

    public StageBaker(Vector3 eye, Vector3 ambient, params Stage[] stages)
    {
        _eye = eye;
        _images = stages.ToDictionary(
            stage => stage,
            stage => stage.Panels.AsParallel().AsOrdered().Select(panel => new PanelImage(panel)).ToArray());
        // Haze stays out, so it blocks no rays.
        var surfaces = stages.SelectMany(stage =>
            _images[stage].Select(image => image.ToBounceMesh()).Append(stage.Solids));
        _tracer = new LightTracer(MeshData.Join(surfaces), [.. stages.SelectMany(stage => stage.Lamps)], ambient);
    }

    /// <summary>For scenery that stays put: faces turned away from the eye are left out.</summary>
    public List<ModelNode> BakeFixed(string name, Stage stage) => Bake(name, stage, FacingEye(stage.Solids), default);

    /// <summary>For scenery that swings about a pivot, which becomes the meshes' origin.</summary>
    public List<ModelNode> BakeMoving(string name, Stage stage, Vector3 pivot) =>
        Bake(name, stage, stage.Solids, pivot);

    private static Vector3 Centre(MeshData mesh, int[] corners) =>
        corners.Select(index => mesh.Vertices[index].Position).Aggregate(Vector3.Add) / 3;

    private List<ModelNode> Bake(string name, Stage stage, MeshData solids, Vector3 pivot)
    {
        var layers = new List<ModelNode>();
        Add(name + "Solids", solids, Lit, SolidFinish);
        Add(name + "Haze", stage.Haze, haze => haze, HazeFinish);
        var panels = Atlas.Bake(name + "Panels", _images[stage], _tracer, _eye);
        Add(panels.Name, panels.Mesh!, quads => quads, panels.Material!);
        return layers;

        void Add(string layer, MeshData mesh, Func<MeshData, MeshData> finish, SurfaceMaterial material)
        {
            if (mesh.TriangleCount > 0)
            {
                // The finish comes before the shift, since the tracer knows the scene only where
                // it stood in the constructor. Empty layers are left out.
                layers.Add(new ModelNode(layer) { Mesh = finish(mesh).At(-pivot), Material = material });
            }
        }
    }

    private MeshData FacingEye(MeshData mesh)
    {
        // A little slack keeps faces that are edge-on now, should the camera be moved a few steps.
        const float Slack = 0.15f;
        int[] kept = [.. mesh.Indices.Chunk(3).Where(corners =>
        {
            var (a, b, c) = (Corner(corners[0]), Corner(corners[1]), Corner(corners[2]));
            // Both vectors have unit length, so the slack lets a face turn about 8.6 degrees past
            // edge-on. Faces without area give NaN and are dropped.
            return Vector3.Dot(Vector3.Normalize(Vector3.Cross(b - a, c - a)), Vector3.Normalize(_eye - a)) > -Slack;
        }).SelectMany(corners => corners)];
        // Must be sorted for the binary search, whose result is the vertex's new index: with 7, 9
        // and 12 in use, 9 becomes 1.
        int[] used = [.. kept.Distinct().Order()];
        return new MeshData
        {
            Vertices = [.. used.Select(index => mesh.Vertices[index])],
            Indices = [.. kept.Select(index => Array.BinarySearch(used, index))],
        };

        Vector3 Corner(int index) => mesh.Vertices[index].Position;
    }

    /// <summary>
    /// Replaces paint by lit colour, vertex by vertex. A first pass sums up, for each vertex, the
    /// pull towards the middles of the faces that share it.
    /// </summary>
    private MeshData Lit(MeshData mesh)
    {
        var inwards = new Vector3[mesh.Vertices.Count];
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var centre = Centre(mesh, corners);
            Array.ForEach(corners, index => inwards[index] += centre - mesh.Vertices[index].Position);
        }

        var vertices = mesh.Vertices.ToArray();
        Parallel.For(0, vertices.Length, index =>
        {
            var vertex = vertices[index];
            // Without its part along the normal, the pull slides the point over the surface and
            // not into it.
            var along = inwards[index] - vertex.Normal * Vector3.Dot(inwards[index], vertex.Normal);
            // Moves at most SampleInset, and at most 0.3 of the pull: a pull of 0.5 moves 0.02,
            // one of 0.01 only 0.003. The tiny term avoids dividing by zero.
            var point = vertex.Position + along * Math.Min(0.3f, SampleInset / (along.Length() + 1e-6f));
            // Glow counts as light, so glowing paint shows even in the dark.
            var light = _tracer.LightAt(point, vertex.Normal) + new Vector3(vertex.Color.W);
            var color = LightTracer.Expose(vertex.Color.AsVector3() * light);
            // Alpha held the glow until here; from now on it means opaque.
            vertices[index] = vertex with { Color = new Vector4(color, 1) };
        });
        return new MeshData { Vertices = [.. vertices], Indices = mesh.Indices };
    }
}
