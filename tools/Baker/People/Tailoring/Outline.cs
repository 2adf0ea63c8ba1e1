namespace Baker.People.Tailoring;

/// <summary>Flat shapes for pockets, flaps and buttons.</summary>
internal static class Outline
{
    public static Vector2[] Circle(Vector2 centre, float radius, int corners = 8) =>
        Arc(centre, new(radius), MathF.Tau, corners)[1..];

    /// <summary>Part of an ellipse, from its right end through an angle in radians.</summary>
    public static Vector2[] Arc(Vector2 centre, Vector2 radii, float angle, int steps) =>
        Paths.Sample(steps, t => centre + radii * new Vector2(MathF.Cos(t * angle), MathF.Sin(t * angle)));

    /// <summary>A rectangle whose lower edge may come to a point, as a pocket's does.</summary>
    public static Vector2[] Shield(Vector2 centre, float width, float height, float point = 0)
    {
        Vector2[] corners = [new(-1, 1), new(-1, -1), new(0, -1 - 2 * point / height), new(1, -1), new(1, 1)];
        return [.. corners.Select(corner => centre + corner * new Vector2(width, height) / 2)];
    }

    /// <summary>Adds corners along the sides, so that the shape can follow a curved surface.</summary>
    public static Vector2[] Subdivided(Vector2[] corners, float spacing) =>
    [
        .. corners.SelectMany((from, i) =>
        {
            var to = corners[(i + 1) % corners.Length];
            var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / spacing);
            return Paths.Sample(steps, t => Vector2.Lerp(from, to, t))[..^1];
        }),
    ];
}
