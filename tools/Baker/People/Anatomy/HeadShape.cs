/*
 * Gives the distance to a head and keeps the landmarks that other shapes are placed by. Distance
 * brings the point into the head's space and adds features to Skull in a set order: ear, lips,
 * nose, lids, and last the eye's opening, which must cut through the lids as well as the face.
 * Points far from the skull, or behind the face, skip the features they can't meet. Skull folds
 * its own point, so it can also be called alone.
 */
using Baker.People.Rig;
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Anatomy;

/// <summary>The head, modelled in its own space: the model's, with y = 0 at the height of the eyes.</summary>
internal sealed class HeadShape(Measurements size)
{
    /// <summary>
    /// Each section gives height, half width, back and front, from the chin upwards. The masks
    /// shape the face and jaw, while the cranium's ellipsoid rounds off the top and back.
    /// </summary>
    private static readonly Loft MaleMask = new(
        new(-0.135f, 0.02f, 0.03f, 0.088f),
        new(-0.112f, 0.044f, -0.012f, 0.097f),
        new(-0.088f, 0.065f, -0.04f, 0.098f),
        new(-0.06f, 0.074f, -0.06f, 0.099f),
        new(-0.025f, 0.081f, -0.08f, 0.096f),
        new(0.005f, 0.081f, -0.09f, 0.093f),
        new(0.035f, 0.079f, -0.09f, 0.095f),
        new(0.085f, 0.058f, -0.07f, 0.076f))
    { Squareness = 0.14f, Rounding = 0.01f };

    private static readonly Loft FemaleMask = new(
        new(-0.125f, 0.015f, 0.04f, 0.08f),
        new(-0.103f, 0.037f, 0.003f, 0.09f),
        new(-0.08f, 0.057f, -0.028f, 0.093f),
        new(-0.054f, 0.069f, -0.054f, 0.095f),
        new(-0.023f, 0.078f, -0.078f, 0.092f),
        new(0.005f, 0.079f, -0.087f, 0.089f),
        new(0.035f, 0.077f, -0.088f, 0.09f),
        new(0.085f, 0.056f, -0.07f, 0.072f))
    { Squareness = 0.12f, Rounding = 0.01f };

    private readonly bool _isMale = size.Gender == Gender.Male;
    private readonly Loft _mask = size.Pick(MaleMask, FemaleMask);

    /// <summary>Where the head's space has its origin in the model.</summary>
    public Vector3 Origin { get; } = new(0, size.Eye.Y, 0);

    public Vector3 CraniumCentre { get; } = new(0, 0.034f, -0.004f);

    public Vector3 CraniumRadii { get; } = size.Pick<Vector3>(new(0.083f, 0.092f, 0.1f), new(0.081f, 0.09f, 0.097f));

    public Vector3 NoseTip { get; } = size.Pick<Vector3>(new(0, -0.036f, 0.109f), new(0, -0.036f, 0.104f));

    public Vector3 EarCentre { get; } = new(size.Pick(0.087f, 0.083f), -0.015f, -0.006f);

    public EyeShape Eye { get; } = new(size);

    public MouthShape Mouth { get; } = new(size);

    /// <summary>A point of the model as a point of the head's right half.</summary>
    public Vector3 ToHead(Vector3 point) => Fold(point - Origin);

    public float Distance(Vector3 point)
    {
        // Must exceed what any feature adds to the skull. The nose, which ends near 0.12 where the
        // mask's front is about 0.097, stays well within it.
        const float DetailedWithin = 0.05f;
        var p = ToHead(point);
        var skull = Skull(p);
        if (skull > DetailedWithin)
        {
            return skull;
        }

        var head = Blend(skull, Ear(p), 0.006f);
        // Behind this depth only the ear matters; lips, nose and eyes all lie further forward.
        if (p.Z < 0.02f)
        {
            return head;
        }

        // Subtracting the relief pushes the lips outwards. The nose's blend is 6 mm at its base
        // and widens to 14 mm higher up, so the nose stays distinct above the lip but its bridge
        // flows into the cheeks.
        head = Blend(head - Mouth.Relief(p), Nose(p), float.Lerp(0.006f, 0.014f, Ramp(p.Y, -0.052f, -0.01f)));

        // The lids stand out crisply at the opening and melt into the face further off, leaving no bag under the eye.
        var melt = float.Lerp(0.003f, 0.013f, Ramp(Eye.Almond(p), 0, 0.018f));
        return Carve(Blend(head, Eye.Lids(p), melt), Eye.Opening(p), 0.002f);
    }

    /// <summary>The head without its features, in the head's space.</summary>
    public float Skull(Vector3 point)
    {
        var p = Fold(point);
        var face = Intersect(_mask.Distance(p), Jawline(p), _isMale ? 0.018f : 0.02f);
        // A folded point sees only the right half, yet a swell near the middle, such as the chin's
        // at X = 0.009, reaches across it. Adding the mirrored value keeps the surface smooth at
        // the midline, where one half alone would leave a crease.
        var bothHalves = Modelling(p) + Modelling(p with { X = -p.X });
        return Blend(face, Ellipsoid(p, CraniumCentre, CraniumRadii), 0.012f) - bothHalves;
    }

    /// <summary>
    /// Its normal points down and back, so the cut rises towards the neck. On the male head it is
    /// at -0.122 where Z is 0.07, and 0.1 further back at -0.122 + 0.027 = -0.095.
    /// </summary>
    private float Jawline(Vector3 p) =>
        Plane(p, new(0, _isMale ? -0.122f : -0.113f, 0.07f), new(0, -1, _isMale ? -0.27f : -0.33f));

    /// <summary>The soft rises and hollows of the right half of the face.</summary>
    private float Modelling(Vector3 p)
    {
        var socket = Swell(p, new(0.027f, 0.004f, 0.09f), new(0.02f, 0.015f, 0.03f));
        var browRidge = Swell(p, new(0.03f, 0.026f, 0.09f), new(0.03f, 0.013f, 0.04f));
        var cheek = Swell(p, new(0.05f, -0.026f, 0.072f), new(0.023f, 0.024f, 0.035f));
        var chin = Swell(p, new(0.009f, _isMale ? -0.104f : -0.096f, 0.095f), new(0.018f, 0.014f, 0.03f));
        // Positive shares raise the face and negative ones sink it, as Skull subtracts the sum;
        // the eye sockets are thus hollows.
        return _isMale
            ? -0.0085f * socket + 0.003f * browRidge + 0.002f * cheek + 0.0028f * chin
            : -0.0075f * socket + 0.001f * browRidge + 0.0036f * cheek + 0.0015f * chin;
    }

    private float Nose(Vector3 p)
    {
        var scale = _isMale ? 1 : 0.82f;
        var root = new Vector3(0, 0.004f, _isMale ? 0.084f : 0.079f);
        var bridge = Cone(p, root, NoseTip + new Vector3(0, 0.003f, -0.002f), 0.006f * scale, 0.0092f * scale);
        var tip = Ellipsoid(p, NoseTip, new Vector3(0.011f, 0.0098f, 0.011f) * scale);
        // Offsets and radii scale with the nose, but the tip stays put, so a smaller nose shrinks
        // around its tip. One wing is enough because the point is folded.
        var wingCentre = NoseTip + new Vector3(0.0122f, -0.0035f, -0.0115f) * scale;
        var wing = Ellipsoid(p, wingCentre, new Vector3(0.0072f, 0.0064f, 0.009f) * scale);
        return Blend(Blend(bridge, tip, 0.003f), wing, 0.007f);
    }

    private float Ear(Vector3 point)
    {
        // In the ear's space x points out of its bowl, which is turned forward and leans back.
        var scale = _isMale ? 1 : 0.88f;
        var offset = (point - EarCentre) / scale;
        // Nearly a rotation, by about 35 degrees, since 0.82 and 0.57 have squares that sum to
        // 0.997. The 0.2 in the next step is a shear that sets the ear's top further back than its
        // lobe.
        var (outward, forward) = (0.82f * offset.X + 0.57f * offset.Z, 0.82f * offset.Z - 0.57f * offset.X);
        var p = new Vector3(outward, offset.Y, forward + 0.2f * offset.Y);
        var shell = Ellipsoid(p, new(-0.001f, 0.004f, 0), new(0.0085f, 0.024f, 0.0175f));
        var lobe = Ellipsoid(p, new(0, -0.017f, 0.001f), new(0.0055f, 0.011f, 0.0095f));
        var bowl = Ellipsoid(p, new(0.008f, 0.005f, 0.001f), new(0.0078f, 0.0175f, 0.012f));
        var canal = Sphere(p, new(0.004f, -0.004f, 0.004f), 0.006f);
        // Bowl and canal are joined first and then carved out together, and the scale returns the
        // distance to the head's units.
        return Carve(Blend(shell, lobe, 0.005f), Blend(bowl, canal, 0.003f), 0.003f) * scale;
    }
}
