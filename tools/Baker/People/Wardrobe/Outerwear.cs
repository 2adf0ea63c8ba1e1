/*
 * Builds a vest, a jacket and a coat from a Top, whose bodice and sleeves are sewn apart and then
 * joined with collar, hems and details. The shirt beneath is not a separate garment: it is a
 * coloured region of the bodice, or in the vest the sleeves sewn in shirt cloth. The functions
 * that shape an opening also decide where its edge strap or lapels must lie, so both have to
 * change together. Details drawn on one side go through Pair or Paired.
 */
using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Rig;
using Baker.People.Tailoring;
using static Baker.Gltf.MeshData;
using static Baker.People.Sculpting.Shapes;
using static Baker.People.Tailoring.Needlework;

namespace Baker.People.Wardrobe;

/// <summary>The tops that are worn over a shirt, which shows at the front or the sleeves.</summary>
internal sealed class Outerwear(Dummy dummy)
{
    /// <summary>
    /// The coat's belt, buckle and lower buttons are all placed from this height.
    /// </summary>
    private const float CoatBelt = 1.065f;

    /// <summary>
    /// Gives a neckline to the shirt that jacket and coat only colour onto the bodice.
    /// </summary>
    private static readonly Profile ShirtNeck = Profile.Hem(0.008f, 0.002f);

    private readonly Measurements _size = dummy.Size;

    /// <summary>The height at which the coat's lapels meet.</summary>
    private float Crossing => _size.Chest.Y + 0.03f;

    public MeshData PaddedVest()
    {
        // Rolls are counted from Length, which puts a seam at the bottom edge. Quilted gives about
        // -0.72 at a seam and 1.01 at a crest, so the padding runs from -0.005 to 0.007.
        const float Length = 0.925f, Pitch = 0.078f, Puff = 0.007f;
        var top = new Top(dummy)
        {
            Length = Length,
            ChestEase = 0.012f,
            WaistEase = 0.026f,
            HemEase = 0.026f,
            SleeveLength = Top.ShortSleeve,
            Padding = p => Puff * Wrinkles.Quilted(p.Y - Length, Pitch) * BelowShoulders(p),
        };
        Fabric nylon = new(Swatch.TopA, Gloss: 0.3f), binding = Swatch.TopATrim, shirt = Swatch.TopBTrim;

        // Cutting along every seam and crest lines the triangles up with the rolls.
        var bodice = (top.Bodice with { Grain = 0.007f })
            .Sew(2600, nylon, (p => MathF.Sin((p.Y - Length) / Pitch * MathF.Tau), nylon));
        var sleeves = top.Sleeves.Sew(500, shirt);
        // The same cloth with the rolls filled up to their crests. Zip and pockets laid on it run
        // straight over the rolls and do not dip into every seam.
        var crests = bodice.Cloth with { Folds = p => Puff * BelowShoulders(p) };
        return Join(
            bodice.Mesh,
            sleeves.Mesh,
            top.StandingCollar(nylon, height: 0.034f, thickness: 0.012f),
            bodice.Hem(top.Bottom, Profile.Hem(0.008f), binding),
            crests.Zip(top.Throat, Length, binding),
            Pair(
                bodice.Hem(_size.Shoulder, Profile.Strap(0.016f), binding),
                sleeves.Hem(top.Cuff, Profile.Hem(), shirt),
                SlantPocket(crests, Profile.Strap(0.01f), binding)));

        // Full padding from 0.04 below the shoulder, fading to none 0.05 above it, so that the
        // cloth is flat where it meets the collar.
        float BelowShoulders(Vector3 p) => Ramp(p.Y - _size.Shoulder.Y, 0.05f, -0.04f);
    }

    /// <summary>A short jacket of leather or denim with a fleece collar, worn open.</summary>
    public MeshData Jacket()
    {
        var top = new Top(dummy) { Length = 0.935f, ChestEase = 0.012f, WaistEase = 0.022f, SleeveEase = 0.012f };
        Fabric shell = _size.Pick(Fabric.Leather, Swatch.Denim), facing = shell.Dyed(0.6f);
        // The jacket is sewn closed, and its opening is the front area where x is within JacketGap
        // of the middle, coloured as a shirt. The -p.Z term keeps it off the back.
        var bodice = top.Bodice.Sew(1600, shell, (p => Math.Max(Math.Abs(p.X) - JacketGap(p.Y), -p.Z), Swatch.TopA));
        var sleeves = top.Sleeves.Sew(1200, shell);
        return Join(
            bodice.Mesh,
            sleeves.Mesh,
            sleeves.ShoulderSeams(_size.Shoulder, facing),
            top.FoldedCollar(Swatch.Sole, gap: 0.55f, stand: 0.026f, fall: 0.042f),
            bodice.Hem(_size.Neck, ShirtNeck, Swatch.TopATrim),
            bodice.Hem(top.Bottom, Profile.Hem(0.028f, 0.004f), facing),
            Pair(sleeves.Hem(top.Cuff, Profile.Hem(0.03f, 0.004f), facing)),
            JacketFront(top, shell, facing),
            JacketBack(top, facing));
    }

    /// <summary>A belted, double-breasted coat down to the thighs.</summary>
    public MeshData Coat()
    {
        var top = new Top(dummy)
        {
            Length = 0.68f,
            ChestEase = 0.012f,
            HemEase = 0.023f,
            Flare = 0.11f,
            SleeveEase = 0.012f,
            CuffEase = 0.014f,
            FoldDepth = 0.0055f,
        };
        Fabric wool = Swatch.TopB, facing = Swatch.TopBTrim;
        // BetweenLapels paints the shirt into the V at the neck, and the lapels from CoatFront
        // then frame it.
        var bodice = top.Bodice.Sew(1900, wool, (BetweenLapels, Swatch.Shirt));
        var sleeves = top.Sleeves.Sew(1000, wool);
        return Join(
            bodice.Mesh,
            sleeves.Mesh,
            sleeves.ShoulderSeams(_size.Shoulder, wool),
            top.FoldedCollar(facing, gap: 0.7f, stand: 0.028f, fall: 0.036f),
            bodice.Hem(_size.Neck, ShirtNeck, Swatch.Shirt),
            bodice.Hem(top.Bottom, Profile.Hem(0.02f).Lined(), wool),
            Pair(sleeves.Hem(top.Cuff, Profile.Hem(0.045f, 0.004f), facing)),
            bodice.Cloth.Girdle(CoatBelt, Profile.Strap(0.034f, 0.007f), facing),
            bodice.Cloth.Buckle(CoatBelt, facing, lift: 0.011f),
            bodice.Cloth.Line(View.Back, Profile.Stitch, wool.Seam, new(0, _size.Shoulder.Y), new(0, top.Length)),
            CoatFront(top, facing));
    }

    /// <summary>Half the width of the jacket's opening, which is narrowest over the chest.</summary>
    private static float JacketGap(float height) => 0.036f + 0.05f * Math.Abs(height - 1.2f);

    /// <summary>
    /// Slants outwards going down, on one side only, so callers must mirror it. The profile decides
    /// whether it reads as a bound edge or a zip.
    /// </summary>
    private static MeshData SlantPocket(Cloth cloth, Profile mouth, Fabric fabric) =>
        cloth.Line(View.Front, mouth, fabric, new(0.085f, 1.08f), new(0.112f, 0.99f));

    /// <summary>
    /// Starts 0.02 under the crossing so that the two mirrored lapels meet below the V. The step
    /// back in from 0.1 to 0.078 and out again to 0.09 cuts the notch.
    /// </summary>
    private static Vector2[] Lapel(float crossing, float throat) =>
    [
        new(0, crossing - 0.02f),
        new(0.1f, throat - 0.055f),
        new(0.078f, throat - 0.03f),
        new(0.09f, throat - 0.005f),
        new(0.054f, throat + 0.022f),
    ];

    private MeshData JacketFront(Top top, Fabric shell, Fabric facing)
    {
        var (cloth, collar) = (top.Bodice, top.Throat + 0.02f);
        // Samples the same JacketGap that colours the shirt, so the strap covers the line where
        // the colours meet. At the hem, 0.935, the gap is 0.036 + 0.05 * 0.265 = 0.049.
        var edge = Paths.Sample(6, t => float.Lerp(collar, top.Length, t)).Select(y => new Vector2(JacketGap(y), y));
        var pocket = new Vector2(_size.Pick(0.1f, 0.085f), _size.Chest.Y + 0.04f);
        return cloth.Paired(
            cloth.Line(View.Front, Profile.Strap(0.016f, 0.007f), facing, [.. edge]),
            cloth.FlapPocket(View.Front, pocket, new Vector2(0.065f, 0.075f) * _size.Pick(1, 0.8f), shell),
            SlantPocket(cloth, Profile.Zip, Fabric.Metal));
    }

    private MeshData JacketBack(Top top, Fabric facing)
    {
        var (cloth, yoke) = (top.Bodice, _size.Shoulder.Y - 0.04f);
        // The yoke seam spans both sides by itself and stays out of Paired; only the seam running
        // down from it is mirrored.
        return Join(
            cloth.Line(View.Back, Profile.Strap(0.006f), facing, new(-0.13f, yoke), new(0.13f, yoke)),
            cloth.Paired(cloth.Line(View.Back, Profile.Stitch, facing, new(0.09f, yoke), new(0.06f, top.Length))));
    }

    /// <summary>
    /// Negative above a V that rises 2.6 for each unit outwards from Crossing, no further than 0.06
    /// from the middle and only in front. At that limit the V is 0.156 above the crossing.
    /// </summary>
    private float BetweenLapels(Vector3 p) =>
        Math.Max(Crossing + Math.Abs(p.X) * 2.6f - p.Y, Math.Max(Math.Abs(p.X) - 0.06f, -p.Z));

    private MeshData CoatFront(Top top, Fabric facing)
    {
        const float Overlap = 0.012f, ButtonRow = 0.044f, ButtonRadius = 0.009f;
        var cloth = top.Bodice;
        // The edge moves 0.012 to one side within the first 0.1 and then drops straight. It is
        // left out of Paired because only one front overlaps the other.
        Vector2[] edge = [new(0, Crossing), new(Overlap, Crossing - 0.1f), new(Overlap, top.Length)];
        // Mirrored at 0.044 from the middle, these give three rows of two. The lower rows, at
        // 1.125 and 0.98, lie on either side of the belt at 1.065 and clear its strap.
        float[] buttons = [Crossing - 0.06f, CoatBelt + 0.06f, CoatBelt - 0.085f];
        return Join(
            cloth.Line(View.Front, Profile.Stitch, facing.Seam, edge),
            cloth.Paired(
                cloth.Patch(View.Front, Lapel(Crossing, top.Throat), facing, 0.007f),
                Join(buttons.Select(y => cloth.Button(View.Front, new(ButtonRow, y), Fabric.Rubber, ButtonRadius))),
                cloth.Patch(View.Front, Outline.Shield(new(0.12f, 0.91f), 0.09f, 0.036f, 0.006f), facing, 0.005f)));
    }
}
