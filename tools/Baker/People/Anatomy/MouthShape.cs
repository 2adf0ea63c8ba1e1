using Baker.People.Rig;
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Anatomy;

/// <summary>Closed lips as a relief on the right half of the face, in the head's space.</summary>
internal sealed class MouthShape(Measurements size)
{
    // From the middle of the mouth at 0 to its corner at 1.
    private static readonly Curve Parting = new((0, -0.0005f), (0.3f, 0.0003f), (0.7f, 0), (1, 0.0009f));
    private static readonly Curve UpperLip = new((0, 0.8f), (0.22f, 1), (0.6f, 0.62f), (1, 0));
    private static readonly Curve LowerLip = new((-0.4f, 0.92f), (0, 1), (0.4f, 0.92f), (0.75f, 0.52f), (1, 0));

    // From the chin to the nose: -1 is the lower lip's edge, 0 the parting and 1 the upper lip's edge.
    private static readonly Curve Fullness = new(
        (-2.8f, 0), (-1.7f, -0.22f), (-1.05f, 0.4f), (-0.55f, 1), (-0.2f, 0.75f), (0, 0.25f),
        (0.3f, 0.75f), (0.8f, 1.05f), (1.4f, 0.7f), (2.6f, 0.2f), (4.5f, 0));

    private readonly float _upperHeight = size.Pick(0.0056f, 0.0068f);
    private readonly float _lowerHeight = size.Pick(0.0085f, 0.0095f);
    private readonly float _pout = size.Pick(0.0042f, 0.005f);

    public float Height { get; } = size.Pick(-0.073f, -0.07f);

    public float HalfWidth { get; } = size.Pick(0.027f, 0.025f);

    public float PartingAt(float x) => Height + Parting[x / HalfWidth];

    /// <summary>How far the lips stand out from the face.</summary>
    public float Relief(Vector3 p)
    {
        var (across, above) = (p.X / HalfWidth, p.Y - PartingAt(p.X));
        var narrowing = float.Lerp(1, 0.55f, Ramp(across, 0.2f, 1));
        var lips = Fullness[above / (above > 0 ? _upperHeight : _lowerHeight) / narrowing] * Ramp(across, 1.25f, 0);
        var corner = Swell(p with { Z = 0 }, new(HalfWidth, Height, 0), new(0.006f));
        return (lips - 0.3f * corner) * _pout * Ramp(p.Z, 0.04f, 0.06f);
    }

    /// <summary>The region that has the lips' colour.</summary>
    public float Lips(Vector3 p)
    {
        var (across, above) = (p.X / HalfWidth, p.Y - PartingAt(p.X));
        var beyond = Math.Max(above - UpperLip[across] * _upperHeight, -above - LowerLip[across] * _lowerHeight);
        return Math.Max(beyond + Math.Max(p.X - HalfWidth, 0), 0.05f - p.Z);
    }
}
