namespace Baker.People.Sculpting;

/// <summary>Distances from a point to simple solids, and the ways of combining them.</summary>
internal static class Shapes
{
    public static float Sphere(Vector3 p, Vector3 centre, float radius) => Vector3.Distance(p, centre) - radius;

    public static float Ellipsoid(Vector3 p, Vector3 centre, Vector3 radii)
    {
        var scaled = (p - centre) / radii;
        var (reach, slope) = (scaled.Length(), (scaled / radii).Length());
        return slope > 0 ? reach * (reach - 1) / slope : -radii.X;
    }

    public static float Capsule(Vector3 p, Vector3 from, Vector3 to, float radius) => Cone(p, from, to, radius, radius);

    /// <summary>A capsule whose radius changes from one end to the other.</summary>
    public static float Cone(Vector3 p, Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var t = Math.Clamp(Along(p, from, to), 0, 1);
        return Vector3.Distance(p, Vector3.Lerp(from, to, t)) - float.Lerp(fromRadius, toRadius, t);
    }

    public static float Box(Vector3 p, Vector3 centre, Vector3 halfSize, float rounding)
    {
        var q = Vector3.Abs(p - centre) - halfSize + new Vector3(rounding);
        return Vector3.Max(q, Vector3.Zero).Length() + Math.Min(Math.Max(q.X, Math.Max(q.Y, q.Z)), 0) - rounding;
    }

    /// <summary>The half of space behind a plane.</summary>
    public static float Plane(Vector3 p, Vector3 origin, Vector3 normal) =>
        Vector3.Dot(p - origin, Vector3.Normalize(normal));

    /// <summary>Both shapes, with a fillet about as wide as <paramref name="softness"/> where they meet.</summary>
    public static float Blend(float a, float b, float softness)
    {
        var overlap = Math.Max(softness - Math.Abs(a - b), 0) / softness;
        return Math.Min(a, b) - overlap * overlap * softness / 4;
    }

    /// <summary>What the shapes have in common, with a rounded edge.</summary>
    public static float Intersect(float a, float b, float softness) => -Blend(-a, -b, softness);

    /// <summary>The first shape without the second, with a rounded edge.</summary>
    public static float Carve(float shape, float hollow, float softness) => -Blend(-shape, hollow, softness);

    /// <summary>Folds the left half onto the right, so that a shape given once appears on both sides.</summary>
    public static Vector3 Fold(Vector3 p) => p with { X = Math.Abs(p.X) };

    /// <summary>How far along a line a point lies: 0 at its start and 1 at its end.</summary>
    public static float Along(Vector3 p, Vector3 from, Vector3 to) =>
        Vector3.Dot(p - from, to - from) / Vector3.DistanceSquared(from, to);

    /// <summary>Eases from 0 to 1 as the value goes from one bound to the other, in either direction.</summary>
    public static float Ramp(float value, float from, float to)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 at the centre, easing to 0 on an ellipsoid round it.</summary>
    public static float Spot(Vector3 p, Vector3 centre, Vector3 radii) => Ramp(((p - centre) / radii).Length(), 1, 0);

    /// <summary>1 at the centre, dying away with no edge at all; about a third on an ellipsoid round it.</summary>
    public static float Swell(Vector3 p, Vector3 centre, Vector3 radii) =>
        MathF.Exp(-((p - centre) / radii).LengthSquared());
}
