using Baker.Gltf;
using Baker.Props.Modelling;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Hall;

/// <summary>The hall, its door and its markers.</summary>
internal static class InspectionHall
{
    public static Model Build()
    {
        var paint = new SurfaceMaterial("Fittings") { IsUnlit = true };
        var room = Placement.Join(
            Box(10, 0.1f, 12).At(0, -0.05f, 2).Painted(0x39414f),
            Box(4.45f, 4.2f, 0.2f).At(2.775f, 2.1f, 3.7f).OnBothSides().Painted(0x222c3c));
        var leaf = Box(1.1f, 2.15f, 0.06f).At(-0.55f, 1.075f, 0).Painted(0x2c4058);
        var door = new ModelNode("Door")
        {
            Position = FloorPlan.Hinge,
            Extras = new() { ["openAngle"] = FloorPlan.DoorOpenAngle },
            Children = [new("DoorLeaf") { Mesh = leaf, Material = paint }],
        };
        return new Model { Roots = [new("Room") { Mesh = room, Material = paint }, door, .. FloorPlan.Markers()] };
    }
}
