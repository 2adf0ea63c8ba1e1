namespace Baker.People.Tailoring;

/// <summary>A direction from which details are drawn flat and then thrown onto the cloth.</summary>
internal sealed record View(Vector3 Across, Vector3 Up, Vector3 Outward)
{
    /// <summary>Coordinates are x and y.</summary>
    public static View Front { get; } = new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

    /// <summary>Coordinates are x and y.</summary>
    public static View Back { get; } = new(Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ);

    /// <summary>From the person's right; coordinates are z and y.</summary>
    public static View Side { get; } = new(Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);

    /// <summary>The point of the view's plane through the origin that the coordinates count from.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>How far outside the plane the cloth may lie.</summary>
    public float Depth { get; init; } = 0.26f;

    /// <summary>Where a point of the drawing lands. One that misses the cloth lands on its outline.</summary>
    public Vector3 Onto(Cloth cloth, Vector2 point)
    {
        const float Touching = 0.0002f, Caution = 0.8f;
        const int MostSteps = 40;
        var shape = cloth.Shape;
        var p = Origin + Across * point.X + Up * point.Y + Outward * Depth;
        var (nearest, least) = (p, float.MaxValue);
        for (var step = 0; step < MostSteps && least > Touching; step++)
        {
            var distance = shape(p);
            (nearest, least) = distance < least ? (p, distance) : (nearest, least);
            p -= Outward * Math.Min(distance * Caution, 0.04f);
        }

        return nearest - cloth.Normal(nearest) * least;
    }
}
