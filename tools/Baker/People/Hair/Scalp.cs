using Baker.People.Anatomy;
using Baker.People.Sculpting;

namespace Baker.People.Hair;

/// <summary>
/// Finds places on a head, in its own space, by their bearing from the middle of the cranium. Angles are degrees:
/// azimuth runs from the face (0) past the right ear (90), elevation from the brows (0) to the top (90).
/// </summary>
internal sealed class Scalp(Figure figure)
{
    private const float Reach = 0.16f;

    private static readonly Curve MaleHairline = new(
        (0, 27), (22, 27.5f), (38, 28), (50, 17), (60, 3), (66, -10), (71, -30), (77, -31), (82, -13), (92, -9),
        (106, -13), (120, -38), (145, -57), (180, -60));

    private static readonly Curve FemaleHairline = new(
        (0, 27), (20, 26), (38, 20), (52, 9), (64, -6), (74, -21), (82, -14), (92, -11), (106, -15), (120, -37),
        (145, -55), (180, -59));

    private readonly Field _skull =
        p => Shapes.Blend(figure.Head.Skull(p), figure.Neck(p + figure.Head.Origin), 0.014f);
    private readonly Curve _hairline = figure.Size.Pick(MaleHairline, FemaleHairline);

    /// <summary>The signs of x on the left and on the right.</summary>
    public static IReadOnlyList<int> Sides { get; } = [-1, 1];

    public Figure Figure => figure;

    public Vector3 Centre => figure.Head.CraniumCentre;

    public static Vector3 Bearing(float azimuth, float elevation)
    {
        var (around, up) = (float.DegreesToRadians(azimuth), float.DegreesToRadians(elevation));
        return new(MathF.Sin(around) * MathF.Cos(up), MathF.Sin(up), MathF.Cos(around) * MathF.Cos(up));
    }

    /// <summary>A bearing on a line from front to back, which leans to the right by <paramref name="roll"/>.</summary>
    public static Vector3 Parting(float roll, float forward)
    {
        var level = Bearing(roll, forward);
        return new(level.X, level.Z, level.Y);
    }

    /// <summary>A bearing for <see cref="Draped"/>, so many metres below the widest part of the head.</summary>
    public static Vector3 Hanging(float azimuth, float drop) => Bearing(azimuth, 0) with { Y = -drop / 0.1f };

    public float Hairline(float azimuth) => _hairline[Math.Abs(MathF.IEEERemainder(azimuth, 360))];

    public Vector3 On(Vector3 bearing, float lift)
    {
        var outward = Vector3.Normalize(bearing);
        return _skull.Hit(Centre + outward * Reach, -outward) + outward * lift;
    }

    /// <summary>Follows the head down to its widest part and falls straight from there.</summary>
    public Vector3 Draped(Vector3 bearing, float lift) =>
        On(bearing with { Y = Math.Max(bearing.Y, 0) }, lift) + Vector3.UnitY * Math.Min(bearing.Y, 0) * 0.1f;

    public Vector3 Outward(Vector3 p) => Vector3.Normalize(p - Centre);

    public Vector3 DrapedOutward(Vector3 p) => Vector3.Normalize(p - Centre with { Y = Math.Min(p.Y, Centre.Y) });
}
