using Baker.People.Colours;

namespace Baker.People.Tailoring;

/// <summary>What a garment is made of: a swatch of the palette, how dark it is dyed and how it shines.</summary>
internal readonly record struct Fabric(Swatch Swatch, float Shade = 1, float Gloss = 0)
{
    public static Fabric Metal { get; } = new(Swatch.Metal, Gloss: 0.7f);

    public static Fabric Leather { get; } = new(Swatch.Leather, Gloss: 0.3f);

    public static Fabric Rubber { get; } = new(Swatch.Black, Gloss: 0.2f);

    /// <summary>The same fabric in the shadow of a seam.</summary>
    public Fabric Seam => Dyed(0.5f);

    public static implicit operator Fabric(Swatch swatch) => new(swatch);

    public Fabric Dyed(float shade) => this with { Shade = Shade * shade };
}
