using Gameplay.Game.Characters;

namespace Gameplay.Editor;

/// <summary>A composed character as the clipboard carries it. An array that the text leaves out stays null.</summary>
public sealed class EditorCharacterSettings
{
    public Gender gender;
    public int[]? assetIndexes;
    public int textureIndex;
    public EditorDecalInfo[]? decals;
    public EditorDecalInfo[]? metals;
}
