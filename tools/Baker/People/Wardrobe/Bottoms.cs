/*
 * Builds the meshes worn on the lower body. The trouser methods set up a Trousers cut, sew its
 * Cloth into one Panel holding both legs, and join on trimmings laid over that same cloth. Jeans,
 * cargo trousers, chinos and shorts pass through Tailored, while the joggers get a ribbed waist
 * instead. The skirt defines its own Cloth from the trunk, because a Trousers cut is carved apart
 * below the crotch. Trimmings drawn for one leg, at positive x, are wrapped in Pair to serve both.
 */
using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Rig;
using Baker.People.Tailoring;
using static Baker.Gltf.MeshData;
using static Baker.People.Sculpting.Shapes;
using static Baker.People.Tailoring.Needlework;

namespace Baker.People.Wardrobe;

/// <summary>Trousers, shorts and the skirt.</summary>
internal sealed class Bottoms(Dummy dummy)
{
    /// <summary>
    /// Belt, buckle, belt loops, drawstring and the skirt's top button are placed from this height,
    /// 0.02 under the upper edge that the cuts put at Dummy.Waistline.
    /// </summary>
    private const float BeltHeight = Dummy.Waistline - 0.02f;

    /// <summary>
    /// The middle of the waist edge, given to Hem to tell that edge from the lower ones.
    /// </summary>
    private static readonly Vector3 Waist = new(0, Dummy.Waistline, 0);

    private readonly Measurements _size = dummy.Size;

    public MeshData Jeans()
    {
        // Trousers.Form scales Width again, by 0.88 for the second size, so 0.06 ends up as
        // 0.0528. With Fading at 0.45 the wear factor is 1 - 0.45 * 0.6 = 0.73 away from the thigh
        // and 1.18 where the thigh spot is 1.
        var cut = new Trousers(dummy) { Width = _size.Pick(0.066f, 0.06f), Fading = 0.45f, FoldDepth = 0.0052f };
        Fabric denim = Swatch.Denim;
        var legs = cut.Cloth.Sew(1800, denim);
        return Join(
            Tailored(legs, denim, thread: denim.Dyed(0.45f)),
            Pair(
                legs.Hem(cut.Cuff, Profile.Hem(0.028f, 0.005f), new(Swatch.Metal, 0.55f)),
                SideSeam(cut, Profile.Stitch, denim.Seam),
                legs.Cloth.PatchPocket(View.Back, new(0.075f, 0.895f), 0.075f, denim.Dyed(0.82f))));
    }

    public MeshData CargoTrousers()
    {
        var cut = new Trousers(dummy) { Width = 0.073f, FoldDepth = 0.006f };
        Fabric canvas = Swatch.BottomB;
        var legs = cut.Cloth.Sew(1900, canvas, (KneePatch, Swatch.BottomBTrim));
        return Join(
            Tailored(legs, canvas, canvas.Seam),
            Pair(
                legs.Hem(cut.Cuff, Profile.Hem(), canvas),
                ThighPocket(legs.Cloth, height: 0.66f, canvas),
                SeatFlap(legs.Cloth, Swatch.BottomBTrim)));
    }

    public MeshData Chinos()
    {
        var cut = new Trousers(dummy) { FoldDepth = 0.003f };
        Fabric twill = Swatch.BottomA;
        var legs = cut.Cloth.Sew(1600, twill);
        // Follows the middle of the leg from the hip's x to the cuff's, and stops at 0.15, which
        // is 0.05 above the default hem height.
        Vector2[] crease = [new(_size.Hip.X, 0.86f), new(cut.Cuff.X, 0.15f)];
        return Join(
            Tailored(legs, twill, twill.Seam),
            Pair(
                legs.Hem(cut.Cuff, Profile.Hem(0.022f), twill),
                legs.Cloth.Line(View.Front, Profile.Stitch, twill.Dyed(1.2f), crease),
                SeatFlap(legs.Cloth, Swatch.BottomATrim)));
    }

    public MeshData Joggers()
    {
        // At 0.19 the legs end above FullLength, so OverInstep gives 0 and the hem is level.
        // Gathering draws the leg in by up to 0.04 just above it.
        var cut = new Trousers(dummy) { Length = Trousers.AboveBoots, Width = 0.07f, IsGathered = true };
        var (jersey, rib) = (Swatch.BottomA, Swatch.BottomATrim);
        var legs = cut.Cloth.Sew(1800, jersey);
        Vector2[] drawstring = [new(0.004f, BeltHeight), new(0.02f, 0.925f)];
        return Join(
            legs.Mesh,
            legs.Hem(Waist, Profile.Hem(0.032f), rib),
            Pair(
                legs.Hem(cut.Cuff, Profile.Rib(0.035f, 0.003f), rib),
                SideSeam(cut, Profile.Strap(0.024f, 0.0025f), Swatch.Shirt),
                legs.Cloth.Line(View.Front, Profile.Cord(0.003f, 0.002f), Swatch.Shirt, drawstring)));
    }

    public MeshData Shorts()
    {
        // Length is a height, so 0.7 is the shorter pair. Both values are above 0.3, which turns
        // off the folds at the ankle. The body pieces that Catalogue lists for shorts depend on
        // these heights and must change with them.
        var cut = new Trousers(dummy) { Length = _size.Pick(0.555f, 0.7f), Width = _size.Pick(0.078f, 0.07f) };
        Fabric cloth = _size.Pick(Swatch.BottomB, Swatch.Denim);
        var legs = cut.Cloth.Sew(1100, cloth);
        return Join(
            Tailored(legs, cloth, cloth.Seam),
            Pair(
                legs.Hem(cut.Cuff, Profile.Hem(0.026f, 0.004f), cloth.Dyed(0.7f)),
                SideSeam(cut, Profile.Stitch, cloth.Seam),
                legs.Cloth.PatchPocket(View.Back, new(0.075f, 0.895f), 0.075f, cloth.Dyed(0.82f))));
    }

    public MeshData Skirt()
    {
        const float Length = 0.58f, Flare = 0.085f;
        // Below 0.9 the cloth moves away from the trunk in proportion to the drop: at the hem,
        // 0.085 * (0.9 - 0.58) = 0.027. The folds grow from nothing at 0.92 to full depth at the
        // hem, and taking the absolute x makes them the same on both sides.
        var cloth = new Cloth(
            p => dummy.Trunk(p) - Dummy.BottomEase - Flare * Math.Max(0, 0.9f - p.Y),
            p => dummy.Figure.Skinning.At(p, Dummy.SkirtSharing))
        {
            Folds = p => 0.009f * Ramp(p.Y, 0.92f, Length) * Wrinkles.Hanging(MathF.Atan2(Math.Abs(p.X), p.Z), 14),
            Pattern = p => Math.Max(p.Y - Dummy.Waistline, Length - p.Y),
            Span = (Length - 0.02f, Dummy.Waistline + 0.02f),
        };
        var hem = Profile.Hem(0.012f, 0.002f).Lined() with { Spacing = 0.016f };
        // The extra region is negative within 0.007 of the height 0.625, which colours a stripe
        // from 0.618 to 0.632.
        var skirt = cloth.Sew(1700, Swatch.BottomB, (p => Math.Abs(p.Y - Length - 0.045f) - 0.007f, Swatch.Shirt));
        return Join(
            skirt.Mesh,
            skirt.Hem(Waist, Profile.Hem(0.034f), Swatch.BottomBTrim),
            skirt.Hem(new(0, Length, 0), hem, Swatch.BottomBTrim),
            cloth.Buttons(new(0, BeltHeight), new(0, 0.76f), 4, Fabric.Metal, 0.006f));
    }

    /// <summary>The legs with what all proper trousers have: waistband, belt, fly and hip pockets.</summary>
    private static MeshData Tailored(Panel legs, Fabric fabric, Fabric thread)
    {
        var (cloth, pocketEdge) = (legs.Cloth, Profile.Stitch with { Spacing = 0.018f });
        // Runs from 0.002 to 0.04 below the waistline, so it crosses the belt without passing the
        // cloth's upper edge. The loops' straps are given 0.0065 against the belt's 0.004, so that
        // they lie over it.
        Vector2[] loop = [new(0.07f, BeltHeight + 0.018f), new(0.07f, BeltHeight - 0.02f)];
        return Join(
            legs.Mesh,
            legs.Hem(Waist, Profile.Hem(0.004f, 0.002f) with { Spacing = 0.03f }, fabric),
            cloth.Girdle(BeltHeight, Profile.Strap(0.024f, 0.004f), Fabric.Leather),
            cloth.Buckle(BeltHeight, Fabric.Leather, lift: 0.007f),
            cloth.Line(View.Front, pocketEdge, thread, new(0.024f, 0.97f), new(0.024f, 0.885f), new(0, 0.862f)),
            cloth.Line(View.Front, Profile.Stitch, thread, new(0, 0.97f), new(0, 0.83f)),
            Pair(
                cloth.Line(View.Front, pocketEdge, thread, new(0.08f, 0.97f), new(0.098f, 0.928f), new(0.15f, 0.91f)),
                cloth.Line(View.Front, Profile.Strap(0.008f, 0.0065f), fabric, loop),
                cloth.Line(View.Back, Profile.Strap(0.008f, 0.0065f), fabric, loop)));
    }

    /// <summary>
    /// In the side view the first coordinate is z, so the seam drifts from z = 0 at the waist to
    /// the cuff's z. It ends 0.03 above the hem to stay clear of the trimming there.
    /// </summary>
    private static MeshData SideSeam(Trousers cut, Profile profile, Fabric fabric) => cut.Cloth.Line(
        View.Side, profile with { Spacing = 0.022f }, fabric, new(0, 0.965f), new(cut.Cuff.Z, cut.Length + 0.03f));

    private static MeshData SeatFlap(Cloth cloth, Fabric fabric) =>
        cloth.Patch(View.Back, Outline.Shield(new(0.078f, 0.925f), 0.08f, 0.022f, point: 0.01f), fabric, 0.003f);

    /// <summary>
    /// Negative inside the box, which Sew reads as the area to colour. The box sits 0.08 in front
    /// of the knee so that the patch falls on the front of the leg.
    /// </summary>
    private float KneePatch(Vector3 p) =>
        Box(p, _size.Knee + new Vector3(0, 0.02f, 0.08f), new(0.044f, 0.065f, 0.08f), rounding: 0.018f);

    /// <summary>Set a little forward of the side, where it shows from the front.</summary>
    private MeshData ThighPocket(Cloth cloth, float height, Fabric fabric)
    {
        // Turned about 24 degrees forward of straight sideways, since 0.45 is the tangent of that
        // angle.
        var outward = Vector3.Normalize(new(1, 0, 0.45f));
        // The cross product gives a horizontal axis pointing mostly forward; for an outward of
        // exactly x it would be z, as in View.Side. With the origin in the middle of the leg,
        // Vector2.Zero below means the pocket's place at that height.
        var view = new View(Vector3.Cross(outward, Vector3.UnitY), Vector3.UnitY, outward)
        {
            Origin = dummy.InLeg(height),
        };
        return cloth.FlapPocket(view, Vector2.Zero, new(0.095f, 0.12f), fabric, bulk: 0.011f);
    }
}
