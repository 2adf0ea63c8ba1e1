using Baker.People.Rig;
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Anatomy;

/// <summary>The right eye's ball and the opening between its lids, in the head's space.</summary>
internal sealed class EyeShape(Measurements size)
{
    public const float Radius = 0.025f;
    public const float LidThickness = 0.0022f;

    private readonly float _halfWidth = size.Pick(0.0172f, 0.0182f);

    // The heights of the lids' edges, from the inner corner at -1 to the outer one at 1.
    private readonly Curve _upper = size.Pick<Curve>(
        new((-1, -0.003f), (-0.72f, 0.0038f), (-0.2f, 0.0082f), (0.35f, 0.0076f), (0.78f, 0.0036f), (1, -0.001f)),
        new((-1, -0.0036f), (-0.72f, 0.004f), (-0.15f, 0.0092f), (0.4f, 0.009f), (0.8f, 0.0055f), (1, 0.0012f)));

    private readonly Curve _lower = size.Pick<Curve>(
        new((-1, -0.003f), (-0.6f, -0.0062f), (0.1f, -0.008f), (0.68f, -0.0058f), (1, -0.001f)),
        new((-1, -0.0036f), (-0.6f, -0.0064f), (0.1f, -0.008f), (0.68f, -0.005f), (1, 0.0012f)));

    public Vector3 Centre { get; } = size.Eye with { Y = 0 };

    public float Lids(Vector3 p) => Sphere(p, Centre, Radius + LidThickness);

    /// <summary>The hollow in which the eyeball shows.</summary>
    public float Opening(Vector3 p) => Math.Max(Almond(p), -Sphere(p, Centre, Radius - 0.003f));

    /// <summary>The outline of the opening as seen from the front.</summary>
    public float Almond(Vector3 p)
    {
        var across = (p.X - Centre.X) / _halfWidth;
        var beyondLids = Math.Max(p.Y - _upper[across], _lower[across] - p.Y);
        return Math.Max(beyondLids + Math.Max(Math.Abs(across) - 1, 0) * _halfWidth, Centre.Z - p.Z);
    }

    public Vector3 UpperEdge(float across, float height) => OnBall(across * _halfWidth, _upper[across], height);

    public Vector3 LowerEdge(float across, float height) => OnBall(across * _halfWidth, _lower[across], height);

    /// <summary>The point at a height above the eyeball that is seen at (x, y) from its centre.</summary>
    public Vector3 OnBall(float x, float y, float height) =>
        Centre + new Vector3(x, y, MathF.Sqrt(Math.Max((Radius + height) * (Radius + height) - x * x - y * y, 0)));
}
