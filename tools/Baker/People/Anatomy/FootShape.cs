/*
 * Gives the distance to a foot by carrying the point into a model built under the ankle, blending
 * heel, instep, sole and toes there, and scaling the result back.
 */
using Baker.People.Rig;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Anatomy;

/// <summary>The right foot, flat on the floor.</summary>
internal static class FootShape
{
    private const float ModelLength = 0.13f;

    private static readonly (float X, float Tip, float Radius)[] Toes =
        [(-0.026f, 0.18f, 0.0145f), (-0.002f, 0.183f, 0.01f), (0.015f, 0.177f, 0.0095f), (0.03f, 0.168f, 0.009f),
         (0.042f, 0.155f, 0.0085f)];

    public static float Distance(Vector3 point, Measurements size)
    {
        // One foot serves both genders: it is modelled straight under the ankle, then scaled and splayed.
        var stride = size.Ball - size.Ankle;
        // ModelLength is the model's forward distance from ankle to ball, so a stride of 0.117
        // gives 0.9. The stride must point forwards, as Z is a divisor here and in the splay.
        var scale = stride.Z / ModelLength;
        var p = (point - size.Ankle with { Y = 0 }) / scale;
        p.X -= p.Z * stride.X / stride.Z;

        var heel = Ellipsoid(p, new(0, 0.03f, -0.014f), new(0.032f, 0.038f, 0.042f));
        var instep = Cone(p, new(0, 0.048f, 0.018f), new(-0.008f, 0.02f, 0.12f), 0.027f, 0.019f);
        var sole = Ellipsoid(p, new(0.006f, 0.012f, 0.088f), new(0.043f, 0.02f, 0.078f));
        var foot = Blend(Blend(heel, instep, 0.018f), sole, 0.02f);
        var toes = float.MaxValue;
        foreach (var (x, tip, radius) in Toes)
        {
            toes = Math.Min(toes, Capsule(p, new(x * 0.9f, 0.016f, 0.125f), new(x, radius, tip), radius));
        }

        // Only the ankle's X and Z were subtracted, so y = 0 is still the floor, and this cuts
        // away whatever lies below it.
        return Intersect(Blend(foot, toes, 0.007f), -p.Y, 0.008f) * scale;
    }
}
