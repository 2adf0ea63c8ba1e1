namespace Baker.People.Tailoring;

/// <summary>The cross-section of a hem, strap or cord, and the distance between its copies along the line.</summary>
internal sealed record Profile(float Spacing, params Profile.Point[] Points)
{
    private const float Shadow = 0.45f;

    /// <summary>How much darker every other copy is, for knitted ribs and the teeth of a zip.</summary>
    public float Ribbing { get; init; }

    /// <summary>A line of stitching or a seam.</summary>
    public static Profile Stitch { get; } = new(0.025f, new(-0.0022f, 0), new(0, 0.002f), new(0.0022f, 0));

    public static Profile Zip { get; } = Stitch with
    {
        Spacing = 0.008f,
        Points = [new(-0.004f, 0.002f), new(0, 0.0055f), new(0.004f, 0.002f)],
        Ribbing = 0.65f,
    };

    /// <summary>A band inside an edge that rolls over it and turns in towards the body, so no gap shows.</summary>
    public static Profile Hem(float width = 0.016f, float thickness = 0.003f) => new(
        0.022f,
        new(-width - 0.003f, -0.0005f, Shadow),
        new(-width, thickness),
        new(0, thickness),
        new(0.003f, -0.001f, 0.75f),
        new(-0.004f, -0.022f, 0.15f));

    public static Profile Rib(float width, float thickness = 0.004f) =>
        Hem(width, thickness) with { Spacing = 0.011f, Ribbing = 0.28f };

    public static Profile Strap(float width, float thickness = 0.003f) => new(
        0.028f,
        new(-width / 2 - 0.002f, -0.001f, Shadow),
        new(-width / 2, thickness),
        new(width / 2, thickness),
        new(width / 2 + 0.002f, -0.001f, Shadow));

    public static Profile Cord(float radius, float lift = 0) => new(
        0.025f,
        new(-radius, lift, Shadow),
        new(-radius * 0.6f, lift + radius * 1.5f),
        new(radius * 0.6f, lift + radius * 1.5f),
        new(radius, lift, Shadow));

    /// <summary>The same hem with a lining up its inside, for cloth that swings away from the legs.</summary>
    public Profile Lined() =>
        this with { Points = [.. Points[..^1], new(0, -0.005f, 0.3f), new(-0.13f, -0.012f, 0.1f)] };

    /// <summary>A corner of the section: across the line (outwards, on an edge) and above the cloth.</summary>
    public readonly record struct Point(float Across, float Height, float Light = 1);
}
