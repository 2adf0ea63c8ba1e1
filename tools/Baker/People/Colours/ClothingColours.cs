namespace Baker.People.Colours;

/// <summary>Colours that can be worn together in any combination, as 0xRRGGBB in sRGB.</summary>
internal sealed record ClothingColours(
    uint TopA, uint TopB, uint TopC, uint Accent, uint BottomA, uint BottomB, uint Denim, uint Shoe);
