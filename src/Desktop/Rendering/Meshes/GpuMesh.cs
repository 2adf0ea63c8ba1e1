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
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly Bounds _bounds;
    private readonly (int Joint, Bounds Bounds)[] _jointBounds;

    public GpuMesh(GL gl, MeshShape shape)
    {
        _gl = gl;
        (_vertexArray, _vertexBuffer, _indexBuffer) = Upload(gl, shape.Mesh);
        Triangles = shape.Mesh.Indices.Length / 3;
        (_bounds, _jointBounds) = (shape.Bounds, shape.JointBounds);
    }

    public int Triangles { get; }

    public Bounds BoundsAt(in Matrix4x4 worldMatrix) => _bounds.Transformed(worldMatrix);

    /// <summary>
    /// A skinned vertex lies between the places where its joints would each put it, so this holds them all.
    /// </summary>
    public Bounds BoundsIn(ReadOnlySpan<Matrix4x4> skinMatrices)
    {
        var posed = Bounds.Empty;
        foreach (var (joint, bounds) in _jointBounds)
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

    /// <summary>Gives the driver its memory back.</summary>
    public void Delete()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_indexBuffer);
    }

    private static (uint VertexArray, uint Vertices, uint Indices) Upload(GL gl, Mesh mesh)
    {
        var (vertexArray, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices.Span, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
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

        return (vertexArray, vertices, indices);
    }
}
