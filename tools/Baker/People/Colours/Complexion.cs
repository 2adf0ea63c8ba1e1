namespace Baker.People.Colours;

/// <summary>A person's own colours, as 0xRRGGBB in sRGB.</summary>
/// <param name="Stubble">How much of the hair's colour shows on the jaw, from 0 to 1.</param>
internal sealed record Complexion(uint Skin, uint Lips, uint Hair, uint HairShine, uint Iris, float Stubble = 0);
