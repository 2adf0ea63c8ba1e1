/*
 * Makes curly hair by spreading capsules over the scalp and blending them into one field, which is
 * meshed on top of the barber's close base. Short and Afro differ in their depth curve, curl size
 * and number of spots, and Grow does the work for both. Mass goes through the whole list of curls
 * for each point it is asked about, so more spots cost more time.
 */
using Baker.People.Colours;
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Hair;

/// <summary>Tight curls: one soft mass with a knobbly surface.</summary>
internal static class CurlyHair
{
    /// <summary>
    /// Turning by this angle from one spot to the next keeps the spots from lining up in columns.
    /// </summary>
    private const float GoldenAngle = 137.508f;
    private const float Gloss = 0.05f;

    public static void Short(Barber barber) =>
        Grow(barber, new((-0.5f, 0), (0.1f, 0.004f), (0.6f, 0.02f), (1, 0.024f)), curlRadius: 0.0135f, spots: 260);

    public static void Afro(Barber barber) =>
        Grow(barber, new((-0.8f, 0.01f), (0, 0.036f), (1, 0.046f)), curlRadius: 0.018f, spots: 250);

    /// <param name="depth">How far the hair stands from the scalp, from under the head (-1) to its top (1).</param>
    /// <param name="spots">How many curls a whole sphere would take.</param>
    private static void Grow(Barber barber, Curve depth, float curlRadius, int spots)
    {
        const float Cell = 0.004f, Extent = 0.18f;
        const int Triangles = 2600;
        barber.Base(0.005f, shade: 0.7f);
        // The array is needed because Curls runs lazily and draws random numbers: enumerating it
        // afresh for each point would move the curls each time.
        var curls = Curls(barber, depth, curlRadius, spots).ToArray();
        Field mass = p => Mass(p, curls, curlRadius);
        // Inside drops what lies less than 0.002 above the skull, where it would not be seen.
        barber.Mesh.Append(SurfaceNets.Mesh(mass, new(-Extent), new(Extent, Extent * 1.3f, Extent), Cell)
            .Inside(p => 0.002f - barber.Scalp.Figure.Head.Skull(p))
            .Simplified(Triangles)
            .Paint((p, _) =>
            {
                var normal = mass.Normal(p, Cell);
                var outward = barber.Scalp.Outward(p);
                var open = mass.Openness(p, normal, curlRadius) * Ramp(Vector3.Dot(normal, outward), -0.2f, 1);
                // Cubing keeps the shine to the exposed tops: an openness of 0.5 gives 0.09 and
                // not 0.35.
                var uv = PaletteLayout.Hair(0.7f * open * open * open);
                return barber.Paint(p, normal + outward * 0.5f, uv, 0.5f + 0.5f * open, Gloss);
            }));
    }

    private static IEnumerable<(Vector3 Root, Vector3 Tip)> Curls(Barber barber, Curve depth, float radius, int spots)
    {
        const float Margin = 2;
        for (var i = 0; i < spots; i++)
        {
            var azimuth = i * GoldenAngle;
            // Even steps in height, not in angle, give each spot an equal share of the sphere.
            // With 260 spots the first sits at about 85 degrees.
            var elevation = float.RadiansToDegrees(MathF.Asin(1 - 2 * (i + 0.5f) / spots));
            // Taking the higher hairline of 8 degrees to either side keeps a curl from spilling
            // over where the line rises steeply.
            var hairline = Math.Max(barber.Scalp.Hairline(azimuth - 8), barber.Scalp.Hairline(azimuth + 8));
            if (elevation > hairline + Margin)
            {
                var bearing = Scalp.Bearing(azimuth, elevation);
                var fullness = float.Lerp(0.45f, 1, Ramp(elevation - hairline, 0, 25));
                var lift = depth[bearing.Y] * fullness + barber.Vary(radius * 0.18f);
                yield return (barber.Scalp.On(bearing, -radius), barber.Scalp.On(bearing, lift - radius * 0.35f));
            }
        }
    }

    private static float Mass(Vector3 p, (Vector3 Root, Vector3 Tip)[] curls, float radius)
    {
        // Starts far outside the curls, so the first blend yields the first capsule.
        var mass = 1f;
        foreach (var (root, tip) in curls)
        {
            mass = Blend(mass, Capsule(p, root, tip, radius), radius * 0.3f);
        }

        return mass;
    }
}
