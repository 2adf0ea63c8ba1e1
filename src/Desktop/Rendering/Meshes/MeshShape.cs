using Engine.Rendering;

namespace Desktop.Rendering.Meshes;

/// <summary>
/// A piece of a mesh with the boxes that tell where it ends up: one round it all, and one round the vertices of each
/// joint. Measured away from the drawing thread, since a garment has tens of thousands of vertices.
/// </summary>
internal sealed class MeshShape
{
    public MeshShape(Mesh mesh)
    {
        Mesh = mesh;
        var boundsByJoint = new Dictionary<int, Bounds>();
        foreach (ref readonly var vertex in mesh.Vertices.Span)
        {
            Bounds = Bounds.Including(vertex.Position);
            for (var i = 0; i < 4; i++)
            {
                if (vertex.Weights[i] > 0)
                {
                    var joint = (int)vertex.Joints[i];
                    var soFar = boundsByJoint.GetValueOrDefault(joint, Bounds.Empty);
                    boundsByJoint[joint] = soFar.Including(vertex.Position);
                }
            }
        }

        JointBounds = [.. boundsByJoint.Select(pair => (pair.Key, pair.Value))];
    }

    public Mesh Mesh { get; }

    public Bounds Bounds { get; } = Bounds.Empty;

    public (int Joint, Bounds Bounds)[] JointBounds { get; }
}
