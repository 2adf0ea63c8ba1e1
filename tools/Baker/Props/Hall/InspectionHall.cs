/*
 * Assembles the hall on two stages, one for everything fixed and one for the door leaf, so that
 * the leaf can be moved on its own. Build first lets the other classes fill both stages, then
 * bakes them together and returns the door node, the room and the markers as the model's roots.
 * The Dress methods only place furniture: each opens local stages for walls or groups and passes
 * them on.
 */
using Baker.Gltf;
using Baker.Props.Lighting;
using Baker.Props.Modelling;
using static Baker.Props.Hall.FloorPlan;

namespace Baker.Props.Hall;

/// <summary>
/// Furnishes the hall, bakes its light and adds the door and the markers that the game moves people by.
/// </summary>
internal static class InspectionHall
{
    public static Model Build()
    {
        Stage room = new(), leaf = new();
        Floor.Build(room);
        Walls.Build(room);
        Luminaires.Build(room);
        Exit.Quarantine.Build(room);
        Exit.Elimination.Build(room);
        SteelDoor.Frame(room.At(0, 0, BackWall));
        SteelDoor.Leaf(leaf.At(0, 0, BackWall));
        DressBackWall(room.At(0, 0, BackWall));
        DressQuarantineSide(room);
        DressEliminationSide(room);

        // Both stages must be complete by now, since whatever is added after the bakes is missing
        // from the model.
        var baker = new StageBaker(Camera, Palette.NightAir, room, leaf);
        // The leaf was built in hall coordinates. Node and bake are given the same Hinge, so the
        // leaf turns about its edge; changing only one would shift the door.
        var door = new ModelNode("Door")
        {
            Position = Hinge,
            Extras = new() { ["openAngle"] = DoorOpenAngle },
            Children = baker.BakeMoving("Leaf", leaf, Hinge),
        };
        return new Model { Roots = [door, .. baker.BakeFixed("Room", room), .. Markers()] };
    }

    private static void DressBackWall(Stage wall)
    {
        Services.AlongBackWall(wall);
        // Hangs on the strip of wall between the door's edge at 0.55 and the exit's at 1.25.
        Signs.Warning(wall.At(0.9f, 1.78f, 0), 0.3f, Pictograms.Biohazard);
        YardWindow.Build(wall.At(-3.85f, 1.85f, 0));
    }

    /// <summary>The staff's corner: stores, lockers and a desk.</summary>
    private static void DressQuarantineSide(Stage room)
    {
        Barricades.Cone(room.At(1.35f, 0, 0.8f, yaw: 20));
        Barricades.ConcreteBarrier(room.At(2.3f, 0, 0.3f, yaw: 42));
        Furniture.Desk(room.At(3.45f, 0, 2.15f, yaw: 22));
        Supplies.Crate(room.At(4.45f, 0, 3.1f, yaw: 6), 0.85f);
        // Stacked by hand: the height of 0.85 is the size of the crate below. The medical case on
        // the 0.7 crate follows the same rule, so resize and lift together.
        Supplies.Crate(room.At(4.5f, 0.85f, 3.15f, yaw: 24), 0.58f);
        Supplies.Crate(room.At(3.5f, 0, 3.2f, yaw: -4), 0.7f);
        Supplies.MedicalCase(room.At(3.45f, 0.7f, 3.2f, yaw: 8));
        Supplies.MedicalCase(room.At(3.9f, 0, 0.2f, yaw: 50));
        Supplies.MedicalCase(room.At(3.92f, 0.34f, 0.22f, yaw: 62));

        // The yaw turns the stage's +z into the wall, so furniture that faces -z looks into the
        // hall. Local x then runs against the hall's z: the lockers at -1.5 stand at z = 1.5.
        var wall = room.At(SideWall, 0, 0, yaw: 90);
        Services.AlongSideWall(wall.At(0.3f, 0, 0));
        Furniture.Lockers(wall.At(-1.5f, 0, -0.22f), count: 4);
        Signs.NoticeBoard(wall.At(-2.95f, 1.9f, 0));
    }

    /// <summary>The dirty side: waste drums behind a fence, and sandbags.</summary>
    private static void DressEliminationSide(Stage room)
    {
        Barricades.Sandbags(room.At(-1.92f, 0, 0.55f, yaw: -22), length: 4, courses: 3);
        Barricades.Cone(room.At(-2.55f, 0, 2.3f));
        Barricades.ConcreteBarrier(room.At(-3.7f, 0, -0.1f, yaw: -40));
        var fence = room.At(-4.45f, 0, 1.9f, yaw: -62);
        Fence.Build(fence, length: 2.1f, bays: 2);
        // Uses the fence's own stage, so the sign keeps its place on the wires, 0.02 in front, if
        // the fence is moved or turned.
        Signs.Warning(fence.At(0.55f, 1.4f, -0.02f), 0.34f, Pictograms.Trefoil);
        Supplies.Drum(room.At(-3.3f, 0, 3.15f, yaw: -30), Palette.Brick);
        Supplies.Drum(room.At(-4.55f, 0, 2.7f, yaw: -40), Palette.Yellow);
        Supplies.Pallet(room.At(-3.5f, 0, 1.9f, yaw: -8));
        Supplies.Drum(room.At(-3.24f, Supplies.PalletHeight, 1.85f, yaw: -35), Palette.Yellow);
        Supplies.Drum(room.At(-3.86f, Supplies.PalletHeight, 1.9f, yaw: -50), Palette.Dado);
        Supplies.GasBottle(room.At(-4.8f, 0, -0.1f), Palette.Olive);
        Supplies.GasBottle(room.At(-4.78f, 0, -0.36f), Palette.Brick);

        // The opposite yaw also reverses the direction along the wall: here local x runs with the
        // hall's z, so the standpipe at 2.25 stands at z = 2.25.
        var wall = room.At(-SideWall, 0, 0, yaw: -90);
        Services.AlongSideWall(wall.At(-0.9f, 0, 0));
        Services.Standpipe(wall.At(2.25f, 0, 0));
        Signs.BodyChart(wall.At(1.5f, 1.75f, 0));
    }
}
