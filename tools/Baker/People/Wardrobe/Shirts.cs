/*
 * Builds the meshes of five tops for the dummy it is given. Each public method sets up a Top with
 * its ease, lengths and neckline, sews the bodice and, except on the tank top, the sleeves, and
 * joins them with their trimmings. Sewing has to come first: hems are asked of the sewn garment,
 * and prints, pockets and lines are laid on its Cloth. The private helpers draw motifs in front or
 * back view coordinates, where x = 0 is the middle and y is a height on the dummy.
 */
using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Rig;
using Baker.People.Sculpting;
using Baker.People.Tailoring;
using static Baker.Gltf.MeshData;
using static Baker.People.Tailoring.Needlework;

namespace Baker.People.Wardrobe;

/// <summary>The light and the knitted tops.</summary>
internal sealed class Shirts(Dummy dummy)
{
    /// <summary>
    /// Read from the dummy once. Pick selects between two alternatives for this dummy, so one
    /// method can serve both fits.
    /// </summary>
    private readonly Measurements _size = dummy.Size;

    /// <summary>
    /// The cuffs and neck are hemmed in the trim colour and the bottom in plain cotton. The print
    /// goes on last, with its horizon 0.045 above chest height, so it moves with the measurements.
    /// </summary>
    public MeshData TShirt()
    {
        var top = new Top(dummy) { SleeveLength = _size.Pick(Top.ShortSleeve, 0.52f), Scoop = _size.Pick(0, 0.03f) };
        var (cotton, trim) = (Swatch.TopA, Swatch.TopATrim);
        var bodice = top.Bodice.Sew(2200, cotton);
        var sleeves = top.Sleeves.Sew(600, cotton);
        return Join(
            bodice.Mesh,
            sleeves.Mesh,
            bodice.Hem(_size.Neck, Profile.Hem(0.012f) with { Spacing = 0.014f }, trim),
            bodice.Hem(top.Bottom, Profile.Hem(), cotton),
            sleeves.ShoulderSeams(_size.Shoulder, cotton),
            Pair(sleeves.Hem(top.Cuff, Profile.Hem(), trim)),
            SunsetPrint(bodice.Cloth, new(0, _size.Chest.Y + 0.045f)));
    }

    /// <summary>
    /// The sleeves are not sewn at all; the armholes are finished with the neck's edging, run round
    /// the shoulder opening instead.
    /// </summary>
    public MeshData TankTop()
    {
        var top = new Top(dummy)
        {
            Length = 0.93f,
            ChestEase = 0.005f,
            WaistEase = 0.014f,
            SleeveLength = 0,
            Scoop = 0.055f,
        };
        // The same two swatches are swapped between the fits, so the binding contrasts with the
        // cotton in either.
        var (cotton, binding) = _size.Pick((Swatch.Shirt, Swatch.TopB), (Swatch.TopB, Swatch.Shirt));
        var bodice = top.Bodice.Sew(2000, cotton, (p => Band(p, _size.Chest.Y - 0.03f, 0.012f), binding));
        var edging = Profile.Hem(0.008f, 0.002f) with { Spacing = 0.016f };
        return Join(
            bodice.Mesh,
            bodice.Hem(_size.Neck, edging, binding),
            Pair(bodice.Hem(_size.Shoulder, edging, binding)),
            bodice.Hem(top.Bottom, Profile.Hem(), cotton));
    }

    /// <summary>Tucked in, with the sleeves rolled up.</summary>
    public MeshData WorkShirt()
    {
        // The negative HemEase draws the bottom in where the other eases let the cloth out, and no
        // bottom hem is added below.
        var top = new Top(dummy)
        {
            Length = 0.97f,
            HemEase = -0.003f,
            WaistEase = 0.014f,
            SleeveLength = Top.RolledSleeve,
            CuffEase = 0.005f,
            Scoop = 0.012f,
        };
        Fabric twill = Swatch.TopC;
        var bodice = top.Bodice.Sew(1700, twill);
        var sleeves = top.Sleeves.Sew(900, twill);
        // The throat height comes from the Top, so the collar opening, front strap and buttons
        // follow a change of Scoop together. The strap runs from the throat to just above the
        // waistline, and the buttons start 0.025 lower and stop 0.045 higher to stay on it.
        var (cloth, throat, yoke) = (bodice.Cloth, top.Throat, _size.Shoulder.Y - 0.02f);
        var pocket = new Vector2(_size.Pick(0.08f, 0.068f), _size.Chest.Y + 0.05f);
        // Either 0.075 by 0.085, or about 0.062 by 0.070 with the factor of 0.82. One pocket is
        // described and Paired supplies its partner.
        var pocketSize = new Vector2(0.075f, 0.085f) * _size.Pick(1, 0.82f);
        return Join(
            bodice.Mesh,
            sleeves.Mesh,
            sleeves.ShoulderSeams(_size.Shoulder, twill),
            bodice.Hem(_size.Neck, Profile.Hem(0.012f), Swatch.TopCTrim),
            top.FoldedCollar(Swatch.TopCTrim, gap: 0.14f, stand: 0.026f, fall: 0.028f),
            cloth.Line(View.Front, Profile.Strap(0.024f), twill, new(0, throat), new(0, Dummy.Waistline + 0.005f)),
            cloth.Buttons(new(0, throat - 0.025f), new(0, Dummy.Waistline + 0.05f), 5, Swatch.Shirt, 0.005f),
            cloth.Line(View.Back, Profile.Stitch, twill.Seam, new(-0.13f, yoke), new(0.13f, yoke)),
            Pair(sleeves.Hem(top.Cuff, Profile.Hem(0.038f, 0.008f), Swatch.Shirt)),
            cloth.Paired(cloth.FlapPocket(View.Front, pocket, pocketSize, twill)));
    }

    /// <summary>
    /// The neck gets no hem because the hood finishes it. Drawstring draws a single cord, so it
    /// shares the Pair with the cuff.
    /// </summary>
    public MeshData Hoodie()
    {
        var top = new Top(dummy) { ChestEase = 0.012f, WaistEase = 0.028f, SleeveEase = 0.015f, FoldDepth = 0.006f };
        var (fleece, rib) = (Swatch.TopB, Swatch.TopBTrim);
        var bodice = top.Bodice.Sew(1500, fleece);
        var sleeves = top.Sleeves.Sew(1200, fleece);
        return Join(
            bodice.Mesh,
            sleeves.Mesh,
            sleeves.ShoulderSeams(_size.Shoulder, fleece),
            top.Hood(fleece, lining: rib),
            bodice.Hem(top.Bottom, Profile.Rib(0.04f), rib),
            KangarooPocket(bodice.Cloth, fleece),
            Pair(sleeves.Hem(top.Cuff, Profile.Rib(0.035f), rib), Drawstring(bodice.Cloth, top.Throat)));
    }

    public MeshData Sweater()
    {
        var top = new Top(dummy) { ChestEase = 0.011f, WaistEase = 0.022f, SleeveEase = 0.012f, Length = 0.92f };
        // Stripes and diamonds are both placed from this one height, so they have to move
        // together. The pale band covers 0.032 either side of it; the accent stripes cover 0.044
        // to 0.060 away, which leaves 0.012 of plain wool between.
        var (wool, rib, band) = (Swatch.TopC, Swatch.TopCTrim, _size.Chest.Y + 0.04f);
        (Field, Fabric)[] stripes =
        [
            (p => Band(p, band, 0.032f), Swatch.Shirt),
            (p => Math.Abs(Math.Abs(p.Y - band) - 0.052f) - 0.008f, Swatch.Accent),
        ];
        var bodice = top.Bodice.Sew(1800, wool, stripes);
        // The same fields are passed as for the bodice. They depend on height alone, so the
        // stripes meet across body and sleeves.
        var sleeves = top.Sleeves.Sew(1300, wool, stripes);
        return Join(
            bodice.Mesh,
            sleeves.Mesh,
            top.StandingCollar(rib, height: 0.036f, thickness: 0.01f, ribbing: 0.28f),
            bodice.Hem(top.Bottom, Profile.Rib(0.04f), rib),
            Pair(sleeves.Hem(top.Cuff, Profile.Rib(0.04f), rib)),
            Diamonds(bodice.Cloth, View.Front, band, wool),
            Diamonds(bodice.Cloth, View.Back, band, wool));
    }

    /// <summary>
    /// Signed distance to a level stripe, negative inside. With height 1.2 and halfWidth 0.012, a
    /// point at 1.21 gives -0.002 and one at 1.22 gives 0.008.
    /// </summary>
    private static float Band(Vector3 p, float height, float halfWidth) => Math.Abs(p.Y - height) - halfWidth;

    private static MeshData Drawstring(Cloth cloth, float throat)
    {
        // Points run downwards from the throat, and the metal tip is hung on the last one, so the
        // end of the cord must stay last.
        Vector2[] cord = [new(0.026f, throat), new(0.034f, throat - 0.06f), new(0.031f, throat - 0.13f)];
        return Join(
            cloth.Line(View.Front, Profile.Cord(0.0035f, lift: 0.002f), Swatch.Shirt, cord),
            cloth.Patch(View.Front, Outline.Shield(cord[^1], 0.006f, 0.016f), Fabric.Metal, 0.008f));
    }

    /// <summary>A half sun over three ripples.</summary>
    private static MeshData SunsetPrint(Cloth cloth, Vector2 horizon)
    {
        const float Radius = 0.052f, Ink = 0.0012f;
        var sun = Outline.Arc(horizon, new(Radius), MathF.PI, steps: 10);
        var stroke = new Profile(0.015f, new(-0.0035f, Ink), new(0.0035f, Ink));
        return Join([cloth.Patch(View.Front, sun, Swatch.Accent, Ink), .. Paths.Sample(2, Ripple)]);

        MeshData Ripple(float nearness)
        {
            // At nearness 0 a ripple lies 0.012 below the horizon and reaches 0.062 to each side;
            // at 1 it lies 0.040 below and reaches 0.023.
            var middle = horizon - new Vector2(0, 0.012f + 0.028f * nearness);
            var reach = new Vector2(Radius * (1.2f - 0.75f * nearness), 0);
            return cloth.Line(View.Front, stroke, Swatch.Accent, middle - reach, middle + reach);
        }
    }

    private MeshData Diamonds(Cloth cloth, View view, float height, Fabric yarn) => Join(Paths.Sample(4, across =>
    {
        // An across of 0.5 is the middle, and 0 and 1 lie 0.6 of Shoulder.X to either side. The
        // radius of 0.021 keeps each diamond within the sweater's band, which reaches 0.032 from
        // the same height.
        var centre = new Vector2((across - 0.5f) * _size.Shoulder.X * 1.2f, height);
        return cloth.Patch(view, Outline.Circle(centre, 0.021f, corners: 4), yarn, 0.0015f);
    }));

    private MeshData KangarooPocket(Cloth cloth, Fabric fabric)
    {
        const float Bottom = 0.968f, Mouth = 1.02f, Top = 1.11f;
        var (wide, narrow) = _size.Pick((0.118f, 0.07f), (0.1f, 0.058f));
        Vector2[] right = [new(wide, Bottom), new(wide, Mouth), new(narrow, Top)];
        // The mirrored corners are reversed so the outline runs down the left side and up the
        // right as one loop without crossing itself. Its last two points are then the right-hand
        // Mouth and Top, between which the slanted opening is trimmed below.
        Vector2[] outline = [.. Enumerable.Reverse(right).Select(corner => corner with { X = -corner.X }), .. right];
        return Join(
            cloth.Patch(View.Front, outline, fabric.Dyed(0.84f), 0.006f),
            cloth.Paired(cloth.Line(View.Front, Profile.Strap(0.01f, 0.008f), fabric.Seam, outline[^2], outline[^1])));
    }
}
