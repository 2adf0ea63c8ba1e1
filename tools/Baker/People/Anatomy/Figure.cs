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

    public HandShape Hand { get; } = new(size);

    public float Skin(Vector3 p)
    {
        var aboveNeck = p.Y - size.Neck.Y;
        return aboveNeck < -0.1f ? Body(p) : Blend(Body(p), Head.Distance(p), 0.012f);
    }

    /// <summary>Everything but the head.</summary>
    public float Body(Vector3 p)
    {
        var body = p.Y < 0.25f ? Blend(Legs(p), Feet(p), 0.025f) : TrunkAndLegs(p);
        if (p.Y < 0.5f)
        {
            return body;
        }

        var arm = p.Y < size.Elbow.Y ? Blend(Arms(p), Hand.Distance(p), 0.012f) : Arms(p);
        return Blend(body, arm, float.Lerp(0.006f, 0.028f, Ramp(p.Y - size.Shoulder.Y, -0.12f, -0.02f)));
    }

    public float TrunkAndLegs(Vector3 p) => p.Y switch
    {
        < 0.6f => Legs(p),
        < 1.15f => Blend(Trunk(p), Legs(p), 0.02f),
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
        var deltoid = size.Shoulder + new Vector3(0.004f, -0.014f, 0);
        return Blend(_physique.Arm.Distance(p), Sphere(p, deltoid, _isMale ? 0.056f : 0.044f), 0.015f);
    }

    public float Legs(Vector3 point)
    {
        var p = Fold(point);
        var kneecap = Ellipsoid(p, size.Knee + new Vector3(0, 0.005f, _isMale ? 0.036f : 0.03f), new(0.026f, 0.032f, 0.02f));
        return Blend(_physique.Leg.Distance(p), kneecap, 0.015f);
    }

    public float Feet(Vector3 p) => FootShape.Distance(Fold(p), size);

    private float Seat(Vector3 p) => Ellipsoid(
        p, size.Hip + new Vector3(-0.02f, -0.005f, -0.045f), _isMale ? new(0.075f, 0.085f, 0.07f) : new(0.083f, 0.09f, 0.076f));

    private float Bust(Vector3 p) => _isMale
        ? Ellipsoid(p, new(0.068f, 1.31f, 0.066f), new(0.08f, 0.058f, 0.048f))
        : Ellipsoid(p, new(0.056f, 1.245f, 0.068f), new(0.058f, 0.054f, 0.056f));

    private float ShoulderLine(Vector3 p) => Cone(
        p,
        size.Neck + new Vector3(0.02f, -0.008f, -0.012f),
        size.Shoulder + new Vector3(-0.025f, 0.006f, -0.004f),
        _isMale ? 0.042f : 0.03f,
        _isMale ? 0.036f : 0.028f);
}
