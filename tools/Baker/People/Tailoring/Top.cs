using Baker.Gltf;
using Baker.People.Rig;
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Tailoring;

/// <summary>
/// The cut of a garment for the upper body. Bodice and sleeves are separate cloths that flow into each other over
/// the shoulder and part below it, so that a swinging arm drags no web of cloth along.
/// </summary>
internal sealed record Top(Dummy Dummy)
{
    public const float ShortSleeve = 0.6f, RolledSleeve = 1.2f, LongSleeve = 1.93f;

    private const float ShoulderFillet = 0.025f;
    private const float SeamOverlap = 0.004f;

    /// <summary>The height of the lower edge.</summary>
    public float Length { get; init; } = 0.91f;

    public float ChestEase { get; init; } = 0.008f;

    public float WaistEase { get; init; } = Dummy.OverBottoms;

    /// <summary>The ease below the waistline.</summary>
    public float HemEase { get; init; } = Dummy.OverBottoms + 0.002f;

    /// <summary>How much wider the garment gets for each metre that it hangs below the hips.</summary>
    public float Flare { get; init; }

    /// <summary>How far down the arm the sleeve reaches, as <see cref="Dummy.DownArm"/> counts; 0 for none.</summary>
    public float SleeveLength { get; init; } = LongSleeve;

    public float SleeveEase { get; init; } = 0.009f;

    public float CuffEase { get; init; } = 0.009f;

    /// <summary>How far the front of the neckline dips below a crew neck.</summary>
    public float Scoop { get; init; }

    public float FoldDepth { get; init; } = 0.0045f;

    /// <summary>Relief of the bodice in place of its natural folds.</summary>
    public Field? Padding { get; init; }

    public Vector3 Bottom => new(0, Length, 0);

    public Vector3 Cuff => Dummy.InArm(SleeveLength);

    /// <summary>The height of the neckline's lowest point.</summary>
    public float Throat => RoundNeck(0).Y;

    public Cloth Bodice => new(p => Joined(Trunk(p), Sleeve(p), p), p => Carried(p, side: -1))
    {
        Folds = Padding ?? BodiceFolds,
        Surroundings = Whole,
        Pattern = p => Math.Max(Math.Max(Length - p.Y, AboveNeckline(p)), Armhole(p)),
        Span = (Length - 0.02f, Size.Neck.Y + 0.09f),
        IsSymmetrical = Padding is not null,
    };

    public Cloth Sleeves => new(p => Joined(Sleeve(p), Trunk(p), p), p => Carried(p, side: 1))
    {
        Folds = SleeveFolds,
        Surroundings = Whole,
        Pattern = p => Math.Max(Dummy.DownArm(p) - SleeveLength, PastSeam(Sleeve(p), Trunk(p), p)),
        Span = (Cuff.Y - 0.05f, Size.Neck.Y + 0.04f),
        Grain = 0.008f,
    };

    private Measurements Size => Dummy.Size;

    /// <summary>The point of the neckline at an angle from the front, or of a line further down the bodice.</summary>
    public Vector3 RoundNeck(float angle, float below = 0)
    {
        const int Halvings = 10;
        var outward = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
        var (low, high, point) = (Size.Neck.Y - 0.25f, Size.Neck.Y + 0.08f, Vector3.Zero);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (low + high) / 2;
            point = FieldProbes.Hit(Trunk, Size.Neck with { Y = middle } + outward * 0.2f, -outward);
            (low, high) = AboveNeckline(point) < -below ? (middle, high) : (low, middle);
        }

        return point;
    }

    private float Trunk(Vector3 p)
    {
        var upper = float.Lerp(WaistEase, ChestEase, Ramp(p.Y, 1.08f, Size.Chest.Y + 0.06f));
        var ease = float.Lerp(HemEase, upper, Ramp(p.Y, Dummy.Waistline - 0.01f, Dummy.Waistline + 0.05f));
        return Dummy.Trunk(p) - ease - Flare * Math.Max(0, Size.Pelvis.Y - p.Y);
    }

    private float Sleeve(Vector3 p)
    {
        var down = Dummy.DownArm(p);
        var ease = float.Lerp(SleeveEase, CuffEase, Ramp(down, SleeveLength - 0.35f, SleeveLength - 0.1f));
        return Dummy.Arm(p) - float.Lerp(ChestEase * 0.6f, ease, Ramp(down, -0.1f, 0.5f));
    }

    private float Whole(Vector3 p) => Blend(Trunk(p), Sleeve(p), ShoulderFillet);

    /// <summary>0 over the shoulder and 1 from the armpit down.</summary>
    private float Parting(Vector3 p) => Ramp(p.Y - Size.Shoulder.Y, -0.04f, -0.19f);

    private float Joined(float own, float other, Vector3 p) =>
        SleeveLength > 0 ? Blend(own, other + 0.12f * Parting(p), ShoulderFillet) : own;

    private float PastSeam(float own, float other, Vector3 p) => own - other - 0.12f * Parting(p) - SeamOverlap;

    private float Armhole(Vector3 p) => SleeveLength > 0
        ? PastSeam(Trunk(p), Sleeve(p), p)
        : -Ellipsoid(Fold(p), Size.Shoulder + new Vector3(0.02f, 0.03f, 0), new(Size.Shoulder.X * 0.46f, 0.19f, 0.3f));

    private float AboveNeckline(Vector3 point)
    {
        var p = point - Size.Neck;
        var width = Size.Pick(0.1f, 0.085f);
        var dip = Scoop * float.Lerp(0.35f, 1, Ramp(p.Z, -0.03f, 0.05f)) * Math.Max(0, 1 - MathF.Pow(p.X / width, 2));
        return p.Y - (0.006f - 0.42f * p.Z + 4.5f * p.X * p.X - dip);
    }

    /// <summary>Below the armpit, a point is weighed as if it lay well on its own side of the gap.</summary>
    private JointWeights Carried(Vector3 p, int side)
    {
        var skinning = Dummy.Figure.Skinning;
        var trespass = Math.Max(0, side * skinning.Arms(p) + 0.035f) * Parting(p);
        return skinning.At(p with { X = p.X + MathF.CopySign(trespass, p.X) * side }, Dummy.SkirtSharing);
    }

    /// <summary>Cloth is drawn from the armpits, sags across the belly and hangs in flutes below the hips.</summary>
    private float BodiceFolds(Vector3 point)
    {
        var p = new Vector2(point.X / Size.Shoulder.X * 0.18f, point.Y);
        var chest = Size.Chest.Y;
        var pulled = Wrinkles.Crease(p, new(0.05f, chest - 0.14f), new(0.18f, chest + 0.03f), 0.034f)
            + Wrinkles.Crease(p, new(-0.19f, chest + 0.01f), new(-0.07f, chest - 0.1f), 0.03f);
        var sagging = Wrinkles.Crease(p, new(-0.2f, 1.125f), new(0.06f, 1.035f), 0.032f)
            + 0.8f * Wrinkles.Crease(p, new(0.02f, 1), new(0.22f, 1.09f));
        var hanging = Wrinkles.Hanging(MathF.Atan2(p.X, point.Z), 10) * Ramp(p.Y, 1.06f, 0.75f);
        return FoldDepth * (0.8f * pulled + sagging + hanging);
    }

    private float SleeveFolds(Vector3 point)
    {
        const float BoneLength = 0.26f;
        var down = Dummy.DownArm(point);
        var outward = Fold(point) - Dummy.InArm(down);
        var angle = MathF.Atan2(outward.X, outward.Z);
        var elbow = Wrinkles.Bunched((down - 0.92f) * BoneLength, 0.11f, angle);
        var wrist = Wrinkles.Bunched((down - 1.62f) * BoneLength, 0.06f, angle + 1);
        return FoldDepth * (elbow + 0.7f * wrist) * Ramp(down, SleeveLength - 0.05f, SleeveLength - 0.25f);
    }
}
