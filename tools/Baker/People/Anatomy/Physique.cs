/*
 * Holds the tables of cross sections from which the trunk and limbs are lofted, one set for each
 * gender. Figure picks a set, folds its point to the right side and asks each loft for its
 * distance, so limbs need describing only on the right. Heights are absolute in the model and have
 * to agree with the joints in Measurements, since Figure places shoulders, knees, hands and feet
 * by those. Trunk and legs overlap in height, which gives Figure's blends something to join.
 */
using Baker.People.Sculpting;

namespace Baker.People.Anatomy;

/// <summary>The trunk and the right arm and leg, as sections of height, half width, back and front.</summary>
internal sealed record Physique(Loft Trunk, Loft Arm, Loft Leg)
{
    /// <summary>
    /// Back and front are Z values and X is the centre of the section, left out for the trunk
    /// because it sits on the midline. The first section of the arm, at the wrist, thus spans X
    /// from 0.331 to 0.373 and Z from 0 to 0.042. Sections run from the bottom up, and the arm's
    /// centre moves inwards as it rises, from 0.352 to 0.187, because the arm hangs away from the
    /// body.
    /// </summary>
    public static Physique Male { get; } = new(
        Trunk: new Loft(
            new(0.82f, 0.07f, -0.06f, 0.055f),
            new(0.9f, 0.145f, -0.1f, 0.085f),
            new(0.99f, 0.15f, -0.095f, 0.098f),
            new(1.08f, 0.14f, -0.083f, 0.102f),
            new(1.18f, 0.148f, -0.098f, 0.106f),
            new(1.29f, 0.162f, -0.115f, 0.112f),
            new(1.38f, 0.158f, -0.112f, 0.085f),
            new(1.45f, 0.12f, -0.085f, 0.03f))
        { Squareness = 0.35f, Rounding = 0.05f },
        Arm: new Loft(
            new(0.875f, 0.021f, 0, 0.042f, X: 0.352f),
            new(0.94f, 0.029f, -0.018f, 0.035f, X: 0.334f),
            new(1.01f, 0.038f, -0.04f, 0.033f, X: 0.314f),
            new(1.085f, 0.046f, -0.064f, 0.026f, X: 0.293f),
            new(1.145f, 0.042f, -0.073f, 0.014f, X: 0.271f),
            new(1.24f, 0.049f, -0.078f, 0.032f, X: 0.24f),
            new(1.33f, 0.051f, -0.072f, 0.038f, X: 0.21f),
            new(1.39f, 0.038f, -0.053f, 0.023f, X: 0.187f)),
        Leg: new Loft(
            new(0.02f, 0.027f, -0.062f, 0.022f, X: 0.123f),
            new(0.14f, 0.031f, -0.054f, 0.016f, X: 0.121f),
            new(0.25f, 0.043f, -0.068f, 0.027f, X: 0.118f),
            new(0.37f, 0.057f, -0.083f, 0.043f, X: 0.115f),
            new(0.46f, 0.052f, -0.057f, 0.055f, X: 0.11f),
            new(0.53f, 0.056f, -0.049f, 0.069f, X: 0.107f),
            new(0.65f, 0.072f, -0.068f, 0.085f, X: 0.101f),
            new(0.79f, 0.082f, -0.085f, 0.091f, X: 0.094f),
            new(0.9f, 0.08f, -0.09f, 0.08f, X: 0.084f),
            new(1f, 0.055f, -0.06f, 0.055f, X: 0.075f)));

    /// <summary>
    /// Laid out like the male set, but with the shoulder end of the arm at 1.35 instead of 1.39 and
    /// a rounder trunk. The waist narrows to 0.111 at a height of 1.09, between 0.15 at the hips
    /// and 0.133 at the chest.
    /// </summary>
    public static Physique Female { get; } = new(
        Trunk: new Loft(
            new(0.82f, 0.06f, -0.055f, 0.045f),
            new(0.9f, 0.15f, -0.1f, 0.075f),
            new(0.98f, 0.146f, -0.092f, 0.085f),
            new(1.09f, 0.111f, -0.064f, 0.08f),
            new(1.17f, 0.119f, -0.077f, 0.085f),
            new(1.26f, 0.133f, -0.094f, 0.088f),
            new(1.34f, 0.132f, -0.093f, 0.064f),
            new(1.405f, 0.1f, -0.072f, 0.02f))
        { Squareness = 0.25f, Rounding = 0.05f },
        Arm: new Loft(
            new(0.868f, 0.017f, 0, 0.034f, X: 0.325f),
            new(0.93f, 0.0235f, -0.016f, 0.028f, X: 0.306f),
            new(0.995f, 0.03f, -0.036f, 0.023f, X: 0.284f),
            new(1.065f, 0.037f, -0.057f, 0.015f, X: 0.26f),
            new(1.12f, 0.034f, -0.065f, 0.005f, X: 0.24f),
            new(1.21f, 0.039f, -0.067f, 0.018f, X: 0.208f),
            new(1.29f, 0.041f, -0.063f, 0.026f, X: 0.18f),
            new(1.35f, 0.031f, -0.046f, 0.016f, X: 0.157f)),
        Leg: new Loft(
            new(0.02f, 0.024f, -0.057f, 0.018f, X: 0.101f),
            new(0.135f, 0.026f, -0.049f, 0.011f, X: 0.1f),
            new(0.245f, 0.037f, -0.061f, 0.022f, X: 0.099f),
            new(0.365f, 0.051f, -0.075f, 0.038f, X: 0.098f),
            new(0.455f, 0.046f, -0.051f, 0.05f, X: 0.095f),
            new(0.525f, 0.05f, -0.044f, 0.063f, X: 0.094f),
            new(0.65f, 0.069f, -0.064f, 0.079f, X: 0.094f),
            new(0.79f, 0.083f, -0.084f, 0.085f, X: 0.094f),
            new(0.89f, 0.084f, -0.09f, 0.074f, X: 0.088f),
            new(1f, 0.052f, -0.055f, 0.05f, X: 0.07f)));
}
