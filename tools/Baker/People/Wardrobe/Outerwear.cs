using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Rig;
using Baker.People.Tailoring;
using static Baker.People.Sculpting.Shapes;
using static Baker.People.Tailoring.Needlework;

namespace Baker.People.Wardrobe;

/// <summary>The tops that are worn over a shirt, which shows at the front or the sleeves.</summary>
internal sealed class Outerwear(Dummy dummy)
{
    private readonly Measurements _size = dummy.Size;

    public MeshData PaddedVest()
    {
        const float Length = 0.925f, Pitch = 0.078f;
        var top = new Top(dummy)
        {
            Length = Length,
            ChestEase = 0.012f,
            WaistEase = 0.026f,
            HemEase = 0.026f,
            SleeveLength = Top.ShortSleeve,
            Padding = p => 0.007f * Wrinkles.Quilted(p.Y - Length, Pitch) * Ramp(p.Y - _size.Shoulder.Y, 0.05f, -0.04f),
        };
        Fabric nylon = new(Swatch.TopA, Gloss: 0.3f), binding = Swatch.TopATrim, shirt = Swatch.TopBTrim;
        var bodice = (top.Bodice with { Grain = 0.007f }).Sew(2300, nylon);
        var sleeves = top.Sleeves.Sew(500, shirt);
        var smooth = bodice.Cloth with { Folds = _ => 0.004f };
        return Join(
            bodice.Mesh,
            sleeves.Mesh,
            top.StandingCollar(nylon, height: 0.034f, thickness: 0.012f),
            bodice.Hem(top.Bottom, Profile.Hem(0.008f), binding),
            smooth.Zip(top.Throat, Length, binding),
            Pair(
                bodice.Hem(_size.Shoulder, Profile.Strap(0.016f, 0.003f), binding),
                sleeves.Hem(top.Cuff, Profile.Hem(), shirt),
                smooth.Line(View.Front, Profile.Strap(0.01f, 0.005f), binding, new(0.085f, 1.07f), new(0.11f, 0.98f))));
    }

    /// <summary>A short leather jacket, worn open.</summary>
    public MeshData Jacket()
    {
        var top = new Top(dummy) { Length = 0.935f, ChestEase = 0.012f, WaistEase = 0.022f, SleeveEase = 0.012f };
        Fabric hide = new(Swatch.Leather, Gloss: 0.35f), facing = hide.Dyed(0.6f);
        var bodice = top.Bodice.Sew(1600, hide, (p => Math.Max(Math.Abs(p.X) - Opening(p.Y), -p.Z), Swatch.TopA));
        var sleeves = top.Sleeves.Sew(1200, hide);
        var (cloth, throat, yoke) = (bodice.Cloth, top.Throat, _size.Shoulder.Y - 0.04f);
        var edge = Paths.Sample(6, t => float.Lerp(throat + 0.02f, top.Length, t)).Select(y => new Vector2(Opening(y), y));
        var pocket = new Vector2(_size.Pick(0.1f, 0.085f), _size.Chest.Y + 0.04f);
        return Join(
            bodice.Mesh,
            sleeves.Mesh,
            sleeves.ShoulderSeams(_size.Shoulder, facing),
            top.FoldedCollar(Swatch.Sole, gap: 0.55f, stand: 0.026f, fall: 0.042f),
            bodice.Hem(_size.Neck, Profile.Hem(0.008f, 0.002f), Swatch.TopATrim),
            bodice.Hem(top.Bottom, Profile.Hem(0.028f, 0.004f), facing),
            cloth.Line(View.Back, Profile.Strap(0.006f), facing, new(-0.13f, yoke), new(0.13f, yoke)),
            Pair(sleeves.Hem(top.Cuff, Profile.Hem(0.03f, 0.004f), facing)),
            cloth.Paired(
                cloth.Line(View.Front, Profile.Strap(0.016f, 0.007f), facing, [.. edge]),
                cloth.FlapPocket(View.Front, pocket, new Vector2(0.065f, 0.075f) * _size.Pick(1, 0.8f), hide),
                cloth.Line(View.Front, Profile.Zip, Fabric.Metal, new(0.085f, 1.09f), new(0.115f, 1)),
                cloth.Line(View.Back, Profile.Stitch, hide.Seam, new(0.09f, yoke), new(0.06f, top.Length + 0.03f))));

        static float Opening(float height) => 0.036f + 0.05f * Math.Abs(height - 1.2f);
    }

    /// <summary>A belted, double-breasted coat down to the thighs.</summary>
    public MeshData Coat()
    {
        const float Belt = 1.065f;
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
        var (throat, crossing) = (top.Throat, _size.Chest.Y + 0.03f);
        var bodice = top.Bodice.Sew(1900, wool, (p => Math.Max(crossing + Math.Abs(p.X) * 3.2f - p.Y, Math.Max(Math.Abs(p.X) - 0.055f, -p.Z)), Swatch.Shirt));
        var sleeves = top.Sleeves.Sew(1000, wool);
        var cloth = bodice.Cloth;
        Vector2[] lapel =
            [new(0, crossing - 0.02f), new(0.095f, throat - 0.06f), new(0.07f, throat - 0.035f), new(0.05f, throat + 0.012f)];
        return Join(
            bodice.Mesh,
            sleeves.Mesh,
            sleeves.ShoulderSeams(_size.Shoulder, wool),
            top.FoldedCollar(facing, gap: 0.7f, stand: 0.028f, fall: 0.036f),
            bodice.Hem(_size.Neck, Profile.Hem(0.008f, 0.002f), Swatch.Shirt),
            bodice.Hem(top.Bottom, Profile.Hem(0.02f).Lined(), wool),
            cloth.Girdle(Belt, Profile.Strap(0.034f, 0.005f), facing),
            cloth.Buckle(Belt, facing, lift: 0.009f),
            cloth.Line(View.Front, Profile.Stitch, wool.Dyed(0.3f), new(0, crossing), new(0.012f, 1.15f), new(0.012f, top.Length)),
            cloth.Line(View.Back, Profile.Stitch, wool.Dyed(0.4f), new(0, _size.Shoulder.Y), new(0, top.Length)),
            Pair(sleeves.Hem(top.Cuff, Profile.Hem(0.045f, 0.004f), facing)),
            cloth.Paired(
                cloth.Patch(View.Front, lapel, facing, 0.007f),
                cloth.Buttons(new(0.045f, crossing - 0.06f), new(0.042f, 0.98f), 2, Fabric.Rubber, 0.009f),
                cloth.Button(View.Front, new(0.043f, Belt + 0.06f), Fabric.Rubber, 0.009f),
                cloth.Patch(View.Front, Outline.Shield(new(0.12f, 0.91f), 0.09f, 0.036f, 0.006f), facing, 0.005f)));
    }
}
