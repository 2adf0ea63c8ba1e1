/*
 * Draws symbols round the origin with the brush that is passed in, so the caller sets place, size
 * and turn on the canvas beforehand, for instance through Brush.Stamp. The main colour comes from
 * that brush; Skull and WarningTriangle take a second one for details. Later shapes cover earlier
 * ones, so the order of the calls matters there.
 */
namespace Baker.Props.Modelling;

/// <summary>Symbols that need no translation. Each fills the square from -1 to 1.</summary>
internal static class Pictograms
{
    private static readonly string[] Digits =
    [
        "M-.45 -.5V.5A.45 .45 0 0 0 .45 .5V-.5A.45 .45 0 0 0 -.45 -.5",
        "M-.35 .6L.1 .95V-.95",
        "M-.45 .5A.45 .45 0 1 0 .36 .22L-.45 -.95H.45",
        "M-.4 .95H.4L-.1 .15C.7 .15 .6 -.95 0 -.95Q-.35 -.95 -.45 -.65",
        "M.05 .95L-.5 -.45H.5M.25 0V-.95",
    ];

    /// <summary>
    /// Digits has entries for 0 to 4, and a digit outside that range throws.
    /// </summary>
    public static void Digit(this Brush brush, int digit) => brush.Path(Digits[digit], outline: 0.27f);

    public static void Trefoil(this Brush brush)
    {
        brush.Circle(0, 0, 0.17f);
        for (var blade = 0; blade < 3; blade++)
        {
            // A stroke 0.7 wide about radius 0.62 covers 0.27 to 0.97, which leaves a gap round
            // the hub of radius 0.17.
            brush.Arc(0.62f, from: 120 * blade, sweep: 60, width: 0.7f);
        }
    }

    public static void Biohazard(this Brush brush)
    {
        for (var lobe = 0; lobe < 3; lobe++)
        {
            // Disposed at the end of each pass, so the turns of 0, 120 and 240 degrees don't add
            // up.
            using var turned = brush.At(0, 0, degrees: 120 * lobe);
            brush.Path("M-.14 1A.54 .54 0 0 1 -.1 -.04L0 .1L.1 -.04A.54 .54 0 0 1 .14 1A.385 .385 0 1 0 -.14 1Z");
            brush.Arc(0.46f, from: 52, sweep: 76, width: 0.11f);
        }
    }

    public static void Cross(this Brush brush)
    {
        brush.Rectangle(-0.9f, -0.3f, 0.9f, 0.3f, rounding: 0.08f);
        brush.Rectangle(-0.3f, -0.9f, 0.3f, 0.9f, rounding: 0.08f);
    }

    public static void Skull(this Brush brush, uint background)
    {
        brush.Oval(0, 0.22f, 0.8f, 0.72f);
        brush.Rectangle(-0.46f, -0.92f, 0.46f, 0, rounding: 0.14f);
        // The holes are painted, not cut out, so this colour has to match whatever lies behind the
        // skull.
        var hollow = brush.With(background);
        hollow.Oval(-0.33f, 0.08f, 0.22f, 0.24f);
        hollow.Oval(0.33f, 0.08f, 0.22f, 0.24f);
        hollow.Path("M0 -.16L.13 -.44H-.13Z");
        hollow.Path("M-.16 -.66V-.95M.16 -.66V-.95", outline: 0.08f);
    }

    /// <summary>Points up.</summary>
    public static void Chevron(this Brush brush) => brush.Path("M0 .7L-1 -.15V-.75L0 .1L1 -.75V-.15Z");

    public static void Bolt(this Brush brush) => brush.Path("M.3 1L-.5 -.15H-.05L-.3 -1L.5 .2H.05Z");

    public static void Figure(this Brush brush)
    {
        brush.Circle(0, 0.78f, 0.19f);
        brush.Rectangle(-0.22f, -0.2f, 0.22f, 0.52f, rounding: 0.08f);
        brush.Path("M-.5 -.1L-.28 .43H.28L.5 -.1M-.12 -.1L-.16 -.92M.12 -.1L.16 -.92", outline: 0.17f);
    }

    public static void WarningTriangle(this Brush brush, uint ink, Action<Brush> symbol)
    {
        const string Triangle = "M0 .85L-.92 -.75H.92Z";
        brush.Path(Triangle);
        // The wide stroke rounds the corners and grows the triangle by 0.12, so a rim of 0.12 -
        // 0.045 = 0.075 shows outside the ink line.
        brush.Path(Triangle, outline: 0.24f);
        brush.With(ink).Path(Triangle, outline: 0.09f);
        using var inside = brush.At(0, -0.24f, scale: 0.45f);
        symbol(brush.With(ink));
    }
}
