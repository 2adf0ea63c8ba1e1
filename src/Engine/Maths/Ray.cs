namespace Engine.Maths;

/// <summary>A half-line; <paramref name="Direction"/> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane; null when it runs parallel to it or away from it.</summary>
    public Vector3? Intersect(Plane plane)
    {
        var approach = Plane.DotNormal(plane, Direction);
        var distance = approach == 0 ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
        return distance > 0 ? PointAt(distance) : null;
    }
}
