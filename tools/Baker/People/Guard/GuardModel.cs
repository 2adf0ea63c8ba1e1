/*
 * Assembles the guard from one male dummy, so that hood, suit and skeleton share the same
 * measurements, and keeps the visor as a node of its own because it needs a smoother material than
 * the cloth.
 */
using Baker.Gltf;
using Baker.People.Anatomy;
using Baker.People.Animation;
using Baker.People.Rig;
using Baker.People.Tailoring;

namespace Baker.People.Guard;

/// <summary>The guard by the door. No skin shows, so he is a suit on the man's skeleton.</summary>
internal static class GuardModel
{
    public static Model Build()
    {
        var dummy = new Dummy(new Figure(Measurements.Male));
        var skeleton = new Skeleton(dummy.Size);
        var hood = new HazmatHood(dummy);
        var suit = Part("Suit", MeshData.Join(new HazmatSuit(dummy).Build(), hood.Build()), roughness: 0.6f);
        return new Model
        {
            Roots = [skeleton.Root, suit, Part("Visor", hood.Visor(), roughness: 0.15f)],
            Joints = skeleton.Joints,
            Clips = GuardClips.Record(skeleton),
        };
    }

    /// <summary>
    /// Dyeing looks colours up by swatch coordinate, so a mesh must arrive here with its fabrics'
    /// coordinates untouched.
    /// </summary>
    private static ModelNode Part(string name, MeshData mesh, float roughness) => new(name)
    {
        Mesh = Uniform.Dye(mesh),
        Material = new SurfaceMaterial(name) { Roughness = roughness },
        IsSkinned = true,
    };
}
