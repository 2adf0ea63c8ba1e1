/*
 * Builds collars and a hood as meshes that sit on the neckline of a Top. Both collars work alike:
 * a local Section gives the cross-section at one share of the way round, Paths.Sample repeats it,
 * and Needlework.Lattice joins the results and shades them by column. The hood is a solid distance
 * field instead, wrapped in a Cloth of its own and then sewn. Angles run from the front of the
 * neck.
 */
using Baker.Gltf;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Tailoring;

/// <summary>What can be sewn onto the neckline of a top.</summary>
internal static class Collars
{
    private const int Segments = 24;

    /// <summary>A collar that stands up and folds back down, with its points either side of a gap in radians.</summary>
    public static MeshData FoldedCollar(this Top top, Fabric fabric, float gap, float stand, float fall)
    {
        // Top.Bodice builds a new Cloth at each read, so one is kept for all the sections.
        var bodice = top.Bodice;
        float[] light = [0.25f, 0.8f, 1.1f, 1.1f, 1, 0.25f];
        var sections = Paths.Sample(Segments, Section);
        return bodice.Lattice(sections, isLoop: false, (column, _) => fabric.Dyed(light[column]));

        Vector3[] Section(float share)
        {
            var angle = float.Lerp(gap, MathF.Tau - gap, share);
            // Stays 0 round the back and grows towards both ends, where it lengthens the fall,
            // lowers the stand and swings the edge aside.
            var nearPoint = Ramp(Math.Abs(share - 0.5f), 0.28f, 0.52f);
            // The sign turns both points away from the gap: near share 0 the angle grows, near
            // share 1 it shrinks, by at most 0.3 radians.
            var spread = -MathF.CopySign(0.3f, share - 0.5f) * nearPoint;
            var foot = top.RoundNeck(angle);
            var edge = top.RoundNeck(angle + spread, fall * float.Lerp(0.6f, 1.5f, nearPoint));
            var outward = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            var crest = foot + Vector3.UnitY * stand * (1 - 0.75f * nearPoint);
            var tip = bodice.Above(edge, 0.009f);
            // Six corners, one for each entry in light, run from inside the neck over the crest to
            // the edge. The last lies 8% beyond the edge and 1 mm under the cloth, so that the rim
            // shows no gap.
            return
            [
                foot - outward * 0.016f - Vector3.UnitY * 0.006f,
                crest - outward * 0.004f,
                crest + outward * 0.005f + Vector3.UnitY * 0.002f,
                Vector3.Lerp(crest, tip, 0.5f) + outward * 0.008f,
                tip,
                bodice.Above(Vector3.Lerp(edge, foot, -0.08f), -0.001f),
            ];
        }
    }

    /// <summary>A padded or knitted tube that stands up round the neck.</summary>
    public static MeshData StandingCollar(this Top top, Fabric fabric, float height, float thickness, float ribbing = 0)
    {
        float[] light = [0.3f, 0.9f, 1.1f, 1, 0.85f, 0.4f];
        // Shares 0 and 1 are the same place, so the first sample is dropped from the loop. The
        // count stays even, 48 with ribs, so that light and dark still alternate where the loop
        // closes.
        var sections = Paths.Sample(ribbing > 0 ? Segments * 2 : Segments, Section)[1..];
        return top.Bodice.Lattice(
            sections, isLoop: true, (column, row) => fabric.Dyed(light[column] * (1 - ribbing * (row % 2))));

        Vector3[] Section(float share)
        {
            var outward = new Vector3(MathF.Sin(share * MathF.Tau), 0, MathF.Cos(share * MathF.Tau));
            var foot = top.RoundNeck(share * MathF.Tau);
            // Leans in towards the neck by a fifth of the height.
            var rise = (Vector3.UnitY - outward * 0.2f) * height;
            return
            [
                foot + rise * 0.5f - outward * 0.022f,
                foot + rise - outward * 0.005f,
                foot + rise + outward * thickness * 0.5f,
                foot + rise * 0.6f + outward * thickness,
                foot + rise * 0.1f + outward * thickness,
                top.Bodice.Above(top.RoundNeck(share * MathF.Tau, below: 0.012f), -0.001f),
            ];
        }
    }

    /// <summary>A hood thrown back: a roll round the neck that opens into a pouch on the back.</summary>
    public static MeshData Hood(this Top top, Fabric fabric, Fabric lining)
    {
        var (neck, scale) = (top.Dummy.Size.Neck, top.Dummy.Size.Pick(1, 0.88f));
        // Local divides by the scale, so distances must be multiplied back: at 0.88, a real 0.088
        // m is measured as 0.1. The pattern keeps what lies outside the trunk.
        var hood = new Cloth(p => Solid(Local(p)) * scale, top.Bodice.Skin)
        {
            Span = (neck.Y - 0.2f, neck.Y + 0.12f),
            Pattern = p => -top.Dummy.Trunk(p),
            Grain = 0.006f,
            Surroundings = p => Math.Min(Solid(Local(p)) * scale, top.Dummy.Trunk(p) - top.ChestEase),
        };
        return MeshData.Join(
            hood.Sew(800, fabric, (p => Hollow(Local(p)) - 0.007f, lining)).Mesh,
            hood.Line(View.Back, Profile.Stitch, fabric.Seam, new(0, neck.Y + 0.01f), new(0, neck.Y - 0.13f * scale)));

        Vector3 Local(Vector3 p) => (Fold(p) - neck) / scale;

        static float Hollow(Vector3 p) => Ellipsoid(p, new(0, 0.06f, -0.03f), new(0.072f, 0.075f, 0.105f));

        static float Solid(Vector3 p)
        {
            var lapel = Cone(p, new(0.004f, -0.046f, 0.094f), new(0.066f, -0.002f, 0.054f), 0.011f, 0.016f);
            var side = Cone(p, new(0.066f, -0.002f, 0.054f), new(0.092f, 0.018f, -0.06f), 0.016f, 0.033f);
            var pouch = Ellipsoid(p, new(0, -0.005f, -0.09f), new(0.125f, 0.062f, 0.068f));
            var peak = Cone(p, new(0.07f, -0.03f, -0.098f), new(0, -0.125f, -0.114f), 0.034f, 0.02f);
            var belly = Ellipsoid(p, new(0, -0.06f, -0.11f), new(0.06f, 0.06f, 0.04f));
            var back = Blend(Blend(pouch, belly, 0.02f), peak, 0.02f);
            // The hollow is carved last, because a part blended in afterwards would fill the
            // opening again.
            return Carve(Blend(Blend(lapel, side, 0.004f), back, 0.02f), Hollow(p), 0.012f);
        }
    }
}
