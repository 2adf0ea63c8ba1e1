/*
 * Hangs loose hair round the head from tresses that run from the face to the nape on both sides.
 * Loose lays a close base, a dark curtain and the strands behind the jaw, then the outer tresses
 * over them; Bob and Waves choose its measures, and Bob adds a fringe. UnderHat leaves out the
 * base and uses simpler tresses, as a hat covers the roots.
 */
using Baker.People.Sculpting;
using static Baker.People.Hair.Scalp;

namespace Baker.People.Hair;

/// <summary>Hair that hangs loose round the face.</summary>
internal static class LongHair
{
    private const int TressesPerSide = 8;

    public static void Bob(Barber barber)
    {
        const int FringeLocks = 5;
        Loose(barber, partRoll: -24, length: 0.135f, wave: 0, tipLift: -0.008f);
        for (var i = 0; i < FringeLocks; i++)
        {
            // The share runs from 0 to 1 across the fringe. Tips sweep from 4 degrees round the
            // face to 60, and the middle lift grows from 0.013 to 0.017, so later locks lie over
            // earlier ones.
            var share = i / (FringeLocks - 1f);
            barber.Lock(
                0.015f,
                (Parting(-26, 52 - 10 * share), 0.004f),
                (Bearing(float.Lerp(-14, 22, share), 27 + 12 * share), 0.013f + 0.004f * share),
                (Bearing(float.Lerp(4, 60, share), float.Lerp(11, -3, share * share)), 0.006f + 0.005f * share));
        }
    }

    public static void Waves(Barber barber) =>
        Loose(barber, partRoll: 8, length: 0.185f, wave: 0.008f, tipLift: 0.012f);

    /// <summary>What shows of loose hair under a hat.</summary>
    public static void UnderHat(Barber barber)
    {
        const float Length = 0.15f;
        // The curtain is a tenth shorter than the tresses, so that their tips hang below it.
        Curtain(barber, Length * 0.9f);
        BehindJaw(barber, Length);
        foreach (var (side, share) in Tresses())
        {
            var azimuth = side * float.Lerp(66, 173, share);
            // The roots sit at 36 degrees, above the hat's edge, which is at most 20, and so close
            // to the scalp that the hat hides them.
            barber.Tress(
                0.023f,
                (Bearing(side * float.Lerp(5, 173, share), 36), 0.001f),
                (Bearing(side * float.Lerp(54, 173, share), 6), 0.004f),
                (Hanging(azimuth, Length / 2), 0.014f),
                (Hanging(azimuth, Length + barber.Vary(0.012f)), 0.006f + barber.Vary(0.006f)));
        }
    }

    private static void Loose(Barber barber, float partRoll, float length, float wave, float tipLift)
    {
        barber.Base(0.007f, shade: 0.6f);
        Curtain(barber, length * 0.9f);
        BehindJaw(barber, length);
        foreach (var (side, share) in Tresses())
        {
            var azimuth = side * float.Lerp(61, 173, share);
            var lift = float.Lerp(0.009f, 0.016f, Math.Min(share * 3, 1)) + barber.Vary(0.002f);
            var drop = length + barber.Vary(0.008f);
            // The two sides start 4 degrees either way from the parting's roll, so their roots lie
            // next to each other and not on top of one another.
            var root = Parting(partRoll - side * 4, float.Lerp(57, -30, share));
            // The pull of the parting fades out towards the nape. The elevation starts at 27
            // degrees, is about 44 at a share of 0.25 and ends near 40.
            var dome = Bearing(
                side * float.Lerp(36, 170, share) + partRoll * 0.4f * (1 - share),
                27 + 42 * MathF.Sqrt(share) * (1 - 0.7f * share));
            // The wave is added at 0.36 of the drop and taken away at 0.7, which bends the tress
            // out and then in. With a wave of 0 it hangs nearly straight.
            barber.Tress(
                float.Lerp(0.019f, 0.026f, Math.Min(share * 4, 1)),
                (root, 0.005f + 0.008f * MathF.Sin(share * MathF.PI)),
                (dome, lift),
                (Bearing(azimuth - side * 2, 2), lift - 0.002f),
                (Hanging(azimuth + side * 3, drop * 0.36f), lift + 0.002f + wave),
                (Hanging(azimuth + side * 2, drop * 0.7f), lift - 0.002f - wave),
                (Hanging(azimuth - side * 6 * (1 - share), drop), tipLift + barber.Vary(0.004f)));
        }
    }

    /// <summary>
    /// Sides alternate, and i / 2 is a whole-number division, so both sides get the same shares: 0
    /// and 1 give share 0 at the face, 14 and 15 give 1 at the nape.
    /// </summary>
    private static IEnumerable<(int Side, float Share)> Tresses() =>
        Enumerable.Range(0, TressesPerSide * 2).Select(i => (i % 2 * 2 - 1, i / 2 / (TressesPerSide - 1f)));

    /// <summary>Tresses that face forward between the neck and the outer hair, which would look hollow.</summary>
    private static void BehindJaw(Barber barber, float length)
    {
        var top = barber.Scalp.Figure.Head.EarCentre - new Vector3(0.006f, 0, 0.012f);
        foreach (var side in Sides)
        {
            for (var i = 0; i < 2; i++)
            {
                // Worked out for the +X side and mirrored by the flip. The second strand sits
                // 0.023 further in and 0.014 further back.
                var root = top - new Vector3(0.023f, 0, 0.014f) * i;
                var tip = new Vector3(root.X - 0.008f, barber.Scalp.Centre.Y - length, root.Z + 0.006f);
                var flip = new Vector3(side, 1, 1);
                barber.Add(new Strand(
                    t => Vector3.Lerp(root, tip, t) * flip,
                    _ => Vector3.UnitZ,
                    t => 0.017f * MathF.Sqrt(1 - t * t * t))
                { Segments = 6 });
            }
        }
    }

    /// <summary>A dark layer, seen from both sides, that closes the gaps between the tresses.</summary>
    private static void Curtain(Barber barber, float length)
    {
        const int Columns = 14;
        // The sheet runs from 72 to 288 degrees and leaves the face open.
        const float FromAzimuth = 72;
        (float Drop, float Lift)[] rows =
            [(0, 0.002f), (0.5f, -0.002f), (1, -0.006f), (1, -0.005f), (0.5f, 0.004f), (0, 0.004f)];
        barber.Mesh.Append(Sheet.Grid(Columns, rows.Length - 1, (column, row) =>
        {
            var azimuth = float.Lerp(FromAzimuth, 360 - FromAzimuth, (float)column / Columns);
            var p = barber.Scalp.Draped(Hanging(azimuth, rows[row].Drop * length), rows[row].Lift);
            // The first three rows go down the inside and the last three come back up the outside,
            // so their normals point opposite ways. The two rows at full drop have nearly the same
            // position but keep separate normals, which gives a crisp hem.
            return barber.Hair(p, Bearing(azimuth, 0) * (row < 3 ? -1 : 1), 0, 0.4f);
        }));
    }
}
