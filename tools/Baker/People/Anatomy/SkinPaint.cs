/*
 * Builds shaded vertices for a body's surface points. Skin multiplies crease, blush and eye-shadow
 * tints into the vertex colour's first three parts, puts gloss in the fourth, and leaves the base
 * colour to a palette coordinate. Nail reuses that vertex with fixed colouring, while Cloth takes
 * only a grey shade from the same openness measure. Fineness sets the scale at which normals and
 * openness are sampled, so small forms keep detail that broad ones smooth over.
 */
using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Rig;
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Anatomy;

/// <summary>Colours the body: warm shadows in its creases, blush, lips, stubble, nails and underwear.</summary>
internal sealed class SkinPaint(Figure figure)
{
    /// <summary>Half the width of the fade from lips to skin.</summary>
    public const float LipEdge = 0.0007f;

    private const float SkinGloss = 0.25f, LipGloss = 0.5f;

    /// <summary>
    /// These are factors multiplied together, with 1 as no change: full Crease keeps 0.5 of red but
    /// 0.26 of blue, so shadows turn warm.
    /// </summary>
    private static readonly Vector3 Crease = new(0.5f, 0.3f, 0.26f);
    private static readonly Vector3 Blush = new(1, 0.7f, 0.68f);
    private static readonly Vector3 EyeShadow = new(0.66f, 0.52f, 0.52f);

    private readonly Field _skin = figure.Skin;
    private readonly HeadShape _head = figure.Head;
    private readonly Measurements _size = figure.Size;

    public Vector4 Lid => new(Vector3.Lerp(Vector3.One, EyeShadow, _size.Pick(0.5f, 0.8f)), SkinGloss);

    public Vertex Skin(Vector3 p)
    {
        var face = _head.ToHead(p);
        var normal = NormalAt(p);
        var lips = Ramp(_head.Mouth.Lips(face), LipEdge, -LipEdge);
        var tint = Vector3.Lerp(Crease, Vector3.One, Openness(p, normal))
            * Vector3.Lerp(Vector3.One, Blush, Flush(Fold(p), face))
            * Vector3.Lerp(Vector3.One, EyeShadow, RoundEyes(face));
        // Lips and stubble move the coordinate by up to one texel across and down, so texture
        // filtering does the blending between swatches.
        var uv = PaletteLayout.Skin(lips, Stubble(face));
        return new(p, normal, uv, new(tint, float.Lerp(SkinGloss, LipGloss, lips)), figure.Skinning.At(p));
    }

    public Vertex Nail(Vector3 p) => Skin(p) with { Uv = PaletteLayout.Skin(0.3f, 0), Color = new(1, 1, 1, LipGloss) };

    public Vertex Cloth(Vector3 p, Swatch swatch)
    {
        // Cloth spans the body's folds, so it is shaded as if they were hardly there.
        var normal = _skin.Normal(p, 0.02f);
        var shade = new Vector3(float.Lerp(0.6f, 1, Openness(p, normal)));
        return new(p, normal, swatch.Uv(), new(shade, 0), figure.Skinning.At(p));
    }

    /// <summary>1 where the forms are small, as in the face, and 0 where they are broad.</summary>
    private float Fineness(Vector3 p)
    {
        // Digits count for 0.7 at most, which gives a normal step of 0.0038 and an openness reach
        // of about 0.025, between the body's values and the face's.
        var digits = Math.Max(Ramp(figure.Hand.Distance(p), 0.02f, 0), Ramp(p.Y, 0.06f, 0.03f));
        return Math.Max(Ramp(p.Y - _size.Neck.Y, -0.02f, 0.06f), 0.7f * digits);
    }

    private Vector3 NormalAt(Vector3 p) => _skin.Normal(p, float.Lerp(0.008f, 0.002f, Fineness(p)));

    private float Openness(Vector3 p, Vector3 normal)
    {
        var underChin = 0.7f * Swell(p, figure.Throat, new(0.06f, 0.032f, 0.035f));
        var underHair = 0.35f * Ramp(p.Y - _size.Eye.Y, 0.045f, 0.085f);
        var inNavel = 0.6f * Swell(p, figure.Musculature.Navel, new(0.007f, 0.009f, 0.03f));
        // A hollow 0.005 deep takes 0.14 off the openness; raised relief is cut to 0 and takes
        // nothing.
        var betweenMuscles = 0.28f * Math.Max(-figure.Musculature.Relief(p), 0) / 0.01f;
        var open = _skin.Openness(p, normal, reach: float.Lerp(0.05f, 0.014f, Fineness(p)));
        return open * (1 - underChin) * (1 - underHair) * (1 - inNavel - betweenMuscles);
    }

    /// <summary>
    /// Expects a p that has been through Fold, as Skin passes it, because knee and elbow are each
    /// placed only once.
    /// </summary>
    private float Flush(Vector3 p, Vector3 face) =>
        _size.Pick(0.4f, 0.65f) * Swell(face, new(0.05f, -0.036f, 0.078f), new(0.023f, 0.019f, 0.03f))
        + 0.5f * Swell(face, _head.NoseTip + new Vector3(0, 0, 0.006f), new(0.017f))
        + 0.6f * Swell(face, _head.EarCentre + new Vector3(0.01f, 0, 0), new(0.014f, 0.035f, 0.025f))
        + 0.3f * Swell(p, _size.Knee + new Vector3(0, 0, 0.05f), new(0.045f))
        + 0.3f * Swell(p, _size.Elbow - new Vector3(0, 0, 0.04f), new(0.035f))
        + 0.35f * Swell(figure.Hand.ToHand(p), new(0, 0.16f, -0.03f), new(0.08f, 0.06f, 0.06f));

    private float RoundEyes(Vector3 face) =>
        Ramp(_head.Eye.Almond(face), 0.012f, 0) * float.Lerp(0.15f, _size.Pick(0.6f, 1), Ramp(face.Y, -0.006f, 0.004f));

    private float Stubble(Vector3 face)
    {
        // The beard's upper limit climbs from -0.052 near the mouth to -0.02 at the side of the
        // face.
        var cheekLine = float.Lerp(-0.052f, -0.02f, Ramp(face.X, 0.045f, 0.085f));
        return Ramp(face.Y - cheekLine, 0.006f, -0.014f) * Ramp(face.Y, -0.145f, -0.12f) * Ramp(face.Z, 0, 0.025f);
    }
}
