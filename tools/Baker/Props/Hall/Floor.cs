/*
 * Covers the hall and the corridor behind the door with flat panels that share one painter. Paint
 * works in the hall's own coordinates, with picture y running along z, so slabs, lanes and stains
 * carry on from one panel to the next. Build chooses only each panel's bounds and resolution,
 * while Wetness varies the damp from point to point. Paint's steps run from the ground up, and
 * each covers what came before.
 */
using Baker.Props.Lighting;
using Baker.Props.Modelling;
using static Baker.Props.Hall.FloorPlan;

namespace Baker.Props.Hall;

/// <summary>Damp concrete slabs with the marked spot and the lanes to the door and the exits.</summary>
internal static class Floor
{
    private const float SlabSize = 2, SpotRadius = 0.52f;

    /// <summary>
    /// The camera zooms in on the floor only within these bounds, so only there is it painted finely.
    /// </summary>
    private const float FineHalfWidth = 1.5f, FineFront = -1, FineBack = 1.7f;

    private static readonly Vector2 Drain = new(-1.22f, -0.2f);

    public static void Build(Stage room)
    {
        // Panels stand upright by default; the pitch lays them down so that their height becomes
        // depth into the hall.
        var ground = room.At(0, 0, 0, pitch: 90);
        // The rectangles meet edge to edge without overlapping, so a bound changed in one must
        // change in its neighbours. This one is 3 by 2.7 metres and takes 1260 by 1134 pixels,
        // while the larger strip at the front makes do with 40 per metre.
        Lay(-FineHalfWidth, FineFront, FineHalfWidth, FineBack, pixelsPerMetre: 420);
        Lay(-FineHalfWidth, FineBack, FineHalfWidth, Curtain, pixelsPerMetre: 200);
        Lay(-SideWall, FineFront, -FineHalfWidth, Curtain, pixelsPerMetre: 140);
        Lay(FineHalfWidth, FineFront, SideWall, Curtain, pixelsPerMetre: 140);
        Lay(-SideWall, FrontWall, SideWall, FineFront, pixelsPerMetre: 40);
        Lay(-CorridorHalfWidth, Curtain, CorridorHalfWidth, CorridorEnd, pixelsPerMetre: 60);

        void Lay(float left, float front, float right, float back, float pixelsPerMetre) => ground.Add(
            new Panel(new(left, front), new(right, back), Paint)
            {
                PixelsPerMetre = pixelsPerMetre,
                Grain = 1,
                Wetness = Wetness,
            });
    }

    /// <summary>
    /// Puddles gather everywhere but under the lamp, where they would distract from the person's feet.
    /// </summary>
    private static float Wetness(Vector2 point) =>
        (0.3f + 0.7f * Noise.Step(0.5f, 0.55f, Noise.Cloudy(point * 1.3f + new Vector2(7.3f, 2.1f))))
        * Noise.Step(0.6f, 1.4f, point.Length());

    private static void Paint(Brush brush)
    {
        Slabs(brush);
        Spot(brush);
        // A positive bearing leads to +x, where the quarantine exit stands, so the green lane goes
        // there and the red one to its mirror image.
        Lane(brush.With(0x5fd896), ExitBearing);
        Lane(brush.With(0xf0604e), -ExitBearing);
        Thresholds(brush);
        // Wear follows the markings so that it chips them too. The first pass puts fine chips
        // where the camera comes close, and the second spreads larger stains and cracks over the
        // whole hall.
        new Weathering(brush, new(-1.6f, -0.9f), new(1.6f, BackWall))
            .Chips(2600, 0.013f, Palette.Screed).Stains(40, 0.1f);
        new Weathering(brush, new(-SideWall, -1), new(SideWall, BackWall))
            .Stains(70, 0.5f).Stains(16, 0.3f, Palette.Rust).Cracks(22, 1).Chips(900, 0.012f, Palette.DarkSteel);
        brush.Stamp(Grate, Drain.X, Drain.Y, 0.13f);
        brush.Stamp(Grate, 2.1f, 1.6f, 0.18f);
    }

    private static void Slabs(Brush brush)
    {
        brush.With(Palette.Screed).Fill();
        for (var column = -3; column <= 3; column++)
        {
            for (var row = -1; row <= 4; row++)
            {
                // The scale makes one slab span -1 to 1. Centres run from -6 to 6 across and from
                // -2.15 to 7.85 in depth, enough to reach past the side walls and the corridor's
                // end.
                using var slab = brush.At(column * SlabSize, row * SlabSize - 0.15f, SlabSize / 2);
                brush.With(Palette.Grime, 0.16f * Noise.Hash(column, row)).Rectangle(-1, -1, 1, 1);
                brush.With(Palette.White, 0.14f).Rectangle(-0.985f, -0.985f, 0.985f, 0.985f, outline: 0.012f);
                brush.With(Palette.Grime, 0.6f).Rectangle(-1, -1, 1, 1, outline: 0.014f);
            }
        }
    }

    private static void Spot(Brush brush)
    {
        const int Dashes = 14;
        const float Dash = 360f / Dashes, RingWidth = 0.085f;
        brush.With(Palette.Grime, 0.12f).Circle(0, 0, SpotRadius);
        brush.With(Palette.Yellow).Circle(0, 0, SpotRadius, RingWidth);
        brush.With(Palette.Yellow).Circle(0, 0, SpotRadius + 0.085f, 0.016f);
        for (var dash = 0; dash < Dashes; dash++)
        {
            // Each of the 14 steps is about 25.7 degrees, and ink fills 10.8 of them. The extra
            // 0.002 of width keeps a yellow rim from showing beside the dash.
            brush.With(Palette.Ink).Arc(SpotRadius, dash * Dash, Dash * 0.42f, RingWidth + 0.002f);
        }

        foreach (var side in new[] { -1, 1 })
        {
            using var foot = brush.At(side * 0.14f, -0.04f, degrees: side * 8);
            brush.With(Palette.Ink, 0.4f).Oval(0, -0.055f, 0.052f, 0.09f);
            brush.With(Palette.Ink, 0.4f).Rectangle(-0.04f, 0.05f, 0.04f, 0.13f, rounding: 0.03f);
        }
    }

    private static void Lane(Brush paint, float bearing)
    {
        // The turn stays in force for the whole loop, so the chevrons can be stamped straight up
        // y. Five fit, from 1.15 to 3.39.
        using var turned = paint.At(0, 0, degrees: -bearing);
        for (var distance = 1.15f; distance < 3.6f; distance += 0.56f)
        {
            paint.Stamp(Pictograms.Chevron, 0, distance, 0.18f);
        }
    }

    private static void Thresholds(Brush brush)
    {
        brush.HazardStripes(-DoorHalfWidth - 0.1f, BackWall - 0.4f, DoorHalfWidth + 0.1f, BackWall);
        // These lines end at the back wall just outside the exits, at 2.6 against ExitOuter's
        // 2.45. The path holds plain numbers, so it does not follow a change in FloorPlan.
        brush.With(Palette.Yellow, 0.85f).Path("M-2.6 3.6V2L-1.5 -.2V-2M2.6 3.6V2L1.5 -.2V-2", outline: 0.06f);
    }

    private static void Grate(Brush brush)
    {
        brush.With(Palette.Rust, 0.35f, blur: 0.4f).Circle(0, 0, 1.5f);
        brush.With(Palette.Grime).Circle(0, 0, 1.08f);
        brush.With(Palette.Steel).Circle(0, 0, 1);
        for (var slot = -2; slot <= 2; slot++)
        {
            // The slots shorten from 0.72 in the middle to 0.38 at the outermost, which keeps them
            // within the round plate of radius 1.
            var (x, half) = (slot * 0.32f, 0.72f - 0.085f * slot * slot);
            brush.With(0x060708).Line(x, -half, x, half, 0.17f);
        }
    }
}
