using Engine.Rendering;

namespace Gameplay.Game.Characters.Appearance;

/// <summary>A garment or hairstyle: meshes skinned to the body's skeleton, and the body pieces they hide completely.</summary>
public sealed record OutfitAsset(
    string Name,
    OutfitSlot Slot,
    IReadOnlyList<Mesh> Meshes,
    IReadOnlyList<BodyMeshPartType> CoveredParts);
