using Engine.Rendering;

namespace Gameplay.Game.Characters.Appearance;

/// <summary>The outfit pieces and colour textures of each gender. Day files refer to them by index.</summary>
public interface ICustomizationAssetsProvider
{
    OutfitAsset GetAssetByIndex(Gender gender, int index);

    Texture GetTextureByIndex(Gender gender, int index);

    Texture GetRandomTexture(Gender gender);

    OutfitAsset GetRandomAssetInSlot(Gender gender, OutfitSlot slot);

    IReadOnlyList<OutfitAsset> GetAllAssets(Gender gender);

    IReadOnlyList<Texture> GetAllTextures(Gender gender);
}
