/*
 * Sums soft swells into one height for the skin, positive for ridges and negative for grooves,
 * which Figure.Skin subtracts from the body's distance. Relief folds the point once, so the
 * helpers expect a folded point and a mark given on the right shows on both sides.
 */
using Baker.People.Rig;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Anatomy;

/// <summary>The few millimetres of bone and muscle that show on a bare trunk and that clothes smooth over.</summary>
internal sealed class Musculature(Measurements size)
{
    private readonly bool _isMale = size.Gender == Gender.Male;

    public Vector3 Navel { get; } = size.Waist + new Vector3(0, -0.022f, size.Pick(0.102f, 0.083f));

    /// <summary>How far the skin is raised, or sunk when negative.</summary>
    public float Relief(Vector3 point)
    {
        var p = Fold(point);
        return Collarbone(p) + Belly(p) + Back(p) + (_isMale ? Pectoral(p) : 0);
    }

    private float Collarbone(Vector3 p)
    {
        var notch = size.Neck + new Vector3(0, -0.022f, size.Pick(0.068f, 0.055f));
        var bone = notch + new Vector3(0.065f, -0.008f, 0);
        // Lowering Y as X grows tilts the ridge upwards to the outside: 5 cm beyond the bone's
        // centre it lies 0.12 * 0.05 = 6 mm higher.
        var sloped = p with { Y = p.Y - 0.12f * (p.X - bone.X) };
        return 0.0028f * Swell(sloped, bone, new(0.05f, 0.01f, 0.04f))
            - 0.003f * Swell(sloped, bone + new Vector3(0, 0.018f, -0.012f), new(0.035f, 0.011f, 0.03f))
            - 0.004f * Swell(p, notch, new(0.014f, 0.016f, 0.03f));
    }

    private float Pectoral(Vector3 p)
    {
        // Bends the groove under the muscle into an arc that is lowest at X = 0.06. At X = 0.12 it
        // lies 3.5 * 0.0036 = 0.0126 higher.
        var curved = p with { Y = p.Y - 3.5f * (p.X - 0.06f) * (p.X - 0.06f) };
        return -0.005f * Swell(curved, new(0.075f, size.Chest.Y + 0.012f, 0.1f), new(0.06f, 0.016f, 0.06f))
            - 0.003f * Swell(p, new(0, size.Chest.Y + 0.06f, 0.11f), new(0.016f, 0.07f, 0.05f));
    }

    /// <summary>
    /// Three hollows: the navel, a groove up the midline above it, and a longer one to the side
    /// that folding repeats.
    /// </summary>
    private float Belly(Vector3 p) =>
        -0.006f * Swell(p, Navel, new(0.008f, 0.01f, 0.03f))
        - 0.002f * Swell(p, Navel + new Vector3(0, 0.09f, 0), new(0.014f, 0.07f, 0.04f))
        - 0.0025f * Swell(p, Navel + new Vector3(size.Pick(0.07f, 0.056f), 0.04f, -0.01f), new(0.028f, 0.075f, 0.04f));

    private float Back(Vector3 p)
    {
        var blade = new Vector3(size.Pick(0.075f, 0.062f), size.Chest.Y + 0.09f, -0.1f);
        // The first term is the furrow of the spine, on the midline; the others raise the shoulder
        // blade and sink the skin below it.
        return -0.006f * Swell(p, new(0, size.Chest.Y - 0.04f, -0.09f), new(0.018f, 0.16f, 0.06f))
            + 0.003f * Swell(p, blade, new(0.04f, 0.05f, 0.05f))
            - 0.003f * Swell(p, blade + new Vector3(0.015f, -0.07f, 0), new(0.045f, 0.025f, 0.05f));
    }
}
