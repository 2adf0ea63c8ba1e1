namespace Gameplay.Game.Settings;

/// <summary>The saved record of <see cref="GameSettingsService"/>.</summary>
public sealed class GameSettingsSaveData
{
    public const string Name = "game_settings";

    public bool isAdultSet;
    public bool isAdult;
    public bool isUsernameSet;
    public string? username;
}
