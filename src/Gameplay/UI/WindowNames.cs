/*
 * Gives window registration and window opening one shared set of keys, so that the name passed to
 * ShowWindow matches the one in a scene's table.
 */
namespace Gameplay.UI;

/// <summary>The names under which the scenes' tables list their windows.</summary>
public static class WindowNames
{
    public const string Empty = "empty";
    public const string GameHud = "game-hud";
    public const string MainMenu = "main-menu";
    public const string Settings = "settings";
    /// <summary>
    /// The string differs from the constant's name; search for both.
    /// </summary>
    public const string LevelComplete = "level-result";
    public const string Leaderboard = "leaderboard";
    public const string WorkInProgress = "work-in-progress";
    public const string BrokenContent = "broken-content";
    public const string Gdpr = "gdpr";
    public const string Age = "age";
    public const string Username = "username";
    public const string Rate = "rate";
    public const string Unlock = "unlock";
}
