using Baker.Props.Modelling;

namespace Baker.Props.Lighting;

/// <summary>A light to be baked. The larger its radius, the softer its shadows.</summary>
internal sealed record Lamp(Vector3 Position, Vector3 Color, float Radius = 0.12f)
{
    /// <summary>Where a spotlight points; zero for a bare bulb.</summary>
    public Vector3 Aim { get; init; }

    /// <summary>
    /// Degrees from the aim within which a spotlight is at full strength, and beyond which it is dark.
    /// </summary>
    public (float Inner, float Outer) Cone { get; init; } = (25, 65);

    /// <summary>The light that reaches a surface when nothing is in the way.</summary>
    public Vector3 LightOn(Vector3 point, Vector3 normal)
    {
        var offset = Position - point;
        var direction = Vector3.Normalize(offset);
        var beam = Aim == Vector3.Zero ? 1 : Noise.Step(
            Cosine(Cone.Outer), Cosine(Cone.Inner), -Vector3.Dot(direction, Vector3.Normalize(Aim)));
        return Color * (beam * Math.Max(0, Vector3.Dot(normal, direction)) / (offset.LengthSquared() + Radius));
    }

    private static float Cosine(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));
}
