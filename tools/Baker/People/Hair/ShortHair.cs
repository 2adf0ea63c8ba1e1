/*
 * Shapes short haircuts by laying locks on a Barber, which gathers the result; nothing is stored
 * here. A cut lays the base first and then adds locks, given as runs of bearing and lift from root
 * to tip. SidePart and Quiff cover the lower head through BackAndSides and build the top
 * themselves, while Tousled and Crop fan their locks out from the crown through Whorl.
 */
using static Baker.People.Hair.Scalp;

namespace Baker.People.Hair;

/// <summary>Cuts that end above the collar.</summary>
internal static class ShortHair
{
    public static void SidePart(Barber barber)
    {
        const float PartRoll = -36;
        const int Locks = 8;
        barber.Base(0.008f);
        BackAndSides(barber);
        for (var i = 0; i < Locks; i++)
        {
            // For Parting, 90 points to the face, 0 to the top and negative angles to the back, so
            // the parting runs from 50 to -42. Dividing by Locks - 1 puts the last lock exactly on
            // the end value.
            var forward = float.Lerp(50, -42, i / (Locks - 1f));
            var volume = float.Lerp(0.024f, 0.011f, i / (Locks - 1f)) + barber.Vary(0.002f);
            barber.Lock(
                0.018f,
                (Parting(PartRoll, forward), 0),
                (Parting(-10, forward + 2), volume),
                (Parting(28, forward - 3), volume),
                (Parting(72 + barber.Vary(5), forward - 16), 0.009f));
            // Negative roll leans to the left: these fall from the parting to a roll of -80, while
            // the locks above cross the top to about 72 on the right.
            barber.Lock(
                0.015f,
                (Parting(PartRoll - 2, forward * 0.85f), 0),
                (Parting(PartRoll - 18, forward * 0.85f - 6), 0.011f),
                (Parting(PartRoll - 44, forward * 0.85f - 18), 0.008f));
        }

        barber.Lock(
            0.015f,
            (Bearing(-35, 37), -0.003f),
            (Bearing(-10, 32), 0.013f),
            (Bearing(20, 28), 0.014f),
            (Bearing(52, 18), 0.007f));
    }

    public static void Quiff(Barber barber)
    {
        const int Rows = 5, Across = 6;
        barber.Base(0.008f);
        BackAndSides(barber);
        for (var row = 0; row < Rows; row++)
        {
            var forward = 65 - row * 22;
            var height = float.Lerp(0.034f, 0.016f, row / (Rows - 1f));
            for (var i = 0; i < Across; i++)
            {
                // Odd rows shift by 0.3 of a step, which is 0.12 in side or about 5.5 degrees of
                // roll, so their roots fall between those of the rows around them. Side then
                // reaches 1.12, as Lerp does not clamp.
                var side = float.Lerp(-1, 1, (i + row % 2 * 0.3f) / (Across - 1));
                // The square pulls the roots back towards both temples: the front row starts at 65
                // in the middle and at 52 where side is -1 or 1.
                var (roll, root) = (side * 46, forward - (row == 0 ? 13 : 6) * side * side);
                var tip = height * (1 - 0.35f * side * side) + barber.Vary(0.004f);
                barber.Lock(
                    0.0135f,
                    (Parting(roll - 6, root), -0.003f),
                    (Parting(roll * 0.85f + 8, root - 11), tip * 0.65f),
                    (Parting(roll * 0.65f + 22 + barber.Vary(5), root - 32), tip));
            }
        }
    }

    public static void Tousled(Barber barber)
    {
        barber.Base(0.008f);
        // The layers overlap in their share of the way down, and lift grows towards the crown, so
        // the upper locks lie over the lower ones.
        Whorl(barber, locks: 17, from: 0.4f, to: 1, lift: 0.009f);
        Whorl(barber, locks: 12, from: 0.18f, to: 0.72f, lift: 0.015f);
        Whorl(barber, locks: 7, from: 0, to: 0.4f, lift: 0.02f);
    }

    public static void Crop(Barber barber)
    {
        const int Tufts = 9;
        barber.Base(0.008f, shade: 0.9f);
        Whorl(barber, locks: 14, from: 0, to: 0.6f, lift: 0.008f);
        for (var row = 0; row < 2; row++)
        {
            for (var i = 0; i < Tufts - row; i++)
            {
                // The second row has one tuft fewer, hence the divisor, and is spread 1.55 times
                // as wide, to about 59 degrees on each side.
                var azimuth = float.Lerp(-38, 38, i / (Tufts - row - 1f)) * (1 + 0.55f * row);
                var tip = 26 + row * 17 + barber.Vary(2);
                barber.Lock(
                    0.011f,
                    (Bearing(azimuth * 1.5f, tip + 30), 0.006f),
                    (Bearing(azimuth * 1.15f, tip + 14), 0.011f),
                    (Bearing(azimuth + 3, tip), 0.007f + 0.004f * row));
            }
        }
    }

    /// <summary>Short locks combed back over the ears and down to the nape.</summary>
    private static void BackAndSides(Barber barber)
    {
        foreach (var side in Sides)
        {
            barber.Lock(
                0.013f,
                (Bearing(side * 54, 16), 0),
                (Bearing(side * 82, 14), 0.009f),
                (Bearing(side * 118, 2), 0.008f));
            barber.Lock(
                0.011f,
                (Bearing(side * 64, 1), 0),
                (Bearing(side * 90, 1), 0.007f),
                (Bearing(side * 120, -16), 0.006f));
            for (var azimuth = 122; azimuth < 180; azimuth += 17)
            {
                // Hairline is the same on both sides, so it needs no sign. The last azimuth is
                // 173, whose tip at 180 meets its twin in the middle of the nape.
                barber.Lock(
                    0.017f,
                    (Bearing(side * (azimuth - 8), 42), 0.005f),
                    (Bearing(side * azimuth, 2), 0.01f),
                    (Bearing(side * (azimuth + 7), barber.Scalp.Hairline(azimuth + 7) + 2), 0.003f));
            }
        }
    }

    /// <summary>A ring of locks that fan out from the crown, over a share of the way to the hairline.</summary>
    private static void Whorl(Barber barber, int locks, float from, float to, float lift)
    {
        const float Twist = 11, Overhang = 9, AboveEars = -14, Nape = -58;
        var crown = Bearing(180, 72);
        for (var i = 0; i < locks; i++)
        {
            var azimuth = 360f * i / locks + barber.Vary(4);
            // The range is tested before the twist is added, so tips from 111 to 251 degrees,
            // roughly centred on the back, may reach down to the nape.
            var lowest = azimuth is > 100 and < 240 ? Nape : AboveEars;
            // At azimuth 90 the man's hairline less the overhang is about -21, so the limit of -14
            // holds the lock above the ear.
            var end = Math.Max(barber.Scalp.Hairline(azimuth + Twist) - Overhang, lowest) + barber.Vary(3);
            barber.Lock(
                0.021f,
                (Towards(azimuth - Twist, end, from), 0.004f),
                (Towards(azimuth - Twist / 2, end, (from + to) / 2), lift),
                (Towards(azimuth + Twist, end, to), lift * 0.75f + barber.Vary(0.003f)));
        }

        // At share 0 the elevation is 90, which cancels UnitY and leaves the crown whatever the
        // azimuth; at share 1 the crown's offset is gone and the point is the plain bearing of the
        // end.
        Vector3 Towards(float azimuth, float end, float share) =>
            Bearing(azimuth, float.Lerp(90, end, share)) + (crown - Vector3.UnitY) * (1 - share);
    }
}
