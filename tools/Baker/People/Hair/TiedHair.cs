/*
 * Builds tied hairstyles around a knot, a bearing on the back of the head. Ponytail and Bun both
 * call Gather to comb locks from the hairline to the knot, Band to put a ring there, and a helper
 * for the front hair. They then add the loose tail or the coiled bun as strands of their own. The
 * same knot must go to each step, or the band and the hair behind it drift apart.
 */
using Baker.People.Colours;
using Baker.People.Sculpting;
using static Baker.People.Hair.Scalp;

namespace Baker.People.Hair;

/// <summary>Hair that is combed back and gathered in a band.</summary>
internal static class TiedHair
{
    public static void Ponytail(Barber barber)
    {
        const int Locks = 6;
        var knot = Bearing(180, 34);
        Gather(barber, knot);
        Band(barber, knot, radius: 0.017f);
        SweptFringe(barber);

        var root = barber.Scalp.On(knot, 0);
        var spine = Strand.Through(
            root, root + new Vector3(0, 0.018f, -0.04f), root + new Vector3(0.006f, -0.03f, -0.068f),
            root + new Vector3(0.012f, -0.11f, -0.058f), root + new Vector3(0.004f, -0.2f, -0.05f));
        // Girth scales both the offset from the spine and the width of a lock. At the root that
        // gives 0.35 * (0.02 + 0.022) = 0.0147, which stays within the band's radius of 0.017.
        var girth = new Curve((0, 0.35f), (0.18f, 0.5f), (0.5f, 1), (0.8f, 0.7f), (1, 0.03f));
        for (var i = 0; i < Locks; i++)
        {
            var (sin, cos) = float.SinCos(MathF.Tau * i / Locks);
            var (aside, length) = (Vector3.Normalize(new(sin, cos * 0.5f, -cos)), 0.92f + barber.Vary(0.08f));
            // Scaling t ends the locks at different points of the shared spine, while girth still
            // runs through its whole range, so a shorter lock tapers fully too.
            barber.Add(new Strand(t => spine(t * length) + aside * girth[t] * 0.02f, _ => aside, t => girth[t] * 0.022f)
            { Plumpness = 0.7f });
        }
    }

    public static void Bun(Barber barber)
    {
        const int Coils = 8;
        const float Twist = 80;
        var radii = new Vector3(0.037f, 0.027f, 0.037f);
        var knot = Bearing(180, 66);
        Gather(barber, knot);
        Band(barber, knot, radius: 0.028f);
        MiddleParting(barber);

        var centre = barber.Scalp.On(knot, 0.04f);
        // Turns the flat axis of the bun from straight up onto the knot, here by 24 degrees
        // towards the back. This works only for a knot in the middle plane behind the top, as the
        // turn is about x alone.
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.Acos(knot.Y));
        for (var i = 0; i < Coils; i++)
        {
            var azimuth = 360f * i / Coils;
            // A coil climbs from elevation -65 to 88 while it turns by 80 degrees, so it winds
            // round the bun; neighbours start 45 degrees apart.
            barber.Add(new Strand(
                t => centre + Vector3.Transform(Bearing(azimuth + Twist * t, float.Lerp(-65, 88, t)) * radii, tilt),
                p => Vector3.Normalize(p - centre),
                t => 0.005f + 0.014f * MathF.Sin(t * MathF.PI))
            { Segments = 8 });
        }
    }

    private static void Gather(Barber barber, Vector3 knot)
    {
        float[] roots = [8, 24, 41, 58, 78, 104, 134, 165];
        barber.Base(0.006f, shade: 0.7f);
        // Each root is mirrored to the other side. An azimuth of 0 or 180 would lay two locks in
        // one place.
        foreach (var azimuth in roots.SelectMany(root => new[] { root, -root }))
        {
            var root = Bearing(azimuth, barber.Scalp.Hairline(azimuth) + 1);
            // The extra x bows the path outwards round the side of the head. Root and knot must
            // not be opposite each other, or there is no direction left to normalise.
            var middle = Vector3.Normalize(root + knot + Vector3.UnitX * root.X * 0.25f);
            // Volume falls from the face to azimuth 100 and is level behind it: 0.009 at 0, 0.007
            // at 50 and 0.005 from 100 on.
            var volume = float.Lerp(0.009f, 0.005f, Math.Min(Math.Abs(azimuth) / 100, 1));
            barber.Lock(
                0.0175f,
                (root, -0.0015f),
                (Vector3.Normalize(root + middle), volume),
                (middle, volume),
                (Vector3.Normalize(middle + knot), 0.008f),
                (knot, 0.008f));
        }
    }

    private static void SweptFringe(Barber barber)
    {
        for (var i = 0; i < 3; i++)
        {
            // Later locks lie higher on the head and lift further off it, so that they stack
            // instead of cutting through each other.
            barber.Lock(
                0.014f,
                (Bearing(22, 33 + 5 * i), 0.004f),
                (Bearing(-4, 26 + 9 * i), 0.012f + 0.005f * i),
                (Bearing(-36, 13 + 9 * i), 0.009f + 0.005f * i),
                (Bearing(-66 - 5 * i, -14 + 5 * i), 0.006f + 0.002f * i));
        }

        barber.Lock(0.012f, (Bearing(22, 33), 0.003f), (Bearing(46, 18), 0.012f), (Bearing(72, -18), 0.006f));
    }

    /// <summary>Locks that sweep from a middle parting to the ears, and a loose strand on each side.</summary>
    private static void MiddleParting(Barber barber)
    {
        foreach (var side in Sides)
        {
            for (var i = 0; i < 3; i++)
            {
                barber.Lock(
                    0.013f,
                    (Bearing(0, 29 + 10 * i), 0.002f + 0.003f * i),
                    (Bearing(side * (28 + 5 * i), 23 + 10 * i), 0.009f + 0.003f * i),
                    (Bearing(side * (60 + 7 * i), 4 + 10 * i), 0.009f + 0.002f * i),
                    (Bearing(side * (100 + 7 * i), -4 + 12 * i), 0.007f));
            }

            // Hanging stores a drop in tenths of a metre: 0.095 becomes a Y of -0.95, which
            // Scalp.Draped turns back into 0.095 m straight down.
            barber.Tress(
                0.007f,
                (Bearing(side * 25, 28), 0.004f),
                (Bearing(side * 48, 12), 0.009f),
                (Hanging(side * 60, 0.02f), 0.008f),
                (Hanging(side * 63, 0.095f), 0.002f));
        }
    }

    private static void Band(Barber barber, Vector3 knot, float radius)
    {
        var centre = barber.Scalp.On(knot, 0.018f);
        // With a unit knot that has no x, this is a unit vector square to both, so the ring is
        // round and faces along the knot. A knot off to one side would flatten it.
        var up = Vector3.Cross(Vector3.UnitX, knot);
        var ring = new Strand(
            t => centre + (Vector3.UnitX * MathF.Cos(t * MathF.Tau) + up * MathF.Sin(t * MathF.Tau)) * radius,
            p => Vector3.Normalize(p - centre),
            _ => 0.007f)
        { Segments = 12, Plumpness = 0.8f };
        barber.Mesh.Append(ring.Mesh(sample => barber.Paint(sample.Position, sample.Normal, Swatch.Accent.Uv(), 1)));
    }
}
