namespace Baker.Props.Modelling;

/// <summary>Paths for pipes, rails and cables to follow.</summary>
internal static class Route
{
    /// <summary>Straight runs between the corners, joined by bends.</summary>
    public static Vector3[] Bent(float radius, params Vector3[] corners) =>
    [
        corners[0],
        .. Enumerable.Range(1, corners.Length - 2)
            .SelectMany(index => Bend(corners[index - 1], corners[index], corners[index + 1], radius, steps: 3)),
        corners[^1],
    ];

    public static IEnumerable<Vector3> Bend(Vector3 before, Vector3 corner, Vector3 after, float radius, int steps)
    {
        var (start, end) = (Towards(before), Towards(after));
        return Sample(steps, t => Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t));

        Vector3 Towards(Vector3 other) =>
            Vector3.Lerp(corner, other, Math.Min(0.45f, radius / Vector3.Distance(corner, other)));
    }

    public static Vector3[] Hanging(Vector3 from, Vector3 to, float sag) =>
        Sample(10, t => Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * sag * t * (1 - t)));

    /// <summary>The same path with no run longer than <paramref name="step"/>.</summary>
    public static Vector3[] Divided(float step, params Vector3[] path) =>
    [
        path[0],
        .. path.Zip(path.Skip(1), (from, to) => Sample(
            (int)MathF.Ceiling(Vector3.Distance(from, to) / step), t => Vector3.Lerp(from, to, t)))
            .SelectMany(run => run.Skip(1)),
    ];

    /// <summary>Points of a curve from t = 0 to 1, both ends included.</summary>
    public static Vector3[] Sample(int steps, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => curve((float)step / steps))];
}
