/*
 * Models the door in two parts, so that the leaf can swing while the frame stays. Frame builds the
 * posts, lintel and hinge pins; Leaf builds the door as it stands when shut, from two painted
 * skins, glowing edges, a window and a handle. Skin, Window and Paint all measure from the middle
 * of the threshold or the window constants, so a change to Sill or WindowTop moves the opening,
 * its rim and its rust together.
 */
using Baker.Props.Lighting;
using Baker.Props.Modelling;
using static Baker.Props.Hall.FloorPlan;
using static Baker.Props.Hall.Stock;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Hall;

/// <summary>
/// The door that the queue waits behind. It is right behind the person, so it is kept dark and plain.
/// </summary>
internal static class SteelDoor
{
    private const uint Enamel = 0x4d5b68;
    private const float Thickness = 0.06f, WindowHalfWidth = 0.37f, Sill = 1.3f, WindowTop = 1.92f;

    /// <summary>Both are modelled on the back wall, at the middle of the threshold.</summary>
    public static void Frame(Stage wall)
    {
        // Post is the centre line of a post, set half a width out so that its inner face meets the
        // edge of the doorway.
        const float Width = 0.1f, Post = DoorHalfWidth + Width / 2;
        wall.Solid(Palette.DarkSteel, Block(Width, DoorHeight, 0.16f, 0.015f).Standing(Post, 0, 0.03f).OnBothSides());
        wall.Solid(
            Palette.DarkSteel,
            Block(2 * Post + Width + 0.06f, 0.14f, 0.2f, 0.015f).Standing(0, DoorHeight, 0.03f));
        // Pins at heights 0.35, 1.08 and 1.81 on the +x edge, opposite the handle at x = -0.44.
        wall.Solid(
            Palette.Steel,
            Cylinder(0.025f, 0.18f, 0.008f, 8).At(DoorHalfWidth, 0.35f, -0.06f).Repeated(3, new(0, 0.73f, 0)));
    }

    public static void Leaf(Stage wall)
    {
        Skin(wall.At(0, 0, -Thickness / 2));
        // Turning by 180 degrees faces this skin the other way and swaps its left and right. The
        // window's gap still lines up because it is symmetrical about x = 0.
        Skin(wall.At(0, 0, Thickness / 2, yaw: 180));

        // Light is baked with the door shut, when its edges are in the dark; a faint glow lights them for the swing.
        var edge = Block(0.012f, DoorHeight, Thickness - 0.004f).Standing(DoorHalfWidth - 0.006f);
        wall.Glowing(Palette.DoorBlue, 0.3f, edge.OnBothSides());

        Window(wall.At(0, (Sill + WindowTop) / 2, 0));
        wall.Solid(Palette.Steel, Box(0.09f, 0.26f, Thickness + 0.02f, 0.008f).At(-0.44f, 1, 0));
        foreach (var reach in new[] { -0.09f, 0.09f })
        {
            wall.Solid(
                Palette.White,
                Pipe(0.014f, new(-0.44f, 1.05f, 0), new(-0.44f, 1.05f, reach), new(-0.27f, 1.05f, reach)));
        }
    }

    private static void Skin(Stage face)
    {
        // Four panels surround the gap for the window. Each runs the same Paint in door
        // coordinates and shows its own part, so marks carry on across the seams.
        face.Add(new Panel(new(-DoorHalfWidth, 0), new(DoorHalfWidth, Sill), Paint));
        face.Add(new Panel(new(-DoorHalfWidth, WindowTop), new(DoorHalfWidth, DoorHeight), Paint));
        face.Add(new Panel(new(-DoorHalfWidth, Sill), new(-WindowHalfWidth, WindowTop), Paint));
        face.Add(new Panel(new(WindowHalfWidth, Sill), new(DoorHalfWidth, WindowTop), Paint));
    }

    private static void Window(Stage centre)
    {
        const float Width = 2 * WindowHalfWidth, Height = WindowTop - Sill, Rim = 0.05f, Depth = Thickness + 0.04f;
        centre.Solid(
            Palette.Steel,
            Block(Rim, Height, Depth, 0.012f).At(WindowHalfWidth, 0, 0).OnBothSides(),
            Block(Width + Rim, Rim, Depth, 0.012f).At(0, -Height / 2, 0).Repeated(2, new(0, Height, 0)));
        var wires = Fence.Netting(Width, Height, mesh: 0.125f, gauge: 0.006f).At(0, -Height / 2, -0.005f);
        // The half turn puts a second net at z = 0.005, facing the far side.
        centre.Glowing(Palette.Ink, 0.5f, wires.Around(2));
        // The pane is tinted by vertex: the upper ones get a lighter blue than the lower, which
        // blends into a gradient. The colours are made linear first, and 0.55 is the opacity.
        centre.Translucent(Card(Width, Height).Select(vertex => vertex with
        {
            Color = new Vector4(Srgb.ToLinear(vertex.Position.Y > 0 ? 0x1d4068u : 0x0c1a30u), 0.55f),
        }));
    }

    private static void Paint(Brush brush)
    {
        const float Edge = DoorHalfWidth - 0.045f;
        brush.With(Enamel).Fill();
        brush.With(Palette.White, 0.2f).Rectangle(-0.36f, 0.44f, 0.36f, 1.14f, rounding: 0.04f, outline: 0.014f);
        // The same outline in grime, 0.015 higher, gives the white one a shadow, so it reads as a
        // pressed panel.
        brush.With(Palette.Grime, 0.5f).Rectangle(-0.36f, 0.455f, 0.36f, 1.155f, rounding: 0.04f, outline: 0.014f);
        brush.With(0x626c78).Rectangle(-Edge, 0.04f, Edge, 0.32f);
        for (var y = 0.1f; y < DoorHeight; y += 0.165f)
        {
            foreach (var x in new[] { -Edge, Edge })
            {
                brush.With(Palette.Grime, 0.6f).Circle(x, y - 0.006f, 0.013f);
                brush.With(0x9db0c2).Circle(x, y, 0.01f);
            }
        }

        new Weathering(brush, new(-Edge, 0), new(Edge, Sill)).Chips(40, 0.02f, Palette.DarkSteel).Stains(8, 0.2f);
        // This area has no height, so every rust streak starts exactly on the window's sill.
        new Weathering(brush, new(-WindowHalfWidth, Sill), new(WindowHalfWidth, Sill)).Drips(9, 0.5f, Palette.Rust);
    }
}
