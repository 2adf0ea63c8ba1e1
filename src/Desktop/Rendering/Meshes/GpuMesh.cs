using System.Buffers;
using System.Runtime.InteropServices;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Rendering.Meshes;

/// <summary>A mesh in the driver's memory, with what is needed to tell where it ends up.</summary>
internal sealed unsafe class GpuMesh
{
    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly Bounds _bounds;
    /// <summary>
    /// One entry for each joint that holds some vertex with a weight above zero, measured before
    /// any pose is applied.
    /// </summary>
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
        // Starts from the empty box, which is also the answer for a mesh without weighted joints.
        // The span must reach the highest joint number in the list.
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
        // The null is offset zero into the index buffer that the vertex array remembers, so only
        // the array needs binding. The shader must already be in use.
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
        // Bound before the rest, since the index buffer and the attribute pointers are recorded in
        // whichever vertex array is bound at the time.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        var packed = ArrayPool<PackedVertex>.Shared.Rent(mesh.Vertices.Length);
        try
        {
            var source = mesh.Vertices.Span;
            for (var index = 0; index < source.Length; index++)
            {
                packed[index] = new PackedVertex(source[index]);
            }

            // A rented array may be longer than asked for, so only the part just filled is sent.
            // The driver has its copy when the call returns, and the array can go back to the
            // pool.
            gl.BufferData(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, source.Length), BufferUsageARB.StaticDraw);
        }
        finally
        {
            ArrayPool<PackedVertex>.Shared.Return(packed);
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices.Span, BufferUsageARB.StaticDraw);
        // Each attribute pointer takes the buffer bound as ArrayBuffer at that moment, so the
        // vertex buffer must still be bound here.
        PackedVertex.Describe(gl);
        return (vertexArray, vertices, indices);
    }

    /// <summary>
    /// A vertex as the driver keeps it, in 44 bytes where <see cref="MeshVertex"/> takes 80. The shaders read every
    /// member as floats: a normal's thousandth, a colour's half float and a weight's 65,536th are finer than they show.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 44)]
    private readonly struct PackedVertex
    {
        /// <summary>
        /// Running sums of the member sizes: 12 bytes of position, 4 of normal, 8 of texture
        /// coordinates, 8 of colour, 4 of joints and 8 of weights make 44. Describe uses the same
        /// constants, so the fields and the attributes move together.
        /// </summary>
        private const int NormalAt = 12, UvAt = 16, ColorAt = 24, JointsAt = 32, WeightsAt = 36;

        [FieldOffset(0)] private readonly Vector3 _position;
        [FieldOffset(NormalAt)] private readonly uint _normal;
        [FieldOffset(UvAt)] private readonly Vector2 _uv;
        [FieldOffset(ColorAt)] private readonly Half _red;
        [FieldOffset(ColorAt + 2)] private readonly Half _green;
        [FieldOffset(ColorAt + 4)] private readonly Half _blue;
        [FieldOffset(ColorAt + 6)] private readonly Half _alpha;
        [FieldOffset(JointsAt)] private readonly uint _joints;
        [FieldOffset(WeightsAt)] private readonly ushort _weight0;
        [FieldOffset(WeightsAt + 2)] private readonly ushort _weight1;
        [FieldOffset(WeightsAt + 4)] private readonly ushort _weight2;
        [FieldOffset(WeightsAt + 6)] private readonly ushort _weight3;

        public PackedVertex(in MeshVertex vertex)
        {
            _position = vertex.Position;
            _normal = PackNormal(vertex.Normal);
            _uv = vertex.Uv;
            (_red, _green, _blue, _alpha) =
                ((Half)vertex.Color.X, (Half)vertex.Color.Y, (Half)vertex.Color.Z, (Half)vertex.Color.W);
            // One byte a joint, so numbers must stay within 0 to 255. Joints 3, 7, 0 and 0 give 3
            // + 7 * 256 = 1795.
            _joints = (uint)vertex.Joints.X | (uint)vertex.Joints.Y << 8 | (uint)vertex.Joints.Z << 16
                | (uint)vertex.Joints.W << 24;
            (_weight0, _weight1, _weight2, _weight3) =
                (Unit(vertex.Weights.X), Unit(vertex.Weights.Y), Unit(vertex.Weights.Z), Unit(vertex.Weights.W));
        }

        /// <summary>Points the shaders' attribute locations, in MeshVertex's order, at the members.</summary>
        public static void Describe(GL gl)
        {
            const bool Normalized = true;
            var stride = (uint)sizeof(PackedVertex);
            Attribute(0, 3, VertexAttribPointerType.Float, !Normalized, 0);
            // This packed type has to be declared with four components, though the normal fills
            // only three.
            Attribute(1, 4, VertexAttribPointerType.Int2101010Rev, Normalized, NormalAt);
            Attribute(2, 2, VertexAttribPointerType.Float, !Normalized, UvAt);
            Attribute(3, 4, VertexAttribPointerType.HalfFloat, !Normalized, ColorAt);
            // Not normalized, so joint 7 reaches the shader as 7.0 and not as 7/255.
            Attribute(4, 4, VertexAttribPointerType.UnsignedByte, !Normalized, JointsAt);
            Attribute(5, 4, VertexAttribPointerType.UnsignedShort, Normalized, WeightsAt);

            void Attribute(uint location, int size, VertexAttribPointerType type, bool normalized, int offset)
            {
                gl.EnableVertexAttribArray(location);
                gl.VertexAttribPointer(location, size, type, normalized, stride, (void*)offset);
            }
        }

        // Ten bits a component, signed, with the top two bits left at zero.
        private static uint PackNormal(Vector3 normal)
        {
            // Goes through int to keep the sign, then masks off the upper sign bits, which would
            // overwrite the other components. For -1 that is -511, stored as 513.
            static uint Component(float value, int shift) =>
                ((uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * 511) & 0x3FF) << shift;

            return Component(normal.X, 0) | Component(normal.Y, 10) | Component(normal.Z, 20);
        }

        /// <summary>
        /// Clamping keeps the product within a ushort: 1 gives 65535, and 1.2 does too.
        /// </summary>
        private static ushort Unit(float value) => (ushort)MathF.Round(Math.Clamp(value, 0, 1) * ushort.MaxValue);
    }
}
