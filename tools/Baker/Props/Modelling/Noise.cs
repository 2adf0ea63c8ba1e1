namespace Baker.Props.Modelling;

/// <summary>Irregularity that is the same on every bake. All values lie between 0 and 1.</summary>
internal static class Noise
{
    public static float Hash(int x, int y)
    {
        var bits = (uint)x * 0x9e3779b1 ^ (uint)y * 0x85ebca6b;
        bits = (bits ^ bits >> 15) * 0x2c1b3c6d;
        bits = (bits ^ bits >> 13) * 0x297a2d39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth blotches about one unit across.</summary>
    public static float Smooth(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, up) = (Step(0, 1, point.X - x), Step(0, 1, point.Y - y));
        return float.Lerp(
            float.Lerp(Hash(x, y), Hash(x + 1, y), across), float.Lerp(Hash(x, y + 1), Hash(x + 1, y + 1), across), up);
    }

    /// <summary>Blotches with ragged edges. Each finer layer is turned, which hides the lattice.</summary>
    public static float Cloudy(Vector2 point) =>
        0.57f * Smooth(point) + 0.28f * Smooth(Finer(point)) + 0.15f * Smooth(Finer(Finer(point)));

    /// <summary>Eases from 0 to 1 as the value goes from one bound to the other.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    private static Vector2 Finer(Vector2 point) => new(2 * point.X - 1.5f * point.Y, 1.5f * point.X + 2 * point.Y);
}
