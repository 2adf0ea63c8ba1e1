/*
 * Sets the hall's lamps and models the fittings that seem to cast their light. Build hands the
 * room itself to Overhead, which gives its lamps in room coordinates, and hands each fitting a
 * stage already moved and turned to where it hangs. A fitting then works in local coordinates and
 * joins solid parts, glowing faces and a Lamp of its own. The glowing faces only look bright
 * beside that Lamp, so a change of colour or height has to be made to both.
 */
using Baker.Props.Lighting;
using Baker.Props.Modelling;
using static Baker.Props.Hall.FloorPlan;
using static Baker.Props.Hall.Stock;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Hall;

/// <summary>The hall's lights and the fittings that they shine from.</summary>
internal static class Luminaires
{
    /// <summary>
    /// Both warm lamps share this point, and their Aim of -KeyLamp runs from it to the room's
    /// origin, so the beams stay on the origin when the lamp is moved.
    /// </summary>
    private static readonly Vector3 KeyLamp = new(-0.35f, 3.3f, -0.9f);

    public static void Build(Stage room)
    {
        Overhead(room);
        Bulkhead(room.At(0, 2.62f, BackWall));
        Pendant(room.At(3.55f, 2.45f, 2.4f), Palette.WarmBulb, Palette.WarmLight * 3.2f);
        Pendant(room.At(-3.05f, 2.36f, 1.6f), Palette.ColdBulb, Palette.ColdLight * 3.2f);
        // Fittings project towards local -z, so a yaw of 90 at +SideWall and of -90 at -SideWall
        // turns both into the hall.
        Batten(room.At(SideWall, 2.2f, 1.5f, yaw: 90));
        Batten(room.At(-SideWall, 2, -0.4f, yaw: -90));
    }

    /// <summary>Lights that the camera never looks at, and that therefore need no fittings.</summary>
    private static void Overhead(Stage room)
    {
        // The warm pool on the marked spot, and its spill.
        room.Add(new Lamp(KeyLamp, Palette.WarmLight * 20, Radius: 0.2f) { Aim = -KeyLamp, Cone = (5, 18) });
        room.Add(new Lamp(KeyLamp, Palette.WarmLight * 1.9f, Radius: 0.2f) { Aim = -KeyLamp, Cone = (12, 52) });

        // Moonlight from the roof.
        room.Add(new Lamp(new(-1.6f, 3.9f, 1.2f), Palette.ColdLight * 1.3f, Radius: 0.3f));
        room.Add(new Lamp(new(2, 3.9f, -0.4f), Palette.ColdLight * 1.3f, Radius: 0.3f));

        // The corridor, dimmer towards its end, where the queue is refilled.
        room.Add(new Lamp(new(0, 2.5f, BackWall + 1.1f), Palette.ColdLight * 1.5f, Radius: 0.15f));
        room.Add(new Lamp(new(0, 2.4f, CorridorEnd - 0.7f), Palette.ColdLight * 0.6f));
    }

    /// <summary>A caged lamp on the wall.</summary>
    private static void Bulkhead(Stage wall)
    {
        wall.Solid(Palette.DarkSteel, Box(0.42f, 0.17f, 0.1f, 0.04f), Box(0.46f, 0.03f, 0.34f, 0.012f).At(0, 0.09f, 0));
        wall.Glowing(Palette.ColdBulb, 1.1f, Box(0.34f, 0.11f, 0.2f, 0.05f));
        // Bars at x = -0.1, 0 and 0.1, each 0.01 proud of the glowing body above, below and in
        // front.
        wall.Solid(Palette.Ink, Box(0.012f, 0.13f, 0.22f).At(-0.1f, 0, 0).Repeated(3, new(0.1f, 0, 0)));
        wall.Add(new Lamp(new(0, -0.05f, -0.45f), Palette.ColdLight * 0.3f));
        wall.Translucent(Glows.Halo(Palette.ColdBulb, 0.45f, 0.3f, opacity: 0.16f).At(0, 0, -0.2f));
    }

    private static void Pendant(Stage rim, uint bulb, Vector3 light)
    {
        rim.Solid(Palette.Dado, Lathe(16, (0.27f, 0), (0.22f, 0.1f), (0.08f, 0.18f), (0.05f, 0.3f), (0, 0.3f)));
        // The profile runs from the centre outwards, against the shade's direction, so this disc
        // faces down.
        rim.Glowing(bulb, 1.2f, Lathe(16, (0, 0.01f), (0.26f, 0.002f)));
        rim.Glowing(bulb, 4, Ball(0.06f));
        rim.Solid(Palette.Ink, Rod(0.012f, new(0, 0.3f, 0), new(0, 1.8f, 0)));
        rim.Add(new Lamp(new(0, -0.15f, 0), light) { Aim = -Vector3.UnitY, Cone = (20, 100) });
        rim.Translucent(Glows.Halo(bulb, 0.4f, 0.26f, opacity: 0.45f).At(0, -0.03f, -0.15f));
        rim.Translucent(Glows.Beam(bulb, 0.26f, 1, 1.7f, opacity: 0.2f));
    }

    /// <summary>A fluorescent tube on the wall.</summary>
    private static void Batten(Stage wall)
    {
        wall.Solid(Palette.Steel, Block(1.1f, 0.1f, 0.1f, 0.015f));
        // The tube's back is at -0.075 + 0.022 = -0.053, just clear of the case's front at -0.05.
        wall.Glowing(Palette.ColdBulb, 2, Cylinder(0.022f, 1, sides: 6).AlongX().At(0, -0.01f, -0.075f));
        wall.Add(new Lamp(new(0, -0.05f, -0.4f), Palette.ColdLight * 0.9f, Radius: 0.25f));
    }
}
