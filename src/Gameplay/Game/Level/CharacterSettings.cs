using Gameplay.Game.Characters;

namespace Gameplay.Game.Level;

/// <summary>One character of a day.</summary>
public sealed class CharacterSettings
{
    /// <summary>A healthy character with a random look; every other field is ignored.</summary>
    public bool IsRandom { get; set; }

    /// <summary>Any value but Female is built as a man.</summary>
    public Gender Gender { get; set; }

    /// <summary>Into the outfit catalogue of the gender.</summary>
    public int[] AssetIndexes { get; set; } = [];

    public int TextureIndex { get; set; }

    public DecalInfo[]? Decals { get; set; }

    public DecalInfo[]? MetalObjects { get; set; }

    public MainBodyPart[]? RadiationParts { get; set; }
}
