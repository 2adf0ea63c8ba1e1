using Baker.Gltf;
using static Baker.Gltf.MeshData;

namespace Baker.Props.Modelling;

/// <summary>
/// Moves, turns and colours meshes. Every step gives a new mesh, so one part can be placed many times.
/// </summary>
internal static class Placement
{
    public static MeshData At(this MeshData mesh, float x, float y, float z) => mesh.At(new Vector3(x, y, z));

    public static MeshData At(this MeshData mesh, Vector3 offset) =>
        mesh.Transformed(Matrix4x4.CreateTranslation(offset));

    public static MeshData Turned(this MeshData mesh, float yaw = 0, float pitch = 0, float roll = 0) =>
        mesh.Transformed(Matrix4x4.CreateFromQuaternion(Rotation(yaw, pitch, roll)));

    /// <summary>Lays an upright part down so that its top points along +z.</summary>
    public static MeshData AlongZ(this MeshData mesh) => mesh.Turned(pitch: 90);

    /// <summary>Lays an upright part down so that its top points along +x.</summary>
    public static MeshData AlongX(this MeshData mesh) => mesh.Turned(roll: -90);

    /// <summary>Lays an upright part down so that its top points at the viewer, along -z.</summary>
    public static MeshData FacingViewer(this MeshData mesh) => mesh.Turned(pitch: -90);

    public static MeshData Scaled(this MeshData mesh, float x, float y, float z) =>
        mesh.Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The part and its mirror image across x = 0.</summary>
    public static MeshData OnBothSides(this MeshData mesh) => Join(mesh, mesh.Scaled(-1, 1, 1));

    public static MeshData Repeated(this MeshData mesh, int count, Vector3 step) =>
        Join(Enumerable.Range(0, count).Select(index => mesh.At(step * index)));

    /// <summary>Copies of the part spread evenly round the y axis.</summary>
    public static MeshData Around(this MeshData mesh, int count) =>
        Join(Enumerable.Range(0, count).Select(index => mesh.Turned(yaw: 360f * index / count)));

    public static MeshData Painted(this MeshData mesh, uint rgb) =>
        mesh.Select(vertex => vertex with { Color = new Vector4(Srgb.ToLinear(rgb), 1) });

    public static MeshData Select(this MeshData mesh, Func<Vertex, Vertex> change) =>
        new() { Vertices = [.. mesh.Vertices.Select(change)], Indices = [.. mesh.Indices] };

    public static MeshData Transformed(this MeshData mesh, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var result = mesh.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalMatrix)),
        });
        if (matrix.GetDeterminant() < 0)
        {
            result.Indices.Reverse();
        }

        return result;
    }

    public static Quaternion Rotation(float yaw = 0, float pitch = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));
}
