namespace Baker.Props.Lighting;

/// <summary>Evenly spread sample patterns. They hold no randomness, so every bake gives the same bytes.</summary>
internal static class Sampling
{
    private const float GoldenAngle = 2.3999632f;

    /// <summary>Points on the unit disc, laid out like a sunflower's seeds.</summary>
    public static Vector2[] Disc(int count) =>
    [
        .. Enumerable.Range(0, count).Select(index => MathF.Sqrt((index + 0.5f) / count)
            * new Vector2(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle))),
    ];

    /// <summary>Two unit vectors at right angles to an axis and to each other, turned about it by an angle.</summary>
    public static (Vector3 Across, Vector3 Up) Frame(Vector3 axis, float twist)
    {
        var across = Vector3.Normalize(Vector3.Cross(axis, Math.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(axis, across);
        var (sin, cos) = MathF.SinCos(twist);
        return (across * cos + up * sin, up * cos - across * sin);
    }

    /// <summary>
    /// Lifts a point of the disc onto the hemisphere, which weights directions as a matte surface does.
    /// </summary>
    public static Vector3 Hemisphere(Vector2 point, Vector3 normal, (Vector3 Across, Vector3 Up) frame) =>
        frame.Across * point.X + frame.Up * point.Y + normal * MathF.Sqrt(1 - point.LengthSquared());
}
