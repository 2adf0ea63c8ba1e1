/*
 * Box arithmetic for culling and decal matching, in which boxes that merely touch count as
 * overlapping and a box contains itself.
 */
namespace Desktop.Rendering;

/// <summary>A box along the axes.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min lies above Max, so the first box or point included replaces both corners.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public static readonly Bounds UnitCube = new(new Vector3(-0.5f), new Vector3(0.5f));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Extent => (Max - Min) / 2;

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Including(Vector3 point) => Including(new Bounds(point, point));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Contains(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    /// <summary>
    /// The right side is the box's reach along the normal: for UnitCube and normal (1, 0, 0) it is
    /// 0.5, so the centre must lie more than 0.5 behind the plane.
    /// </summary>
    public bool IsBehind(Plane plane) =>
        Plane.DotCoordinate(plane, Center) < -Vector3.Dot(Extent, Vector3.Abs(plane.Normal));

    /// <summary>The box round this one after it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var extent = Extent;
        // Absolute values add up each axis's largest reach: UnitCube turned 45 degrees about Z
        // reaches 0.707 along X and Y.
        var reach = Vector4.Abs(matrix.X) * extent.X
            + Vector4.Abs(matrix.Y) * extent.Y
            + Vector4.Abs(matrix.Z) * extent.Z;
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }
}
