/*
 * Holds the styles of each gender as lists of steps and builds one by running its steps in order
 * on a new barber, whose single mesh they all add to.
 */
using Baker.Gltf;
using Baker.People.Anatomy;
using Baker.People.Rig;

namespace Baker.People.Hair;

/// <summary>What a person can have on the head, as the steps that a barber takes to make it.</summary>
internal sealed class Hairstyle(string name, params Action<Barber>[] steps)
{
    private static readonly Hairstyle[] Men =
    [
        new("Side Parting", ShortHair.SidePart),
        new("Quiff", ShortHair.Quiff),
        new("Tousled", ShortHair.Tousled, Trinkets.Glasses),
        new("Curls", CurlyHair.Short),
        new("Crop and Beard", ShortHair.Crop, Beard.Full),
        new("Beanie and Beard", UnderHat, Hats.Beanie, Beard.Full),
        new("Cap", UnderHat, Hats.Cap),
    ];

    private static readonly Hairstyle[] Women =
    [
        new("Ponytail", TiedHair.Ponytail),
        new("Bun", TiedHair.Bun, Trinkets.Glasses),
        new("Bob", LongHair.Bob),
        new("Waves", LongHair.Waves),
        new("Afro", CurlyHair.Afro, Trinkets.Hoops),
        new("Beanie", UnderHat, LongHair.UnderHat, Hats.Beanie),
        new("Pixie", ShortHair.Tousled, Trinkets.Hoops),
    ];

    public string Name => name;

    /// <summary>The gender's styles in catalogue order.</summary>
    public static IReadOnlyList<Hairstyle> Of(Gender gender) => gender == Gender.Male ? Men : Women;

    public MeshData Build(Figure figure)
    {
        // A new barber restarts its random sequence, so a style comes out the same each time.
        // Changing the order of steps changes which random amounts each one draws.
        var barber = new Barber(new Scalp(figure));
        Array.ForEach(steps, step => step(barber));
        return barber.Mesh;
    }

    /// <summary>
    /// At 0.005 the base stays beneath the hats, whose shells stand about 0.01 or more off the
    /// scalp above their edge.
    /// </summary>
    private static void UnderHat(Barber barber) => barber.Base(0.005f);
}
