using Baker.Gltf;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Tailoring;

/// <summary>The cut of a pair of trousers or shorts.</summary>
internal sealed record Trousers(Dummy Dummy)
{
    public const float FullLength = 0.1f;

    /// <summary>The height at which a gathered leg ends above any boot.</summary>
    public const float AboveBoots = 0.19f;

    private const float Crotch = 0.795f;
    private const float BootRoom = 0.017f;

    /// <summary>The height of the legs' lower edges.</summary>
    public float Length { get; init; } = FullLength;

    /// <summary>The radius of a man's leg at the knee, below which it falls straight.</summary>
    public float Width { get; init; } = 0.066f;

    public bool IsGathered { get; init; }

    public float FoldDepth { get; init; } = 0.0045f;

    /// <summary>How much paler the thighs and the seat have worn than the rest.</summary>
    public float Fading { get; init; } = 0.12f;

    public Vector3 Cuff => Dummy.InLeg(Length);

    public Cloth Cloth => new(Form, Carried)
    {
        Folds = Folds,
        Wear = Wear,
        Pattern = p => Math.Max(p.Y - Dummy.Waistline, Length + OverInstep(p) - p.Y),
        Span = (Length - 0.03f, Dummy.Waistline + 0.02f),
    };

    private float OverInstep(Vector3 p) => Length > FullLength ? 0 : 0.22f * (p.Z - Dummy.Size.Ankle.Z);

    private float Form(Vector3 point)
    {
        var p = Fold(point);
        var width = Width * Dummy.Size.Pick(1, 0.88f);
        var radius = width * (0.8f + 0.2f * Ramp(p.Y, 0, 0.5f)) + 0.018f * Ramp(p.Y, 0.45f, 0.85f);
        var gathering = IsGathered ? Ramp(p.Y - Length, 0.11f, 0.02f) : 0;
        var tube = Vector3.Distance(p, Dummy.InLeg(p.Y)) - radius + 0.04f * gathering + 0.1f * Ramp(p.Y, 0.72f, 1);
        var ease = Dummy.BottomEase + (IsGathered ? 0 : (BootRoom - Dummy.BottomEase) * Ramp(p.Y, 0.36f, 0.2f));
        var legs = Blend(Dummy.Breeches(p) - ease, tube, 0.014f);

        // Thighs that touch would be meshed as one and tear at every stride.
        return Carve(legs, Math.Max(p.X - 0.003f, p.Y - Crotch), 0.02f);
    }

    private float Wear(Vector3 p)
    {
        var thigh = Spot(Fold(p) with { Z = 0 }, new(Dummy.Size.Knee.X, 0.66f, 0), new(0.085f, 0.42f, 1));
        return 1 + Fading * (thigh - 0.6f) - 0.15f * Ramp(p.Y, 0.35f, 0.1f);
    }

    private JointWeights Carried(Vector3 p) =>
        Dummy.Figure.Skinning.At(p, float.Lerp(0.002f, 0.03f, Ramp(p.Y - Crotch, -0.03f, 0.04f)));

    private float Folds(Vector3 point)
    {
        var p = Fold(point);
        var outward = p - Dummy.InLeg(p.Y);
        var angle = MathF.Atan2(outward.X, outward.Z);
        var knee = Wrinkles.Bunched(p.Y - Dummy.Size.Knee.Y + 0.01f, 0.1f, angle) * (0.7f - 0.3f * MathF.Cos(angle));
        var ankle = Length < 0.3f ? 0.3f + Wrinkles.Bunched(p.Y - Length - 0.1f, 0.11f, angle + 2) : 0;
        var lap = Wrinkles.Crease(new(p.X, p.Y), new(0.02f, 0.785f), new(0.16f, 0.85f), 0.022f)
            + 0.7f * Wrinkles.Crease(new(p.X, p.Y), new(0.02f, 0.74f), new(0.15f, 0.7f));
        return FoldDepth * (knee + ankle * Ramp(p.Y, 0.4f, 0.3f) + 0.7f * lap) * Ramp(p.Y - Length, 0.01f, 0.06f);
    }
}
