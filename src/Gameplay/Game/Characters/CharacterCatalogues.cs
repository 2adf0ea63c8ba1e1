using Gameplay.Game.Characters.Appearance;
using Gameplay.Game.Characters.Symptoms;

namespace Gameplay.Game.Characters;

/// <summary>The authored assets that characters are built from; the game and the character editor each hold a set.</summary>
public sealed record CharacterCatalogues(
    CharactersTemplatesContainer Templates,
    CustomizationAssetsContainer CustomizationAssets,
    DecalsContainer Decals,
    MetalsContainer Metals,
    BodyPartsMap BodyPartsMap);
