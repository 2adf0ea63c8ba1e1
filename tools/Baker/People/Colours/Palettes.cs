/*
 * Draws each palette as a tiny PNG with one pixel per swatch. Of pairs complexions with clothing
 * by position, and Draw asks ColourOf for each swatch's colour and places it where
 * PaletteLayout.Uv will look it up. Trims and other secondary colours are mixed from the person's
 * and the clothes' own, so a new palette needs only those two records. The images are drawn
 * lazily, again on each enumeration of the result.
 */
using Baker.People.Rig;
using SkiaSharp;

namespace Baker.People.Colours;

/// <summary>The colour textures: each pairs a complexion with a set of clothing colours.</summary>
internal static class Palettes
{
    private const uint Cream = 0xE6DFCE, Soot = 0x17151A;

    /// <summary>
    /// The order matters, as each man wears the Clothes entry at his own index. Where Stubble is
    /// left at 0, the stubble swatch comes out as plain skin.
    /// </summary>
    private static readonly Complexion[] Men =
    [
        new(Skin: 0xDEA686, Lips: 0xC47C6C, Hair: 0x4A2F1E, HairShine: 0x80573A, Iris: 0x4F86B0, Stubble: 0.2f),
        new(Skin: 0xA8704C, Lips: 0x915444, Hair: 0x1E1816, HairShine: 0x453833, Iris: 0x6B4020, Stubble: 0.22f),
        new(Skin: 0xE4B096, Lips: 0xCE8478, Hair: 0x9A4620, HairShine: 0xD47B3C, Iris: 0x5C9160, Stubble: 0.15f),
        new(Skin: 0xD6A47E, Lips: 0xBC7A66, Hair: 0x1B1B22, HairShine: 0x41455A, Iris: 0x5C3A22),
        new(Skin: 0x754A34, Lips: 0x6E3E35, Hair: 0x171314, HairShine: 0x3A302F, Iris: 0x5E361B, Stubble: 0.25f),
        new(Skin: 0xE0AA8A, Lips: 0xC88070, Hair: 0xA47C3E, HairShine: 0xDDBB72, Iris: 0x6A9CB8),
        new(Skin: 0xC99268, Lips: 0xAE6C58, Hair: 0x2C1E17, HairShine: 0x5A4030, Iris: 0x8A7034, Stubble: 0.3f),
        new(Skin: 0xDCA88C, Lips: 0xBD8274, Hair: 0x6E6C6E, HairShine: 0xB4B2B0, Iris: 0x66808C, Stubble: 0.3f),
    ];

    /// <summary>
    /// Women take the clothes three places further on, wrapping round: the first wears Clothes[3]
    /// and the sixth Clothes[0]. The same index therefore gives a man and a woman different
    /// outfits.
    /// </summary>
    private static readonly Complexion[] Women =
    [
        new(Skin: 0xE0AA8C, Lips: 0xC66462, Hair: 0x53301E, HairShine: 0x925E3A, Iris: 0x559066),
        new(Skin: 0xAE7552, Lips: 0x9A4A46, Hair: 0x211816, HairShine: 0x4E3A32, Iris: 0x70421F),
        new(Skin: 0xE8B69E, Lips: 0xD06E68, Hair: 0xA2421C, HairShine: 0xDE7A3A, Iris: 0x4F8FA8),
        new(Skin: 0xDCAC88, Lips: 0xC4625C, Hair: 0x1A1A22, HairShine: 0x444862, Iris: 0x5C3A22),
        new(Skin: 0x7C4E37, Lips: 0x7C3A3C, Hair: 0x191314, HairShine: 0x42312E, Iris: 0x63391C),
        new(Skin: 0xE3AE90, Lips: 0xCA646E, Hair: 0xB48A46, HairShine: 0xEBCD88, Iris: 0x5590C4),
        new(Skin: 0xCE9870, Lips: 0xB25652, Hair: 0x321D16, HairShine: 0x6A402A, Iris: 0x8C7232),
        new(Skin: 0xDAA488, Lips: 0xB85560, Hair: 0x4E1F2C, HairShine: 0x94405A, Iris: 0x6C8894),
    ];

    /// <summary>
    /// Keep this as long as Men and Women, because Zip stops at the shorter list and would silently
    /// drop the rest.
    /// </summary>
    private static readonly ClothingColours[] Clothes =
    [
        new(0xC9922E, 0x3E6470, 0x8A4434, Accent: 0xB8452F, 0x3B4048, 0x8A7A5A, Denim: 0x3C5678, Shoe: 0x6A4630),
        new(0x3F8580, 0xC46A3A, 0xB9A67E, Accent: 0xE0B040, 0x4C4438, 0x33405A, Denim: 0x52708F, Shoe: 0x35353C),
        new(0x56743F, 0x34496E, 0xA8793E, Accent: 0xD2773A, 0x54483E, 0x6C7076, Denim: 0x2F4160, Shoe: 0x7C5434),
        new(0xB0443C, 0x7C8894, 0x2F5850, Accent: 0x3F86A8, 0x2E323C, 0x77694F, Denim: 0x44607F, Shoe: 0xCFC9BC),
        new(0xD8CDB4, 0xC08A2C, 0x4A70A0, Accent: 0xC24E3A, 0x4F583C, 0x3A3640, Denim: 0x5B7894, Shoe: 0x8C3A30),
        new(0x4878B0, 0x7A3444, 0x666E48, Accent: 0xE2C25A, 0x94825E, 0x383E4A, Denim: 0x343F54, Shoe: 0x4A382C),
        new(0x775690, 0x6E9478, 0xB85C38, Accent: 0xDDA84A, 0x383840, 0x5E4A3A, Denim: 0x486482, Shoe: 0x2E3C56),
        new(0xC87868, 0x46505E, 0x7FA0B0, Accent: 0x3C8C84, 0x4A3C44, 0x5E6650, Denim: 0x3A4C68, Shoe: 0x946C40),
    ];

    /// <summary>The gender's palettes as PNG images.</summary>
    public static IEnumerable<byte[]> Of(Gender gender) => gender == Gender.Male
        ? Men.Zip(Clothes, Draw)
        : Women.Zip([.. Clothes[3..], .. Clothes[..3]], Draw);

    private static byte[] Draw(Complexion person, ClothingColours clothes)
    {
        using var bitmap = new SKBitmap(PaletteLayout.Size, PaletteLayout.Size);
        // Texels that no swatch claims stay grey instead of undefined.
        bitmap.Erase(SKColors.Gray);
        foreach (var swatch in Enum.GetValues<Swatch>())
        {
            // This must mirror PaletteLayout.Uv: swatch 10 goes to row 1, column 2, whose centre
            // Uv gives as (2.5, 1.5) / 8.
            var (row, column) = Math.DivRem((int)swatch, PaletteLayout.Size);
            // The colours carry no alpha, and SKColor reads the top byte as alpha, so without
            // WithAlpha they would be fully transparent.
            bitmap.SetPixel(column, row, new SKColor(ColourOf(swatch, person, clothes)).WithAlpha(byte.MaxValue));
        }

        // ToArray copies the bytes out before the encoded data and the bitmap are disposed.
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Every Swatch member needs an arm here, since Draw visits them all and a missing one throws.
    /// Stubble is mixed twice: hair goes halfway to a blue-grey, then skin moves towards that by
    /// the person's share. For the first man, red falls from 222 to 191.
    /// </summary>
    private static uint ColourOf(Swatch swatch, Complexion person, ClothingColours clothes) => swatch switch
    {
        Swatch.Skin => person.Skin,
        Swatch.Lips or Swatch.StubbledLips => person.Lips,
        Swatch.Stubble => Mix(person.Skin, Mix(person.Hair, 0x404850, 0.5f), person.Stubble),
        Swatch.Hair => person.Hair,
        Swatch.HairShine => person.HairShine,
        Swatch.Brow => Darker(person.Hair),
        Swatch.Iris => person.Iris,
        Swatch.Underwear => Mix(0x5A626E, clothes.TopB, 0.2f),
        Swatch.UnderwearTrim => 0xC4C6C8,
        Swatch.White => 0xF4F1EA,
        Swatch.Black => Soot,
        Swatch.Metal => 0xB4B6B8,
        Swatch.Leather => 0x553826,
        Swatch.Sole => 0xCFC8B8,
        Swatch.Denim => clothes.Denim,
        Swatch.TopA => clothes.TopA,
        Swatch.TopATrim => Darker(clothes.TopA),
        Swatch.TopB => clothes.TopB,
        Swatch.TopBTrim => Darker(clothes.TopB),
        Swatch.TopC => clothes.TopC,
        Swatch.TopCTrim => Darker(clothes.TopC),
        Swatch.Accent or Swatch.Neckwear => clothes.Accent,
        Swatch.Shirt => Mix(Cream, clothes.TopB, 0.12f),
        Swatch.BottomA => clothes.BottomA,
        Swatch.BottomATrim => Darker(clothes.BottomA),
        Swatch.BottomB => clothes.BottomB,
        Swatch.BottomBTrim => Darker(clothes.BottomB),
        Swatch.Shoe => clothes.Shoe,
        Swatch.ShoeTrim => Darker(clothes.Shoe),
        Swatch.Glove => Mix(clothes.Shoe, clothes.BottomA, 0.5f),
        Swatch.GloveTrim => Darker(clothes.Accent),
        Swatch.NeckwearTrim => Mix(Cream, clothes.Accent, 0.2f),
        Swatch.Hat => Mix(clothes.TopC, Soot, 0.1f),
        Swatch.HatTrim => Mix(Cream, clothes.TopC, 0.25f),
        _ => throw new ArgumentOutOfRangeException(nameof(swatch)),
    };

    /// <summary>
    /// Goes 30% of the way to Soot, so a red of 201 becomes 147.
    /// </summary>
    private static uint Darker(uint colour) => Mix(colour, Soot, 0.3f);

    /// <summary>
    /// Blends the stored sRGB values directly, channel by channel; a share of 0 returns the first
    /// colour unchanged.
    /// </summary>
    private static uint Mix(uint from, uint to, float share)
    {
        return Channel(16) | Channel(8) | Channel(0);

        // The cast binds before the final shift, so each channel drops its fraction while still
        // within 0 to 255 and cannot spill into the one below.
        uint Channel(int shift) => (uint)float.Lerp(from >> shift & 0xFF, to >> shift & 0xFF, share) << shift;
    }
}
