/*
 * Paints flat signs with a Brush and mounts them on a Stage. Warning, BodyChart and NoticeBoard
 * pass a painting to Plate, which adds a steel backing and scales the painting to the plate's
 * width. HazardStripes and HallNumber only paint, so they can be stamped into other paintings,
 * while HazardStrip makes a worn panel of stripes with no backing.
 */
using Baker.Props.Lighting;
using Baker.Props.Modelling;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Hall;

/// <summary>Plates, posters and hazard stripes. They carry no words, so they suit every language.</summary>
internal static class Signs
{
    public static void HazardStripes(
        this Brush brush, float left, float bottom, float right, float top, float pitch = 0.2f)
    {
        using var clip = brush.Within(left, bottom, right, top);
        brush.With(Palette.Yellow).Fill();
        // A stripe climbs the height plus half a pitch at each end, and moves right by the same
        // amount, so it leans at 45 degrees. Starting one rise left of the area fills its corner:
        // for a height of 1 and a pitch of 0.2 the first begins 1.2 to the left. The clip trims
        // the overshoot, and pitch must be above zero for the loop to end.
        var rise = top - bottom + pitch;
        for (var x = left - rise; x < right + pitch; x += pitch)
        {
            brush.With(Palette.Ink).Line(x, bottom - pitch / 2, x + rise, top + pitch / 2, pitch * 0.35f);
        }
    }

    /// <summary>
    /// Sets no colour of its own: the digits take the paint of the brush that stamps them, yellow
    /// on the wall and ink on a crate.
    /// </summary>
    public static void HallNumber(Brush brush)
    {
        brush.Stamp(digit => digit.Digit(0), -0.72f, 0, 1);
        brush.Stamp(digit => digit.Digit(4), 0.72f, 0, 1);
    }

    public static void HazardStrip(Stage stage, float width, float height, float pitch = 0.2f) =>
        stage.Add(Panel.Centred(width, height, brush =>
        {
            brush.HazardStripes(-width, -height, width, height, pitch);
            // The number of chips follows the area, so wear looks equally dense at any size: 0.32
            // by 0.24 gives 15.
            new Weathering(brush, new(-width / 2, -height / 2), new(width / 2, height / 2))
                .Chips((int)(200 * width * height), 0.018f, Palette.DarkSteel);
        }));

    public static void Warning(Stage stage, float size, Action<Brush> symbol) => Plate(stage, size, 1.25f, brush =>
    {
        brush.With(Palette.White).Fill();
        brush.With(Palette.Yellow).Stamp(sign => sign.WarningTriangle(Palette.Ink, symbol), 0, 0.3f, 0.8f);
        brush.With(Palette.Ink).Path("M-.7 -.68H.7M-.45 -.95H.45", outline: 0.12f);
    });

    /// <summary>Shows where on a body to look for marks.</summary>
    public static void BodyChart(Stage stage) => Plate(stage, 0.5f, 1.4f, brush =>
    {
        brush.With(0xd9d2bc).Fill();
        brush.With(Palette.Brick).Rectangle(-2, 1, 2, 2);
        brush.With(Palette.Dado).Stamp(Pictograms.Figure, -0.3f, -0.2f, 1);
        brush.With(Palette.Ink).Path("M.35 .5H.8M.35 .3H.7M.35 -.2H.8M.35 -.4H.65M.35 -.9H.8", outline: 0.07f);
        brush.With(Palette.Red).Circle(-0.3f, 0.1f, 0.2f, outline: 0.07f);
        brush.With(Palette.Red).Circle(-0.15f, -0.8f, 0.16f, outline: 0.07f);
    });

    /// <summary>Photographs of the missing, pinned to cork.</summary>
    public static void NoticeBoard(Stage stage) => Plate(stage, 1.1f, 0.66f, brush =>
    {
        brush.With(Palette.Wood).Fill();
        for (var notice = 0; notice < 8; notice++)
        {
            // One hash sets both tilt and paper, so each notice keeps its look on every bake, and
            // the yellow ones all lean the same way.
            var jitter = Noise.Hash(notice, 3) - 0.5f;
            // Four to a row: notice 5 is in column 1 of row 1, at (-0.23, 0.3). Disposal at the
            // end of each pass undoes the move before the next.
            using var pinned = brush.At(notice % 4 * 0.46f - 0.69f, notice / 4 * 0.6f - 0.3f, 0.24f, jitter * 24);
            brush.With(jitter > 0.1f ? 0xe8d88a : Palette.White).Rectangle(-0.75f, -1, 0.75f, 1);
            brush.With(Palette.Steel).Circle(0, 0.4f, 0.3f);
            brush.With(Palette.Steel).Path("M-.5 -.35Q0 .5 .5 -.35ZM-.5 -.6H.5V-.72H-.5Z");
            brush.With(Palette.Red).Circle(0, 0.9f, 0.1f);
        }
    });

    /// <summary>A plate on the wall at z = 0, painted from x = -1 to 1.</summary>
    public static void Plate(Stage stage, float width, float aspect, Action<Brush> painting)
    {
        const float Thickness = 0.02f;
        stage.Solid(Palette.DarkSteel, Box(width + Thickness, width * aspect + Thickness, 2 * Thickness));
        // Scaling by half the width makes x = -1 to 1 span the plate, and y then runs from -aspect
        // to aspect.
        var face = Panel.Centred(width, width * aspect, brush => brush.Stamp(painting, 0, 0, width / 2));
        // The face sits 0.003 in front of the backing, so that the two surfaces do not coincide.
        stage.At(0, 0, -Thickness - 0.003f).Add(face with { PixelsPerMetre = 300 });
    }
}
