using Baker.Gltf;
using Baker.People.Tailoring;

namespace Baker.People.Guard;

/// <summary>The round hard parts of the guard's kit: filters, valves and bottles.</summary>
internal static class Canisters
{
    private const int Sides = 10;

    /// <summary>Turns an outline about an axis. Each ring is a share of the axis, a radius and a fabric.</summary>
    public static MeshData Canister(
        this Cloth wearer, Vector3 from, Vector3 to, params (float Along, float Radius, Fabric Fabric)[] rings)
    {
        var axis = Vector3.Normalize(to - from);
        var across = Vector3.Normalize(Vector3.Cross(axis, Vector3.One));
        var rows = Paths.Sample(Sides, turn =>
        {
            var outward = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(axis, -turn * MathF.Tau));
            return Array.ConvertAll(rings, ring => Vector3.Lerp(from, to, ring.Along) + outward * ring.Radius);
        });
        var rigid = wearer with { Skin = _ => wearer.Skin(from), Folds = _ => 0 };
        return rigid.Lattice(rows[1..], isLoop: true, (ring, _) => rings[ring].Fabric);
    }
}
