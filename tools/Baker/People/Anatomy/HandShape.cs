/*
 * Measures a hand and its nails in the hand's own space. The constructor derives the matrices
 * between that space and the model from the forearm, and Distance and Nails begin with ToHand,
 * which folds the point so that one hand serves both sides. Distance blends palm, fingers and
 * thumb and scales the result back to the model's units, while Nails stays in the hand's units.
 */
using Baker.People.Rig;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Anatomy;

/// <summary>
/// A relaxed hand. It is modelled in its own space: the wrist is the origin, x points to the thumb's side, y to the
/// fingertips and z out of the back of the hand.
/// </summary>
internal sealed class HandShape
{
    /// <summary>How far from the wrist the fingers part, in the hand's space.</summary>
    public const float PalmLength = 0.105f;

    private static readonly Digit[] Fingers =
    [
        Finger(knuckle: new(0.031f, 0.094f, 0.002f), length: 0.082f, spread: 0.16f, curl: 0.2f, radius: 0.0108f),
        Finger(knuckle: new(0.0095f, 0.098f, 0.004f), length: 0.09f, spread: 0.025f, curl: 0.25f, radius: 0.0106f),
        Finger(knuckle: new(-0.0115f, 0.095f, 0.002f), length: 0.084f, spread: -0.13f, curl: 0.29f, radius: 0.0101f),
        Finger(knuckle: new(-0.031f, 0.087f, -0.002f), length: 0.067f, spread: -0.3f, curl: 0.32f, radius: 0.0095f),
    ];

    private static readonly Digit Thumb = new(
        new(0.011f, 0.026f, -0.005f), new(0.04f, 0.053f, -0.019f), new(0.05f, 0.082f, -0.029f),
        new(0.055f, 0.106f, -0.034f), Radius: 0.0135f);

    private readonly Matrix4x4 _toModel;
    private readonly Matrix4x4 _toHand;
    private readonly float _scale;

    public HandShape(Measurements size)
    {
        _scale = size.Pick(1.04f, 0.89f);
        var along = Vector3.Normalize(size.Wrist - size.Elbow + new Vector3(-0.01f, -0.03f, 0));
        // The reference vector is roughly where the back of the hand faces, outwards and forwards.
        // Crossing it with the hand's direction gives the thumb's side, and the next cross product
        // gives a back at right angles to both.
        var across = Vector3.Normalize(Vector3.Cross(along, new(0.55f, 0, 0.83f)));
        var back = Vector3.Cross(across, along);
        // CreateWorld points z away from its forward argument, so -back makes z leave the back of
        // the hand, with y along the fingers. Scale comes first, so it acts about the wrist.
        _toModel = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateWorld(size.Wrist, -back, along);
        Matrix4x4.Invert(_toModel, out _toHand);
    }

    public Vector3 ToHand(Vector3 point) => Vector3.Transform(Fold(point), _toHand);

    /// <summary>A point of the hand's space on the right hand.</summary>
    public Vector3 ToModel(Vector3 point) => Vector3.Transform(point, _toModel);

    public float Distance(Vector3 point)
    {
        const float DetailedWithin = 0.04f;
        var p = ToHand(point);
        var bounds = Sphere(p, new(0, 0.085f, -0.01f), 0.115f);
        // Far points skip the digits and get a rough value: bounds of 0.05 return 0.09 times the
        // scale. It tells that the hand is far, not exactly how far.
        if (bounds > DetailedWithin)
        {
            return (bounds + DetailedWithin) * _scale;
        }

        // Fingers meet by plain minimum, so neighbours don't melt together; only the palm and the
        // thumb are blended.
        var fingers = float.MaxValue;
        foreach (var finger in Fingers)
        {
            fingers = Math.Min(fingers, finger.Distance(p));
        }

        return Blend(Blend(Palm(p), fingers, 0.01f), Thumb.Distance(p), 0.014f) * _scale;
    }

    /// <summary>The region of the fingernails.</summary>
    public float Nails(Vector3 point)
    {
        var p = ToHand(point);
        // The thumb is turned sideways, so its nail faces between x and z, while the fingers'
        // nails face z.
        var nails = Thumb.Nail(p, Vector3.UnitX + Vector3.UnitZ);
        foreach (var finger in Fingers)
        {
            nails = Math.Min(nails, finger.Nail(p, Vector3.UnitZ));
        }

        return nails;
    }

    private static float Palm(Vector3 p)
    {
        // Stretching X by 1.4 at the wrist narrows the plate there from 0.039 to about 0.028. The
        // square term bends its edges towards the palm, by 3 * 0.039 * 0.039 = 0.0046 at the full
        // half width.
        var arched = new Vector3(p.X * float.Lerp(1.4f, 1, Ramp(p.Y, 0.01f, 0.085f)), p.Y, p.Z + 3 * p.X * p.X);
        var plate = Box(arched, new(0, 0.064f, 0.002f), new(0.039f, 0.038f, 0.0125f), 0.012f);
        return Blend(plate, Ellipsoid(p, new(0, 0.025f, -0.002f), new(0.027f, 0.05f, 0.019f)), 0.012f);
    }

    /// <summary>
    /// Each bend is measured from the palm's plane, not from the previous bone: a curl of 0.2 gives
    /// 0.12, 0.4 and 0.56 radians. The shares add up to 0.97 of the length, and the rounded tip
    /// adds a little more.
    /// </summary>
    private static Digit Finger(Vector3 knuckle, float length, float spread, float curl, float radius)
    {
        var middle = knuckle + Bone(0.45f, curl * 0.6f);
        var last = middle + Bone(0.3f, curl * 2);
        return new(knuckle, middle, last, last + Bone(0.22f, curl * 2.8f), radius);

        Vector3 Bone(float share, float bend) =>
            new Vector3(spread, MathF.Cos(bend), -MathF.Sin(bend)) * length * share;
    }

    private sealed record Digit(Vector3 Knuckle, Vector3 Middle, Vector3 Last, Vector3 Tip, float Radius)
    {
        public float Distance(Vector3 p) => Math.Min(
            Math.Min(Bone(p, Knuckle, Middle, 1.05f), Bone(p, Middle, Last, 0.95f)), Bone(p, Last, Tip, 0.85f));

        public float Nail(Vector3 p, Vector3 back)
        {
            var along = Vector3.Normalize(Tip - Last);
            // Removes the part of back that runs along the bone, so the nail is lifted square to
            // the finger. The two directions must not be parallel, or nothing would be left to
            // normalise.
            var lift = Vector3.Normalize(back - along * Vector3.Dot(back, along)) * Radius * 0.85f;
            return Capsule(p, Vector3.Lerp(Last, Tip, 0.72f) + lift, Tip + lift, Radius * 0.55f);
        }

        /// <summary>
        /// Losing 0.1 of girth along each bone makes neighbours meet at equal radii: 1.05 to 0.95,
        /// 0.95 to 0.85, then 0.85 to 0.75.
        /// </summary>
        private float Bone(Vector3 p, Vector3 from, Vector3 to, float girth) =>
            Cone(p, from, to, Radius * girth, Radius * (girth - 0.1f));
    }
}
