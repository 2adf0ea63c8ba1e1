/*
 * Builds footwear round a Last, which supplies the upper's cloth, the sole, the opening and the
 * instep view that details are drawn in. Each method sews the upper, colours regions of it by
 * functions that are negative inside, and joins on the sole, the trimmed opening and laces or a
 * saddle. Trainers and loafers also add Socks, which follow the figure's body and not the last.
 */
using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Tailoring;
using static Baker.Gltf.MeshData;
using static Baker.People.Tailoring.Needlework;

namespace Baker.People.Wardrobe;

/// <summary>Shoes and boots. Low ones come with socks, so that every pair hides the whole foot.</summary>
internal sealed class Footwear(Dummy dummy)
{
    public MeshData Trainers()
    {
        var last = new Last(dummy);
        var upper = last.Upper.Sew(
            560,
            Swatch.Shoe,
            (p => ToeCap(last.ToLast(p)), Swatch.Sole),
            (p => HeelTab(last.ToLast(p)), Swatch.Accent));
        return Join(
            upper.Mesh,
            Socks(Swatch.Shirt),
            Pair(
                last.Sole(Swatch.White),
                upper.Hem(last.Opening, Profile.Hem(0.008f), Swatch.ShoeTrim),
                Laces(last, count: 3, reach: 0.09f, Swatch.White, tongue: Swatch.ShoeTrim)));
    }

    public MeshData Boots()
    {
        // The height of 0.165 is above the 0.158 where socks would end, and under
        // Trousers.AboveBoots at 0.19, so gathered legs clear the boot.
        var last = new Last(dummy) { Height = 0.165f, ToeHeight = 0.04f, SoleHeight = 0.028f };
        Fabric hide = new(Swatch.Leather, Gloss: 0.3f), cap = hide.Dyed(0.6f);
        var upper = last.Upper.Sew(760, hide, (p => ToeCap(last.ToLast(p)), cap), (p => HeelTab(last.ToLast(p)), cap));
        return Join(
            upper.Mesh,
            Pair(
                last.Sole(Fabric.Rubber),
                upper.Hem(last.Opening, Profile.Hem(0.018f), cap),
                Laces(last, count: 5, reach: 0.145f, new(Swatch.Sole, 0.6f), tongue: hide.Dyed(0.4f))));
    }

    public MeshData Loafers()
    {
        var last = new Last(dummy) { Height = 0.078f, ToeHeight = 0.028f, SoleHeight = 0.014f };
        Fabric polish = new(Swatch.ShoeTrim, Gloss: 0.55f);
        var upper = last.Upper.Sew(560, polish);
        // The saddle crosses the instep at 0.048, the same height as the centre of the metal
        // shield, so moving one means moving the other.
        var saddle = Profile.Strap(0.02f) with { Spacing = 0.012f };
        var apron = Outline.Arc(new(0, 0.035f), new(0.03f, 0.075f), -MathF.PI, steps: 8);
        return Join(
            upper.Mesh,
            Socks(Swatch.BottomATrim),
            Pair(
                last.Sole(Fabric.Leather.Dyed(0.6f)),
                upper.Hem(last.Opening, Profile.Hem(0.005f, 0.002f), polish),
                upper.Cloth.Line(last.Instep, Profile.Stitch with { Spacing = 0.012f }, polish.Seam, apron),
                upper.Cloth.Line(last.Instep, saddle, polish.Dyed(0.6f), new(-0.034f, 0.048f), new(0.034f, 0.048f)),
                upper.Cloth.Patch(last.Instep, Outline.Shield(new(0, 0.048f), 0.024f, 0.007f), Fabric.Metal, 0.006f)));
    }

    /// <summary>
    /// The cap starts at z = 0.152 on the centre line and curves back towards the sides: 0.04 out
    /// it starts at 0.152 - 6 * 0.0016 = 0.142.
    /// </summary>
    private static float ToeCap(Vector3 p) => 0.152f - p.Z - 6 * p.X * p.X;

    /// <summary>
    /// Covers what lies behind a slanting line that moves back as it rises: z under 0.005 at the
    /// ground, under -0.025 at a height of 0.06.
    /// </summary>
    private static float HeelTab(Vector3 p) => p.Z + 0.5f * p.Y - 0.005f;

    private static MeshData Laces(Last last, int count, float reach, Fabric lace, Fabric tongue)
    {
        const float Start = 0.018f, HalfWidth = 0.016f;
        // Dividing by count makes the last lace end exactly at reach. For trainers the pitch is
        // (0.09 - 0.018) / 3 = 0.024, with rows starting at 0.018, 0.042 and 0.066. Count must be
        // above zero.
        var (upper, pitch) = (last.Upper, (reach - Start) / count);
        // The cord's crest at 0.0055 stands above the backing's 0.002, so the laces show on top of
        // the tongue.
        var cord = new Profile(0.02f, new(-0.003f, 0.003f, 0.6f), new(0, 0.0055f), new(0.003f, 0.003f, 0.6f));
        var backing = new Profile(0.016f, new(-HalfWidth, 0.001f), new(0, 0.002f), new(HalfWidth, 0.001f));
        var rows = Enumerable.Range(0, count).Select(row => Start + pitch * row);
        return Join(
            upper.Line(last.Instep, backing, tongue, new(0, Start - 0.006f), new(0, reach + 0.006f)),
            Join(rows.Select(row => Join(Lace(row, HalfWidth), Lace(row, -HalfWidth)))));

        // Goes from one side to the other while climbing one row; calling it with both signs makes
        // a cross.
        MeshData Lace(float row, float from) =>
            upper.Line(last.Instep, cord, lace, new(from, row), new(-from, row + pitch));
    }

    private MeshData Socks(Fabric wool)
    {
        // The sock is only a band, 0.002 outside the skin. Its lower edge at 0.06 lies under the
        // loafers' Height of 0.078, and Span reaches 0.02 past both edges so that Pattern does the
        // cutting.
        const float Bottom = 0.06f, Top = 0.158f;
        var figure = dummy.Figure;
        var cloth = new Cloth(p => figure.Body(p) - 0.002f, p => figure.Skinning.At(p))
        {
            Pattern = p => Math.Max(Bottom - p.Y, p.Y - Top),
            Span = (Bottom - 0.02f, Top + 0.02f),
        };
        var socks = cloth.Sew(160, wool);
        return Join(socks.Mesh, Pair(socks.Hem(dummy.InLeg(Top), Profile.Hem(0.012f, 0.002f), wool)));
    }
}
