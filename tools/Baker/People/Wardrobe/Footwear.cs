using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Tailoring;
using static Baker.People.Tailoring.Needlework;

namespace Baker.People.Wardrobe;

/// <summary>Shoes and boots. Low ones come with socks, so that every pair hides the whole foot.</summary>
internal sealed class Footwear(Dummy dummy)
{
    public MeshData Trainers()
    {
        var last = new Last(dummy);
        var upper = last.Upper.Sew(
            640, Swatch.Shoe, (p => ToeCap(last.ToLast(p)), Swatch.Sole), (p => HeelTab(last.ToLast(p)), Swatch.Accent));
        return Join(
            upper.Mesh,
            Socks(Swatch.Shirt),
            Pair(
                last.Sole(Swatch.White),
                upper.Hem(last.Opening, Profile.Hem(0.008f), Swatch.ShoeTrim),
                Laces(last, count: 4, reach: 0.088f, Swatch.White, tongue: Swatch.ShoeTrim)));
    }

    public MeshData Boots()
    {
        var last = new Last(dummy) { Height = 0.165f, ToeHeight = 0.04f, SoleHeight = 0.028f };
        Fabric hide = new(Swatch.Leather, Gloss: 0.3f), cap = hide.Dyed(0.6f);
        var upper = last.Upper.Sew(760, hide, (p => ToeCap(last.ToLast(p)), cap), (p => HeelTab(last.ToLast(p)), cap));
        return Join(
            upper.Mesh,
            Pair(
                last.Sole(Fabric.Rubber),
                upper.Hem(last.Opening, Profile.Hem(0.018f), cap),
                Laces(last, count: 5, reach: 0.125f, new(Swatch.Sole, 0.6f), tongue: hide.Dyed(0.4f))));
    }

    public MeshData Loafers()
    {
        var last = new Last(dummy) { Height = 0.078f, ToeHeight = 0.028f, SoleHeight = 0.014f };
        Fabric polish = new(Swatch.ShoeTrim, Gloss: 0.55f);
        var upper = last.Upper.Sew(640, polish);
        var apron = Paths.Sample(8, t => new Vector2(0.03f * MathF.Cos(t * MathF.PI), 0.035f - 0.075f * MathF.Sin(t * MathF.PI)));
        return Join(
            upper.Mesh,
            Socks(Swatch.BottomATrim),
            Pair(
                last.Sole(Fabric.Leather.Dyed(0.6f)),
                upper.Hem(last.Opening, Profile.Hem(0.005f, 0.002f), polish),
                upper.Cloth.Line(last.Instep, Profile.Stitch with { Spacing = 0.012f }, polish.Seam, apron),
                upper.Cloth.Patch(last.Instep, Outline.Shield(new(0, 0.048f), 0.058f, 0.02f), polish.Dyed(0.6f)),
                upper.Cloth.Patch(last.Instep, Outline.Shield(new(0, 0.048f), 0.024f, 0.007f), Fabric.Metal, 0.006f)));
    }

    private static float ToeCap(Vector3 p) => 0.152f - p.Z - 6 * p.X * p.X;

    private static float HeelTab(Vector3 p) => p.Z + 0.5f * p.Y - 0.005f;

    private static MeshData Laces(Last last, int count, float reach, Fabric lace, Fabric tongue)
    {
        const float Start = 0.022f, HalfWidth = 0.017f;
        var (upper, cord) = (last.Upper, Profile.Cord(0.0026f, lift: 0.0015f) with { Spacing = 0.02f });
        var rows = Paths.Sample(count - 1, t => float.Lerp(Start, reach, t));
        var backing = Profile.Strap(HalfWidth * 1.3f, 0.0015f) with { Spacing = 0.018f };
        return Join(
            upper.Line(last.Instep, backing, tongue, new(0, Start - 0.008f), new(0, reach + 0.008f)),
            Join(rows.Select(row => upper.Line(last.Instep, cord, lace, new(-HalfWidth, row), new(HalfWidth, row)))));
    }

    private MeshData Socks(Fabric wool)
    {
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
