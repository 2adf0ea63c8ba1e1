using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Tailoring;

/// <summary>Patterns of folds, from -1 in a valley to 1 on a ridge. Angles run round the limb or the trunk.</summary>
internal static class Wrinkles
{
    /// <summary>Zigzag folds across a tube of cloth that has slid together round one place along it.</summary>
    public static float Bunched(float fromMiddle, float reach, float angle)
    {
        const float Wavelength = 0.062f;
        var zigzag = 1.5f * MathF.Sin(2 * angle + 0.8f) + 0.9f * MathF.Sin(angle);
        var strength = 0.7f + 0.3f * MathF.Sin(3 * angle + fromMiddle * 45);
        return Ramp(Math.Abs(fromMiddle), reach, reach * 0.2f) * strength
            * MathF.Sin(fromMiddle / Wavelength * MathF.Tau + zigzag);
    }

    /// <summary>Uneven folds that run down hanging cloth.</summary>
    public static float Hanging(float angle, int count) => MathF.Cos(angle * count + 0.9f * MathF.Sin(angle * 3));

    /// <summary>One ridge with a valley under it, fading out towards both ends of a line.</summary>
    public static float Crease(Vector2 p, Vector2 from, Vector2 to, float width = 0.028f)
    {
        var line = to - from;
        var along = Vector2.Dot(p - from, line) / line.LengthSquared();
        var above = Vector2.Dot(p - from, new(-line.Y, line.X)) / line.Length() / width;
        return Ramp(Math.Abs(along - 0.5f), 0.6f, 0.1f) * Ramp(Math.Abs(above), 1.3f, 0.3f) * MathF.Sin(above * 2.8f);
    }

    /// <summary>Padded rolls between lines of stitching.</summary>
    public static float Quilted(float along, float pitch) =>
        2 * MathF.Sqrt(Math.Abs(MathF.Sin(along / pitch * MathF.PI)) + 0.02f) - 1;
}
