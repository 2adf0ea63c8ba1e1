/*
 * Shapes the guard's head cover as a field of two blended ellipsoids and lays cloth, window frame,
 * glass and mask onto that one surface. Build joins the hood, frame and mask, while Visor returns
 * the glass apart so that it can take its own material. Both use the same Window outline and eye
 * height, which keeps the glass inside its frame.
 */
using Baker.Gltf;
using Baker.People.Rig;
using Baker.People.Tailoring;
using static Baker.Gltf.MeshData;
using static Baker.People.Guard.Uniform;
using static Baker.People.Sculpting.Shapes;
using static Baker.People.Tailoring.Needlework;

namespace Baker.People.Guard;

/// <summary>The guard's hood with its visor and breathing mask.</summary>
internal sealed class HazmatHood(Dummy dummy)
{
    private readonly Vector3 _eyes = dummy.Size.Eye with { X = 0, Z = 0 };
    private readonly Vector3 _neck = dummy.Size.Neck;

    private Cloth Hood => new(Form, p => dummy.Figure.Skinning.At(p))
    {
        Folds = p => 0.004f * Wrinkles.Bunched(p.Y - _neck.Y - 0.06f, 0.07f, MathF.Atan2(Math.Abs(p.X), p.Z)),
        Pattern = p => _neck.Y - 0.02f - 0.25f * p.Z - p.Y,
        Span = (_neck.Y - 0.1f, _eyes.Y + 0.2f),
    };

    /// <summary>
    /// Same form as the hood but bound to the head joint alone, so that frame, glass and mask stay
    /// stiff while the cloth bends at the neck.
    /// </summary>
    private Cloth Face => Hood with { Skin = _ => Skinning.Rigid(Joint.Head) };

    /// <summary>Wide over the brow and narrowing to the cheeks.</summary>
    private Vector2[] Window => Paths.Sample(18, t =>
    {
        // The sine term makes the outline up to 10% wider at the top and 10% narrower at the
        // bottom. Turns 0 and 1 give the same point, so the first is dropped from the closed loop.
        var (sin, cos) = MathF.SinCos(t * MathF.Tau);
        return new Vector2(0.088f * Squarish(cos) * (1 + 0.1f * sin), _eyes.Y + 0.008f + 0.056f * Squarish(sin));
    })[1..];

    public MeshData Build()
    {
        var hood = Hood.Sew(520, Yellow);
        var frame = Array.ConvertAll(Window, corner => View.Front.Onto(Face, corner));
        return Join(
            hood.Mesh,
            hood.Hem(_neck, Profile.Hem(0.008f) with { Spacing = 0.045f }, Yellow.Dyed(0.7f)),
            Face.Sweep(frame, Profile.Strap(0.014f, 0.011f), Rubber, isLoop: true),
            Mask());
    }

    /// <summary>Dark glass that mirrors the lamp along its top.</summary>
    public MeshData Visor()
    {
        var glass = Face.Patch(View.Front, Window, Glass, height: 0.006f);
        var tinted = glass.Vertices.ConvertAll(vertex =>
        {
            // A quarter of X tilts the bright band. On the centre line the glass keeps 8% of its
            // colour 0.04 below the eyes and brightens upwards.
            var above = vertex.Position.Y - _eyes.Y + 0.25f * vertex.Position.X;
            return vertex with { Color = vertex.Color * float.Lerp(0.08f, 0.75f, Ramp(above, -0.04f, 0.08f)) };
        });
        Vector2[] glint = [new(0.03f, _eyes.Y + 0.046f), new(0.056f, _eyes.Y + 0.04f), new(0.068f, _eyes.Y + 0.018f)];
        return Join(
            new MeshData { Vertices = tinted, Indices = glass.Indices },
            Face.Line(View.Front, Profile.Cord(0.0025f, lift: 0.006f) with { Spacing = 0.014f }, Glass, glint));
    }

    /// <summary>
    /// An exponent below 1 pushes values towards 1, which squares off the circle: 0.5 becomes about
    /// 0.64. The sign is put back afterwards because a fractional power of a negative number is
    /// NaN.
    /// </summary>
    private static float Squarish(float wave) => MathF.CopySign(MathF.Pow(Math.Abs(wave), 0.65f), wave);

    private float Form(Vector3 p) => Blend(
        Ellipsoid(p, _eyes + new Vector3(0, -0.002f, 0.002f), new(0.12f, 0.145f, 0.13f)),
        Ellipsoid(p, _neck + new Vector3(0, -0.035f, 0.008f), new(0.165f, 0.1f, 0.132f)),
        0.085f);

    private MeshData Mask()
    {
        // Shares that step back, such as 1 after 0.98 reversed, fold an outline inwards and recess
        // its end; a closing radius of 0 shuts it.
        var mouth = _eyes + new Vector3(0, -0.066f, 0.085f);
        var cheek = mouth + new Vector3(0.035f, -0.014f, 0.025f);
        return Join(
            Face.Canister(
                mouth, mouth + new Vector3(0, -0.03f, 0.085f),
                (0, 0.06f, Rubber), (0.75f, 0.036f, Rubber), (0.78f, 0.028f, Steel), (1, 0.026f, Steel),
                (0.98f, 0.019f, Rubber), (1, 0, Webbing)),
            Pair(Face.Canister(
                cheek, cheek + new Vector3(0.062f, -0.028f, 0.04f),
                (0, 0.022f, Rubber), (0.42f, 0.024f, Rubber), (0.45f, 0.039f, Webbing), (0.72f, 0.04f, Webbing),
                (0.73f, 0.041f, Warning), (0.97f, 0.04f, Warning), (1, 0.032f, Webbing), (0.97f, 0, Steel))));
    }
}
