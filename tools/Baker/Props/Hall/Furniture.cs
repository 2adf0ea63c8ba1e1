/*
 * Models the desk with its terminal and the row of lockers from plain boxes, and adds painted
 * panels where detail is needed. Desk opens a second stage at the height of its top, so whatever
 * stands on it, the terminal included, is placed from zero. Panels sit a few millimetres in front
 * of the box they belong to, because sharing its surface would make the two flicker.
 */
using Baker.Props.Lighting;
using Baker.Props.Modelling;
using static Baker.Props.Hall.Stock;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Hall;

/// <summary>What the night shift works with. Each stands on the origin and faces -z.</summary>
internal static class Furniture
{
    private const float DeskHeight = 0.76f;

    public static void Desk(Stage ground)
    {
        // The centre lies half a thickness below DeskHeight, so the upper surface meets the stage
        // opened at that height.
        ground.Solid(Palette.Wood, Box(1.3f, 0.045f, 0.64f, 0.012f, step: 0.12f).At(0, DeskHeight - 0.022f, 0));
        ground.Solid(Palette.Dado, Block(0.4f, DeskHeight - 0.05f, 0.56f).Standing(0.42f));
        // Drawers and handles repeat by the same 0.22 and must keep in step. In depth they build
        // outwards: the pedestal ends at -0.28, the drawer fronts at -0.30 and the handles at
        // -0.32.
        ground.Solid(
            Palette.Dado,
            Box(0.35f, 0.19f, 0.03f, 0.008f).At(0.42f, 0.15f, -0.285f).Repeated(3, new(0, 0.22f, 0)));
        ground.Solid(Palette.White, Box(0.12f, 0.016f, 0.02f).At(0.42f, 0.19f, -0.31f).Repeated(3, new(0, 0.22f, 0)));
        ground.Solid(
            Palette.DarkSteel,
            Block(0.04f, DeskHeight - 0.05f, 0.04f).Standing(-0.58f, 0, -0.26f).Repeated(2, new(0, 0, 0.52f)));

        var top = ground.At(0, DeskHeight, 0);
        Terminal(top.At(0.22f, 0, 0.06f, yaw: 8));
        top.Solid(Palette.White, Box(0.21f, 0.025f, 0.29f).Turned(yaw: 18).Standing(-0.4f, 0, -0.05f));
        top.Solid(
            Palette.Brick,
            Cylinder(0.04f, 0.1f).Standing(-0.17f, 0, -0.17f),
            Ring(0.028f, 0.012f, 8).AlongZ().At(-0.22f, 0.05f, -0.17f));
    }

    public static void Lockers(Stage ground, int count)
    {
        const float Width = 0.4f, Height = 1.8f, Depth = 0.42f;
        ground.Solid(Palette.DarkSteel, Block(count * Width + 0.04f, Height + 0.08f, Depth, 0.01f).Standing());
        for (var index = 0; index < count; index++)
        {
            // A copy made for each pass: the painter captures it, and capturing index itself would
            // give the later value if the painter ran after the loop had moved on.
            var number = index + 1;
            var door = Panel.Centred(Width - 0.025f, Height - 0.04f, brush => LockerDoor(brush, number));
            // Centres the row, so four doors lie at -0.6, -0.2, 0.2 and 0.6. The last term puts
            // them 0.005 in front of the cabinet.
            ground.At((index - (count - 1) / 2f) * Width, Height / 2 + 0.05f, -Depth / 2 - 0.005f)
                .Add(door with { PixelsPerMetre = 130 });
        }
    }

    private static void LockerDoor(Brush brush, int number)
    {
        brush.With(Palette.DoorBlue).Fill();
        for (var vent = 0; vent < 4; vent++)
        {
            brush.With(Palette.Ink).Line(-0.1f, 0.6f + vent * 0.05f, 0.1f, 0.6f + vent * 0.05f, 0.018f);
        }

        // Stamp draws through a callback, so the number is wrapped in one and then scaled and
        // placed like a pictogram.
        brush.With(Palette.White).Stamp(digit => digit.Digit(number), 0, 0.38f, 0.07f);
        brush.With(Palette.White).Line(0.13f, -0.08f, 0.13f, 0.06f, 0.025f);
        brush.With(Palette.Grime, 0.5f).Fade(-1, 1, -0.9f, -0.3f);
    }

    private static void Terminal(Stage desk)
    {
        const uint Phosphor = 0x66f0d0;
        desk.Solid(
            Palette.PaleConcrete,
            Box(0.44f, 0.36f, 0.34f, 0.035f).Standing(0, 0.04f),
            Box(0.24f, 0.04f, 0.22f).Standing());
        desk.Solid(Palette.DarkSteel, Box(0.4f, 0.025f, 0.13f, 0.008f).Standing(0, 0, -0.28f));
        // The lamp hangs 0.18 in front of the case, so the screen's colour falls on the keyboard
        // and desk instead of starting inside the box.
        desk.Add(new Lamp(new(0, 0.24f, -0.35f), Srgb.ToLinear(Phosphor) * 0.12f));
        var screen = Panel.Centred(0.35f, 0.26f, brush =>
        {
            brush.With(0x0c3a3c).Fill();
            brush.With(Phosphor).Stamp(Pictograms.Figure, -0.1f, 0, 0.1f);
            brush.With(Phosphor).Path("M-.02 .05H.03L.05 .1L.075 0L.095 .05H.15", outline: 0.012f);
            brush.With(Phosphor).Path("M-.02 -.04H.14M-.02 -.08H.09", outline: 0.012f);
        });
        desk.At(0, 0.225f, -0.174f).Add(screen with { Glow = 1, Grain = 0, PixelsPerMetre = 300 });
    }
}
