/*
 * Reads each gender's outfits and palettes from content. The outfit model itself says, in custom
 * properties, which slot a piece fills and which body parts it covers.
 */
using Engine.Content;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Appearance;

namespace Scenes.People;

/// <summary>Each gender's outfit pieces, in the order of their model file, and its palettes.</summary>
public static class WardrobeCatalogue
{
    /// <summary>
    /// Files are numbered from zero, so each gender needs palettes 0 to 7.
    /// </summary>
    private const int PaletteCount = 8;

    public static CustomizationAssetsContainer Build() => new([.. Enum.GetValues<Gender>().Select(Of)]);

    private static CustomizationAssetsContainer.Customization Of(Gender gender)
    {
        var content = ContentStore.Current;
        var outfits = content.LoadModel($"Models/Outfits/{gender}.glb");
        return new(
            gender,
            [.. outfits.Parts.Where(part => part.IsSkinned).Select(part => Asset(outfits, part))],
            [.. Enumerable.Range(0, PaletteCount).Select(index => content.LoadTexture($"Textures/Palettes/{gender}_{index}.png"))]);
    }

    /// <summary>
    /// WardrobeJson reads both properties by enum name, so renaming an OutfitSlot or
    /// BodyMeshPartType member means changing the models as well. A part with two surfaces yields
    /// two meshes.
    /// </summary>
    private static OutfitAsset Asset(Model outfits, ModelPart part) => new(
        part.Name,
        outfits.Property(part, "slot", WardrobeJson.Default.OutfitSlot),
        [.. part.Surfaces.Select(surface => surface.Mesh)],
        outfits.Property(part, "covers", WardrobeJson.Default.BodyMeshPartTypeArray));
}
