/*
 * Builds glasses and hoop earrings from thin strands placed by the eye and ear of the barber's
 * figure. Shapes are worked out for the right side and mirrored through Scalp.Sides, and Add
 * paints each strand and appends it to the barber's mesh.
 */
using Baker.People.Colours;
using Baker.People.Sculpting;

namespace Baker.People.Hair;

/// <summary>Small things that come with a hairstyle and tell one face from another.</summary>
internal static class Trinkets
{
    /// <summary>Frames without lenses, wide enough to leave a mark on the eye in plain view.</summary>
    public static void Glasses(Barber barber)
    {
        const float HalfWidth = 0.0265f, HalfHeight = 0.0195f, Wrap = 0.2f, Wire = 0.0016f;
        var head = barber.Scalp.Figure.Head;
        var centre = head.Eye.Centre + new Vector3(0.001f, -0.003f, 0.036f);
        // Turns run from the top of the rim towards +x, so 0.78 lies on the nose side and 0.2 on
        // the outer side, both a little above the middle.
        var (inner, hinge) = (Rim(0.78f), Rim(0.2f));
        var overEar = head.EarCentre + new Vector3(-0.001f, 0.026f, 0);
        var temple = Strand.Through(hinge, new(overEar.X - 0.006f, hinge.Y, 0.065f), overEar);
        foreach (var side in Scalp.Sides)
        {
            var flip = new Vector3(side, 1, 1);
            Add(barber, new(t => Rim(t) * flip, _ => Vector3.UnitZ, _ => Wire) { Segments = 20 }, Swatch.Black);
            Add(barber, new(t => temple(t) * flip, _ => Vector3.UnitY, _ => Wire) { Segments = 6 }, Swatch.Black);
        }

        var bridge = Strand.Through(inner, new(0, inner.Y + 0.003f, inner.Z + 0.001f), inner with { X = -inner.X });
        Add(barber, new(bridge, _ => Vector3.UnitZ, _ => Wire) { Segments = 4 }, Swatch.Black);

        Vector3 Rim(float turn)
        {
            var (x, y) = float.SinCos(turn * MathF.Tau);
            // Pushes the diagonals out by up to 11 percent, where x and y squared are both 0.5,
            // and leaves the top, bottom and sides in place, which squares the oval.
            var squared = 1 + 0.45f * x * x * y * y;
            return centre + new Vector3(x * HalfWidth, y * HalfHeight, -x * HalfWidth * Wrap) * squared;
        }
    }

    public static void Hoops(Barber barber)
    {
        const float Radius = 0.011f, Wire = 0.0013f;
        var lobe = barber.Scalp.Figure.Head.EarCentre + new Vector3(0, -0.019f, 0.004f);
        foreach (var side in Scalp.Sides)
        {
            var centre = new Vector3(lobe.X * side, lobe.Y - Radius, lobe.Z);
            // Elevation runs through a full circle at a fixed azimuth, giving an upright ring. Its
            // centre is one radius below the lobe, so its top touches the lobe.
            var hoop = new Strand(
                t => centre + Scalp.Bearing(side * 50, t * 360) * Radius, p => p - centre, _ => Wire);
            Add(barber, hoop with { Segments = 14 }, Swatch.Metal);
        }
    }

    /// <summary>
    /// Sets Plumpness on a copy, so the caller's Segments are kept.
    /// </summary>
    private static void Add(Barber barber, Strand wire, Swatch swatch) => barber.Mesh.Append(
        (wire with { Plumpness = 1 }).Mesh(at => barber.Paint(at.Position, at.Normal, swatch.Uv(), 1, gloss: 0.6f)));
}
