/*
 * Writes the models and palettes of both people and the guard in three parallel jobs, and returns
 * when all have ended. The jobs share only the output folder, so their paths must differ; the
 * gender in each name sees to that.
 */
using Baker.Gltf;
using Baker.People.Anatomy;
using Baker.People.Animation;
using Baker.People.Colours;
using Baker.People.Guard;
using Baker.People.Rig;
using Baker.People.Wardrobe;

namespace Baker.People;

/// <summary>Bakes the man and the woman with everything that they wear, and the guard.</summary>
internal static class PeopleBatch
{
    public static void Bake(OutputFolder output) => Parallel.Invoke(
        () => Bake(new Figure(Measurements.Male), output),
        () => Bake(new Figure(Measurements.Female), output),
        () => output.Write("Models/People/Guard.glb", GlbWriter.Write(GuardModel.Build())));

    private static void Bake(Figure figure, OutputFolder output)
    {
        var gender = figure.Size.Gender;
        output.Write($"Models/People/{gender}.glb", GlbWriter.Write(BodyModel.Build(figure, PersonClips.Record)));
        output.Write($"Models/Outfits/{gender}.glb", GlbWriter.Write(Catalogue.Build(figure)));
        // The position in the list becomes the file's suffix, as in Male_0.png, so reordering
        // palettes renames their textures.
        foreach (var (index, palette) in Palettes.Of(gender).Index())
        {
            output.Write($"Textures/Palettes/{gender}_{index}.png", palette);
        }
    }
}
