/*
 * Builds one exit from a side, a colour, a lamp strength and an emblem; the two shared instances
 * differ only in these. Build places a stage in the middle of the opening on the back wall, and
 * Porch, Frame and Sign add their parts relative to it, with +z leading into the porch. The side
 * is 1 or -1 and mirrors whatever is not symmetrical: the position, the sign's offset, the lamp
 * aims and the arrows. Strips and the sign's own painter are callbacks that draw the panels'
 * pictures.
 */
using Baker.Props.Lighting;
using Baker.Props.Modelling;
using static Baker.Props.Hall.FloorPlan;
using static Baker.Props.Hall.Stock;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Hall;

/// <summary>A lit doorway with a sign, closed by an opaque strip curtain behind which people leave the game.</summary>
internal sealed class Exit(int side, uint color, float power, Action<Brush> emblem)
{
    private const float Width = ExitOuter - ExitInner, Depth = Curtain - BackWall, Post = 0.11f;
    private const uint Shade = 0x05080a;
    private const float SignWidth = 0.86f, SignHeight = 0.3f, SignY = ExitHeight + 0.3f;

    public static Exit Quarantine { get; } = new(side: 1, Palette.Green, power: 1, Pictograms.Cross);

    public static Exit Elimination { get; } =
        new(side: -1, Palette.Red, power: 1.6f, brush => brush.Skull(Palette.Red));

    public void Build(Stage room)
    {
        var wall = room.At(side * (ExitInner + ExitOuter) / 2, 0, BackWall);
        Porch(wall);
        Frame(wall);

        // The sign hangs towards the middle of the hall, where a portrait window still shows its emblem.
        Sign(wall.At(-side * 0.19f, SignY, -0.07f));
        var light = Srgb.ToLinear(color) * power;
        wall.Add(new Lamp(new(0, ExitHeight - 0.2f, 0.15f), light * 0.6f));
        // Stands inside the porch and aims out through the doorway, down and towards the middle of
        // the hall, so the exit's colour falls on the floor in front.
        wall.Add(new Lamp(new(0, 1.5f, 0.3f), light * 1.5f, Radius: 0.2f) { Aim = new(-side * 0.35f, -0.7f, -1) });
        wall.Add(new Lamp(new(-side * 0.2f, SignY, -0.5f), light * 0.22f, Radius: 0.2f));
    }

    private static void Frame(Stage wall)
    {
        // Half the opening plus half a post is 0.655, which puts the inner face of each post
        // exactly on the edge of the opening at 0.6.
        const float PostX = (Width + Post) / 2;
        wall.Solid(Palette.DarkSteel, Block(Post, ExitHeight, 0.12f, 0.01f).Standing(PostX).OnBothSides());
        wall.Solid(Palette.DarkSteel, Block(Width + 2 * Post + 0.04f, Post, 0.16f, 0.015f).Standing(0, ExitHeight));
        Signs.HazardStrip(wall.At(-PostX, ExitHeight / 2, -0.064f), Post - 0.03f, ExitHeight - 0.04f);
        Signs.HazardStrip(wall.At(PostX, ExitHeight / 2, -0.064f), Post - 0.03f, ExitHeight - 0.04f);
    }

    private void Porch(Stage wall)
    {
        // The lining runs from 0.02 to 0.52 in depth, a little past the curtain at 0.5, so no gap
        // shows behind its edge. Recess sets it 0.005 outside the opening, clear of the curtain's
        // outline.
        const float Lining = 0.04f, Recess = 0.005f, Middle = Depth / 2 + 0.02f;
        var jamb = Box(Lining, ExitHeight, Depth, step: 0.15f).Standing((Width + Lining) / 2 + Recess, 0, Middle);
        wall.Solid(Palette.Concrete, jamb.OnBothSides());
        wall.Solid(Palette.Concrete, Block(Width, Lining, Depth).Standing(0, ExitHeight + Recess, Middle));
        wall.Glowing(
            color,
            3,
            Cylinder(0.022f, Width - 0.2f, sides: 6).AlongX().At(0, ExitHeight - 0.04f, Depth - 0.15f));
        var curtain = new Panel(new(-Width / 2, 0), new(Width / 2, ExitHeight), Strips);
        wall.At(0, 0, Depth).Add(curtain with { Glow = 0.36f * power });
    }

    private void Strips(Brush brush)
    {
        const int Count = 7;
        const float Strip = Width / Count;
        // The colour goes on first as the light behind the curtain. The strips only darken it, so
        // it stays bright in the slits between them and below their uneven hems.
        brush.With(color).Fill();
        for (var index = 0; index < Count; index++)
        {
            using var strip = brush.At(index * Strip - Width / 2, 0);
            // Swapping the arguments draws a second value from the same hash. Both depend only on
            // strip and side, so each exit keeps its own pattern.
            var (shade, hem) = (Noise.Hash(index, side), 0.03f + 0.06f * Noise.Hash(side, index));
            brush.With(Shade, 0.38f + 0.2f * shade).Rectangle(0.008f, hem, Strip - 0.004f, ExitHeight, rounding: 0.02f);
            brush.With(Shade, 0.4f).Rectangle(Strip - 0.045f, hem, Strip - 0.004f, ExitHeight);
            brush.With(Palette.White, 0.2f, blur: 0.008f).Fade(0.035f, 0.06f, ExitHeight, 0.4f + shade);
        }

        // Painted after the strips so that the shading and the dark head rail run across all of
        // them.
        brush.With(Shade, 0.55f).Fade(-Width, Width, 0.1f, 1.6f);
        brush.With(Palette.DarkSteel).Rectangle(-Width, ExitHeight - 0.1f, Width, ExitHeight + 0.1f);
    }

    private void Sign(Stage centre)
    {
        centre.Solid(Palette.DarkSteel, Block(SignWidth + 0.06f, SignHeight + 0.06f, 0.14f, 0.02f));
        var face = Panel.Centred(SignWidth, SignHeight, brush =>
        {
            brush.With(color).Fill();
            brush.With(Palette.Grime, 0.5f, blur: 0.03f).Rectangle(
                -SignWidth / 2, -SignHeight / 2, SignWidth / 2, SignHeight / 2, outline: 0.04f);
            brush.With(0xffffff).Stamp(emblem, -side * 0.24f, 0, 0.12f);
            for (var arrow = 0; arrow < 3; arrow++)
            {
                // The chevrons start at the centre and step 0.14 outwards, opposite the emblem.
                // The last one ends near 0.36, inside the sign's half width of 0.43.
                brush.With(0xffffff, 0.85f).Stamp(Pictograms.Chevron, side * arrow * 0.14f, 0, 0.08f, -side * 90);
            }
        });
        centre.At(0, 0, -0.075f).Add(face with { Glow = 0.75f, Grain = 0.1f, PixelsPerMetre = 300 });
        // The halo lies 0.045 in front of the lit face, which itself stands 0.005 clear of the
        // box.
        centre.Translucent(Glows.Halo(color, 0.7f, 0.36f, opacity: 0.22f).At(0, 0, -0.12f));
    }
}
