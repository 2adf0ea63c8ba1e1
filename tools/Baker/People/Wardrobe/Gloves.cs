using Baker.Gltf;
using Baker.People.Anatomy;
using Baker.People.Colours;
using Baker.People.Tailoring;
using static Baker.Gltf.MeshData;
using static Baker.People.Sculpting.Shapes;
using static Baker.People.Tailoring.Needlework;

namespace Baker.People.Wardrobe;

/// <summary>Gloves, whose cuffs are slim enough to go inside any sleeve.</summary>
internal sealed class Gloves(Dummy dummy)
{
    private const float CuffEnd = 1.82f;

    private readonly Figure _figure = dummy.Figure;

    /// <summary>A second skin over both hands.</summary>
    public Cloth Cloth => new(Form, p => _figure.Skinning.At(p))
    {
        Pattern = p => CuffEnd - dummy.DownArm(p),
        Span = (dummy.Size.Wrist.Y - 0.24f, dummy.InArm(CuffEnd).Y + 0.03f),
        Grain = 0.004f,
    };

    public MeshData WorkGloves()
    {
        // Neither brown nor red, which on a hand would pass for skin or a wound.
        Fabric grip = new(Swatch.Metal, Shade: 0.1f, Gloss: 0.25f), guard = new(Swatch.Metal, Shade: 0.7f);
        var gloves = Cloth.Sew(1500, grip, (KnuckleGuard, guard), (BackOfHand, Swatch.Denim));
        return Join(gloves.Mesh, Pair(gloves.Hem(dummy.Size.Elbow, Profile.Hem(0.026f, 0.002f), guard)));
    }

    public MeshData Fingerless()
    {
        var cloth = Cloth;
        var gloves = (cloth with { Pattern = p => Math.Max(cloth.Pattern(p), Fingertips(p)) }).Sew(
            1100, new Fabric(Swatch.Glove, 0.3f), (p => -Fingertips(p) - 0.007f, Swatch.Black));
        return Join(gloves.Mesh, Pair(gloves.Hem(dummy.Size.Elbow, Profile.Rib(0.026f, 0.002f), Swatch.GloveTrim)));
    }

    private float Form(Vector3 p) => Blend(_figure.Arms(p), _figure.Hand.Distance(p), 0.012f) - 0.0022f;

    private float KnuckleGuard(Vector3 p) => Math.Max(BackOfHand(p), 0.08f - _figure.Hand.ToHand(p).Y);

    private float BackOfHand(Vector3 p) =>
        Box(_figure.Hand.ToHand(p), new(0, 0.035f, 0.034f), new(0.045f, 0.06f, 0.03f), 0.006f);

    /// <summary>Negative up to the middle of the fingers and of the thumb.</summary>
    private float Fingertips(Vector3 point)
    {
        var p = _figure.Hand.ToHand(point);
        var towardsLittleFinger = Math.Max(0, -p.X);
        var fingers = p.Y - 0.122f + 12 * towardsLittleFinger * towardsLittleFinger;
        var thumb = Sphere(p, new(0.072f, 0.1f, -0.03f), 0.028f);
        return Math.Max(fingers, -thumb);
    }
}
