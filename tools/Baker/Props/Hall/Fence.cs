using Baker.Gltf;
using Baker.Props.Lighting;
using Baker.Props.Modelling;
using static Baker.Props.Hall.Stock;
using static Baker.Props.Modelling.Shapes;

namespace Baker.Props.Hall;

/// <summary>Chain-link fencing. Its wires are thin strips, which cost less to draw than a see-through sheet.</summary>
internal static class Fence
{
    private const float Height = 2.05f, PostRadius = 0.03f;

    /// <summary>A run along x, centred on the origin, with barbed wire coiled along its top.</summary>
    public static void Build(Stage ground, float length, int bays)
    {
        var half = length / 2;
        var post = MeshData.Join(
            Rod(PostRadius, default, new(0, Height + 0.1f, 0)), Box(0.16f, 0.03f, 0.16f).Standing());
        ground.Solid(Palette.Steel, post.At(-half, 0, 0).Repeated(bays + 1, new(length / bays, 0, 0)));
        ground.Solid(
            Palette.Steel,
            Rod(0.02f, new(-half, 0.08f, 0), new(half, 0.08f, 0)).Repeated(2, new(0, Height - 0.08f, 0)));
        ground.Solid(Palette.PaleConcrete, Netting(length, Height - 0.08f, mesh: 0.17f, gauge: 0.012f).At(0, 0.08f, 0));

        var coils = (int)(length / 0.2f);
        ground.Solid(Palette.PaleConcrete, Tube(0.007f, 3, Route.Sample(coils * 12, t =>
        {
            var (sin, cos) = MathF.SinCos(t * coils * MathF.Tau);
            return new(float.Lerp(-half, half, t) + 0.09f * sin, Height + 0.15f - 0.14f * cos, 0.12f * sin);
        })));
    }

    /// <summary>Diagonal wires that fill a rectangle standing on the origin.</summary>
    public static MeshData Netting(float width, float height, float mesh, float gauge)
    {
        var wires = new MeshData();
        for (var foot = -width / 2 - height + mesh / 2; foot < width / 2; foot += mesh)
        {
            var (low, high) = (Math.Max(0, -width / 2 - foot), Math.Min(height, width / 2 - foot));
            var path = Route.Divided(0.45f, new(foot + low, low, 0), new(foot + high, high, 0));
            wires.Append(Grid(2, path.Length, (edge, index) =>
                (path[index] + Vector3.UnitX * (edge - 0.5f) * gauge * 1.4f, Vector3.Normalize(new(0, 0.6f, -1)))));
        }

        return wires.OnBothSides();
    }
}
