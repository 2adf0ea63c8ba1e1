/*
 * Combines the parts of a body into one distance field, negative inside, and owns the shapes and
 * skinning made from the same measurements. Skin starts from Body, adds the relief of the muscles
 * and blends in the head; Body in turn blends trunk, legs, feet, arms and hands. Height decides
 * which parts are evaluated at a point, which saves work but requires that a part left out be
 * beyond the reach of its blend. Limbs and trunk fold the point first, so dimensions for the right
 * side serve both.
 */
using Baker.People.Rig;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Anatomy;

/// <summary>A person's shape as distance fields, whole and by part. A paired part includes both sides.</summary>
internal sealed class Figure(Measurements size)
{
    private readonly Physique _physique = size.Pick(Physique.Male, Physique.Female);
    private readonly bool _isMale = size.Gender == Gender.Male;

    public Measurements Size => size;

    public Skinning Skinning { get; } = new(size);

    public HeadShape Head { get; } = new(size);

    public Musculature Musculature { get; } = new(size);

    public HandShape Hand { get; } = new(size);

    public Vector3 Throat => size.Head + new Vector3(0, -0.055f, 0.035f);

    public float Skin(Vector3 p)
    {
        // Relief amounts to millimetres, so it matters only near the surface. Subtracting it moves
        // the skin outwards where it is positive: a point 0.004 outside with a relief of 0.003
        // ends up 0.001 outside.
        const float ReliefWithin = 0.03f;
        var body = Body(p);
        if (p.Y > size.Hip.Y && Math.Abs(body) < ReliefWithin)
        {
            body -= Musculature.Relief(p);
        }

        return p.Y < size.Shoulder.Y - 0.04f ? body : Blend(body, Head.Distance(p), 0.014f);
    }

    /// <summary>Everything but the head.</summary>
    public float Body(Vector3 p)
    {
        var body = p.Y < 0.25f ? Blend(Legs(p), Feet(p), 0.012f) : TrunkAndLegs(p);
        if (p.Y < 0.5f)
        {
            return body;
        }

        // Hands are considered only below the elbow, and arms only from 0.5 up. A pose that
        // carried them past these heights would leave a step in the surface.
        var arm = p.Y < size.Elbow.Y ? Blend(Arms(p), Hand.Distance(p), 0.008f) : Arms(p);
        // Depends on height alone. The blend grows from 6 mm to about 26 mm at the shoulder, so
        // the arm flows into the trunk there without melting into the side further down.
        var atShoulder = Swell(new(0, p.Y, 0), new(0, size.Shoulder.Y - 0.015f, 0), new(0.065f));
        return Blend(body, arm, 0.006f + 0.02f * atShoulder);
    }

    /// <summary>
    /// Between 0.6 and 1.15 the blend is 0.055 wide at the middle of the body and narrows to 0.02
    /// at 9 cm out, which softens the crotch more than the outer hip.
    /// </summary>
    public float TrunkAndLegs(Vector3 p) => p.Y switch
    {
        < 0.6f => Legs(p),
        < 1.15f => Blend(Trunk(p), Legs(p), 0.02f + 0.035f * Ramp(Math.Abs(p.X), 0.09f, 0)),
        _ => Blend(Trunk(p), Neck(p), 0.025f),
    };

    public float Trunk(Vector3 point)
    {
        var p = Fold(point);
        var trunk = _physique.Trunk.Distance(p);
        return p.Y < size.Waist.Y
            ? Blend(trunk, Seat(p), 0.025f)
            : Blend(Blend(trunk, Bust(p), _isMale ? 0.018f : 0.03f), ShoulderLine(p), 0.03f);
    }

    public float Neck(Vector3 p) => Cone(
        p, size.Neck, size.Head + new Vector3(0, 0.01f, -0.002f), _isMale ? 0.057f : 0.044f, _isMale ? 0.052f : 0.04f);

    public float Arms(Vector3 point)
    {
        var p = Fold(point);
        var top = size.Shoulder - new Vector3(0, 0.024f, 0);
        var insertion = Vector3.Lerp(size.Shoulder, size.Elbow, 0.5f);
        var deltoid = Cone(p, top, insertion, _isMale ? 0.057f : 0.045f, _isMale ? 0.046f : 0.036f);
        // A crossfade, not a union: the loft alone shapes the arm up to 2 cm below the insertion,
        // and the deltoid alone from 2 cm below its top, so the loft's upper end doesn't show.
        return float.Lerp(_physique.Arm.Distance(p), deltoid, Ramp(p.Y, insertion.Y - 0.02f, top.Y - 0.02f));
    }

    public float Legs(Vector3 point)
    {
        var p = Fold(point);
        var kneecap = size.Knee + new Vector3(0, 0.005f, _isMale ? 0.036f : 0.03f);
        return Blend(_physique.Leg.Distance(p), Ellipsoid(p, kneecap, new(0.026f, 0.032f, 0.02f)), 0.015f);
    }

    public float Feet(Vector3 p) => FootShape.Distance(Fold(p), size);

    private float Seat(Vector3 p) => Ellipsoid(
        p,
        size.Hip + new Vector3(-0.02f, -0.005f, -0.045f),
        _isMale ? new(0.075f, 0.085f, 0.07f) : new(0.083f, 0.09f, 0.076f));

    /// <summary>
    /// Expects a folded point. For the female figure X is held at 0.05 or more, so points nearer
    /// the middle measure as if at the ellipsoid's centre line, and the form bridges the midline.
    /// </summary>
    private float Bust(Vector3 p) => _isMale
        ? Ellipsoid(p, new(0.062f, 1.315f, 0.06f), new(0.088f, 0.07f, 0.047f))
        : Ellipsoid(p with { X = Math.Max(p.X, 0.05f) }, new(0.05f, 1.245f, 0.064f), new(0.062f, 0.054f, 0.055f));

    private float ShoulderLine(Vector3 p) => Cone(
        p,
        size.Neck + new Vector3(0.02f, -0.006f, -0.012f),
        size.Shoulder + new Vector3(-0.035f, 0.004f, -0.002f),
        _isMale ? 0.042f : 0.03f,
        _isMale ? 0.038f : 0.029f);
}
