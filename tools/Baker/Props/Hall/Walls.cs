/*
 * Builds the concrete shell out of flat Panels that share one painting. Build places the back
 * wall, the side walls, the corridor, the roofs and the columns, each on a stage turned to face
 * inwards. Back cuts its wall into pieces round the openings, and Cast makes each plain wall from
 * one panel. Both lead to Paint, which always covers the full painted area in wall coordinates,
 * whatever part of it a panel shows, so seams, dado and stains match where pieces meet.
 */
using Baker.Props.Lighting;
using Baker.Props.Modelling;
using static Baker.Props.Hall.FloorPlan;
using static Baker.Props.Hall.Stock;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Hall;

/// <summary>
/// The shell of the hall: cast concrete with a painted dado, columns and the corridor behind the door.
/// </summary>
internal static class Walls
{
    private const float DadoHeight = 1.15f, ColumnX = 2.8f, FormWidth = 1.2f, FormHeight = 0.8f;

    public static void Build(Stage room)
    {
        Back(room.At(0, 0, BackWall));
        foreach (var side in new[] { -1, 1 })
        {
            var middle = (BackWall + FrontWall) / 2;
            Cast(room.At(side * SideWall, 0, middle, yaw: side * 90), BackWall - FrontWall, Ceiling, 100);
            Column(room.At(side * ColumnX, 0, BackWall));
            Column(room.At(side * SideWall, 0, 0.4f, yaw: side * 90));
            // The corridor lies beyond the back wall, from BackWall to the larger CorridorEnd, so
            // its side walls are centred between the two.
            var corridor = room.At(side * CorridorHalfWidth, 0, (BackWall + CorridorEnd) / 2, yaw: side * 90);
            Cast(corridor, CorridorEnd - BackWall, 2.8f, 60);
        }

        Cast(room.At(0, 0, CorridorEnd), 2 * CorridorHalfWidth, 2.8f, 60);
        Roof(room.At(0, Ceiling, 0, pitch: -90), SideWall, FrontWall, BackWall);
        Roof(room.At(0, 2.8f, 0, pitch: -90), CorridorHalfWidth, BackWall, CorridorEnd);
    }

    /// <summary>The back wall is pieced together round its three openings.</summary>
    private static void Back(Stage wall)
    {
        Piece(-DoorHalfWidth, DoorHalfWidth, DoorHeight, 200);
        foreach (var side in new[] { -1, 1 })
        {
            // Pieces beside the door get the most pixels per metre and those out by the side walls
            // the fewest.
            Piece(side * DoorHalfWidth, side * ExitInner, 0, 240);
            Piece(side * ExitInner, side * ExitOuter, ExitHeight, 200);
            Piece(side * ExitOuter, side * SideWall, 0, 140);
        }

        // On the side where side is -1 the ends arrive in falling order, so Min and Max sort them
        // into the lower and upper corner that Panel is given.
        void Piece(float from, float to, float bottom, float pixelsPerMetre) => wall.Add(
            new Panel(new(Math.Min(from, to), bottom), new(Math.Max(from, to), Ceiling), PaintBack)
            {
                PixelsPerMetre = pixelsPerMetre,
                Grain = 0.8f,
            });
    }

    /// <summary>
    /// The lambda is needed because Paint has an optional second parameter, which stops it from
    /// being passed directly as a one-argument action.
    /// </summary>
    private static void Cast(Stage wall, float width, float height, float pixelsPerMetre) => wall.Add(
        new Panel(new(-width / 2, 0), new(width / 2, height), brush => Paint(brush))
        {
            PixelsPerMetre = pixelsPerMetre,
            Grain = 0.8f,
        });

    /// <summary>
    /// The stage is pitched by -90 degrees, so the panel's y runs against the room's z. That is why
    /// the limits are negated and swapped: a roof from z = -2 to 3 spans y = -3 to 2.
    /// </summary>
    private static void Roof(Stage roof, float halfWidth, float front, float back) => roof.Add(
        new Panel(new(-halfWidth, -back), new(halfWidth, -front), brush => brush.With(Palette.DarkSteel).Fill())
        {
            PixelsPerMetre = 24,
        });

    /// <summary>A riveted steel stanchion on a concrete plinth.</summary>
    private static void Column(Stage wall)
    {
        const float Width = 0.28f, Depth = 0.22f, PlinthHeight = 0.95f;
        // The flange stands at -Depth. Its copy, moved back by Depth, lies at the wall, and the
        // thin web between them completes the H section.
        var flange = Block(Width, Ceiling, 0.04f, 0.008f).Standing(0, 0, -Depth);
        wall.Solid(
            Palette.DoorBlue,
            flange,
            flange.At(0, 0, Depth),
            Block(0.04f, Ceiling, Depth).Standing(0, 0, -Depth / 2));
        wall.Solid(
            Palette.DoorBlue,
            Box(Width - 0.02f, 0.03f, Depth).At(0, 1.7f, -Depth / 2).Repeated(2, new(0, 0.8f, 0)));
        // Rivets sit on the flange's front, half its 0.04 thickness beyond -Depth. Ten of them
        // climb from 1.15, above the plinth, to 3.13.
        var rivet = Lathe(6, (0.018f, 0), (0, 0.016f)).FacingViewer().At(Width / 2 - 0.05f, 1.15f, -Depth - 0.02f);
        wall.Solid(Palette.PaleConcrete, rivet.Repeated(10, new(0, 0.22f, 0)).OnBothSides());
        wall.Solid(Palette.Concrete, Block(Width + 0.08f, PlinthHeight, 2 * Depth + 0.12f, 0.02f).Standing());
        // The plinth is 0.56 deep and centred on the wall's face, so its front is at -0.28 and the
        // strip lies 0.004 before it.
        Signs.HazardStrip(wall.At(0, PlinthHeight - 0.18f, -Depth - 0.064f), Width + 0.04f, 0.24f);
    }

    private static void PaintBack(Brush brush) =>
        Paint(brush, stencil => stencil.With(Palette.Yellow, 0.9f).Stamp(Signs.HallNumber, 3.95f, 2.05f, 0.42f));

    /// <summary>
    /// Layers go on from the bottom up: concrete, dado, lines, stencils, then wear. Stencils must
    /// come before the weathering, or the number would look freshly painted over the chips and
    /// stains.
    /// </summary>
    private static void Paint(Brush brush, Action<Brush>? stencils = null)
    {
        Formwork(brush);
        // Paint reaches from x = -6 to 6, as the formwork does, so a wall wider than 12 would need
        // both extended.
        brush.With(Palette.Dado).Rectangle(-6, -1, 6, DadoHeight);
        brush.With(Palette.White, 0.7f).Rectangle(-6, DadoHeight + 0.03f, 6, DadoHeight + 0.07f);
        brush.With(Palette.DarkSteel).Rectangle(-6, -1, 6, 0.13f);
        stencils?.Invoke(brush);
        new Weathering(brush, new(-SideWall, 0), new(SideWall, 2.6f)).Chips(500, 0.022f, Palette.Concrete);
        new Weathering(brush, new(-SideWall, 0), new(SideWall, 3.2f)).Stains(50, 0.45f).Cracks(12, 0.8f);
        // These streaks start between 2.7 and 3, the height at which the pipes run. The rust
        // continues the same random sequence, so it falls in other places than the grime.
        new Weathering(brush, new(-SideWall, 2.7f), new(SideWall, 3)).Drips(70, 1.3f).Drips(20, 1, Palette.Rust);
        brush.With(Palette.Grime, 0.5f).Fade(-6, 6, 0, 0.6f);
    }

    /// <summary>The seams and tie holes that the moulds left in the concrete.</summary>
    private static void Formwork(Brush brush)
    {
        brush.With(Palette.Concrete).Fill();
        // Columns -5 to 4 of width 1.2 cover x = -6 to 6. Rows start at the top of the dado, since
        // the dado hides the concrete below.
        for (var column = -5; column <= 4; column++)
        {
            for (var row = 0; row * FormHeight < Ceiling; row++)
            {
                using var form = brush.At(column * FormWidth, DadoHeight + row * FormHeight);
                brush.With(Palette.Grime, 0.16f * Noise.Hash(column, row)).Rectangle(0, 0, FormWidth, FormHeight);
                brush.With(Palette.Grime, 0.4f).Rectangle(0, 0, FormWidth, FormHeight, outline: 0.012f);
                for (var hole = 0; hole < 4; hole++)
                {
                    // Holes 0 to 3 make a two by two grid: hole 3 is at (0.85 * 1.2, 0.75 * 0.8) =
                    // (1.02, 0.6).
                    brush.With(Palette.Grime, 0.55f)
                        .Circle(FormWidth * (0.15f + hole % 2 * 0.7f), FormHeight * (0.25f + hole / 2 * 0.5f), 0.017f);
                }
            }
        }
    }
}
