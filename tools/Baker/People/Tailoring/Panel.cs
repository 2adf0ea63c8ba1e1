using Baker.Gltf;

namespace Baker.People.Tailoring;

/// <summary>Cloth that has been cut out and meshed, with the raw edges that still want a hem.</summary>
internal sealed record Panel(Cloth Cloth, MeshData Mesh, IReadOnlyList<Vector3[]> Edges)
{
    /// <summary>Finishes the edge whose middle lies nearest to a landmark, such as the neck or a wrist.</summary>
    public MeshData Hem(Vector3 landmark, Profile profile, Fabric fabric)
    {
        var edge = Edges.MinBy(loop => Vector3.Distance(Paths.Middle(loop), landmark))!;
        return Cloth.Sweep(Paths.Evenly(edge, profile.Spacing, isLoop: true), profile, fabric, isLoop: true);
    }

    /// <summary>The seams where both sleeves are set into the bodice.</summary>
    public MeshData ShoulderSeams(Vector3 shoulder, Fabric fabric) =>
        Needlework.Pair(Hem(shoulder, Profile.Stitch with { Spacing = 0.016f }, fabric.Dyed(0.62f)));
}
