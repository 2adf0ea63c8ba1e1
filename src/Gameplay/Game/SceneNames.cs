namespace Gameplay.Game;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Bootstrap = "Bootstrap";
    public const string Game = "Game";
    public const string CharacterEditor = "CharacterEditor";
}
