namespace Baker.People.Colours;

/// <summary>Where each swatch lies in a palette. A swatch is one texel, so filtering blends neighbours.</summary>
internal static class PaletteLayout
{
    public const int Size = 8;

    public static Vector2 Uv(this Swatch swatch) =>
        new Vector2((int)swatch % Size + 0.5f, (int)swatch / Size + 0.5f) / Size;

    public static Vector2 Skin(float lips, float stubble) => Swatch.Skin.Uv() + new Vector2(lips, stubble) / Size;

    public static Vector2 Hair(float shine) => Vector2.Lerp(Swatch.Hair.Uv(), Swatch.HairShine.Uv(), shine);
}
