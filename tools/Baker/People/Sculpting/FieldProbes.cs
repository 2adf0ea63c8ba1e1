namespace Baker.People.Sculpting;

/// <summary>Questions to ask of a shape near its surface.</summary>
internal static class FieldProbes
{
    /// <summary>The outward direction; a larger <paramref name="step"/> smooths over finer detail.</summary>
    public static Vector3 Normal(this Field field, Vector3 p, float step = 0.001f)
    {
        var gradient = new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ));
        return gradient == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(gradient);

        float Slope(Vector3 axis) => field(p + axis * step) - field(p - axis * step);
    }

    /// <summary>The nearest point that lies <paramref name="height"/> above the surface.</summary>
    public static Vector3 Snap(this Field field, Vector3 p, float height = 0)
    {
        const int Steps = 4;
        for (var i = 0; i < Steps; i++)
        {
            p -= field.Normal(p) * (field(p) - height);
        }

        return p;
    }

    /// <summary>Where a ray that starts outside first meets the surface, or passes it by.</summary>
    public static Vector3 Hit(this Field field, Vector3 origin, Vector3 direction)
    {
        const int Steps = 48;
        const float Caution = 0.6f, LongestStep = 0.02f;
        for (var i = 0; i < Steps; i++)
        {
            origin += direction * Math.Min(field(origin) * Caution, LongestStep);
        }

        return origin;
    }

    /// <summary>How much of the surroundings a point sees: 1 in the open, towards 0 in a crevice.</summary>
    public static float Openness(this Field field, Vector3 p, Vector3 normal, float reach)
    {
        const int Samples = 5;
        var (open, surface) = (0f, field(p));
        for (var i = 1; i <= Samples; i++)
        {
            var distance = reach * i / Samples;
            open += Math.Clamp((field(p + normal * distance) - surface) / distance, 0, 1);
        }

        return open / Samples;
    }
}
