using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Rendering.Meshes;

/// <summary>A mesh in the driver's memory, with what is needed to tell where it ends up.</summary>
internal sealed unsafe class GpuMesh
{
    // Floats in each member of MeshVertex, in the order of the shaders' attribute locations.
    private static readonly int[] AttributeSizes = [3, 3, 2, 4, 4, 4];

    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly Bounds _bounds = Bounds.Empty;
    private readonly Dictionary<int, Bounds> _boundsByJoint = [];

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        _vertexArray = Upload(gl, mesh);
        Triangles = mesh.Indices.Length / 3;
        foreach (ref readonly var vertex in mesh.Vertices.Span)
        {
            _bounds = _bounds.Including(vertex.Position);
            for (var i = 0; i < 4; i++)
            {
                if (vertex.Weights[i] > 0)
                {
                    var joint = (int)vertex.Joints[i];
                    var soFar = _boundsByJoint.GetValueOrDefault(joint, Bounds.Empty);
                    _boundsByJoint[joint] = soFar.Including(vertex.Position);
                }
            }
        }
    }

    public int Triangles { get; }

    public Bounds BoundsAt(in Matrix4x4 worldMatrix) => _bounds.Transformed(worldMatrix);

    /// <summary>
    /// A skinned vertex lies between the places where its joints would each put it, so this holds them all.
    /// </summary>
    public Bounds BoundsIn(ReadOnlySpan<Matrix4x4> skinMatrices)
    {
        var posed = Bounds.Empty;
        foreach (var (joint, bounds) in _boundsByJoint)
        {
            posed = posed.Including(bounds.Transformed(skinMatrices[joint]));
        }

        return posed;
    }

    public void Draw()
    {
        _gl.BindVertexArray(_vertexArray);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)Triangles * 3, DrawElementsType.UnsignedInt, null);
    }

    private static uint Upload(GL gl, Mesh mesh)
    {
        var vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices.Span, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices.Span, BufferUsageARB.StaticDraw);

        var offset = 0;
        for (var location = 0u; location < AttributeSizes.Length; location++)
        {
            var size = AttributeSizes[location];
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location, size, VertexAttribPointerType.Float, false, (uint)sizeof(MeshVertex), (void*)offset);
            offset += size * sizeof(float);
        }

        return vertexArray;
    }
}
