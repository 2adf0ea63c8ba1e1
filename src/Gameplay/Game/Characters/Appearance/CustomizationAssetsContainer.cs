/*
 * Serves outfits and textures by gender, by index or at random. Each query first picks the
 * gender's entry through Of, which throws when there is none, and then reads that entry's arrays,
 * so an index must lie within the array of that gender.
 */
using Engine;
using Engine.Rendering;

namespace Gameplay.Game.Characters.Appearance;

public sealed class CustomizationAssetsContainer(params CustomizationAssetsContainer.Customization[] customizations)
    : ICustomizationAssetsProvider
{
    public OutfitAsset GetAssetByIndex(Gender gender, int index) => Of(gender).Assets[index];

    public Texture GetTextureByIndex(Gender gender, int index) => Of(gender).Textures[index];

    public Texture GetRandomTexture(Gender gender) => GetTextureByIndex(gender, Dice.Index(Of(gender).Textures.Length));

    public OutfitAsset GetRandomAssetInSlot(Gender gender, OutfitSlot slot)
    {
        var candidates = Of(gender).Assets.Where(asset => asset.Slot == slot);
        // A slot without assets has no element at any index, so the null result turns into the
        // exception that names the slot and gender.
        return candidates.ElementAtOrDefault(Dice.Index(candidates.Count()))
            ?? throw new InvalidOperationException($"No assets found for slot: [{slot}] in gender: [{gender}]");
    }

    public IReadOnlyList<OutfitAsset> GetAllAssets(Gender gender) => Of(gender).Assets;

    public IReadOnlyList<Texture> GetAllTextures(Gender gender) => Of(gender).Textures;

    private Customization Of(Gender gender) => Array.Find(customizations, entry => entry.Gender == gender)
        ?? throw new InvalidOperationException($"No customization found for gender: [{gender}]");

    public sealed record Customization(Gender Gender, OutfitAsset[] Assets, Texture[] Textures);
}
