/*
 * Keeps the age answer and player name in one save record, read once in the constructor and held
 * in memory from then on. Getters read that record, and each setter changes it and writes the
 * whole of it back at once. A record without a name gets a generated one during construction, so
 * Username has a value from the start.
 */
using System.Globalization;
using Core.LocalSaves;
using Engine.Hosting;

namespace Gameplay.Game.Settings;

/// <inheritdoc cref="IGameSettingsService"/>
public sealed class GameSettingsService : IGameSettingsService
{
    // Default names count the seconds since this moment, which makes them short and all but unique.
    private static readonly DateTime DefaultNameEpoch = new(2025, 8, 12, 6, 0, 0, DateTimeKind.Utc);

    private readonly ILocalSaveService _localSaveService;
    private readonly GameSettingsSaveData _saveData;

    public GameSettingsService(ILocalSaveService localSaveService, IClock clock)
    {
        _localSaveService = localSaveService;
        _saveData = localSaveService.Read<GameSettingsSaveData>(GameSettingsSaveData.Name);
        if (string.IsNullOrEmpty(_saveData.username))
        {
            // The cast drops the fraction: a first start exactly one day after the epoch gives
            // "Player 86400".
            var seconds = (int)(clock.UtcNow - DefaultNameEpoch).TotalSeconds;
            _saveData.username = string.Create(CultureInfo.InvariantCulture, $"Player {seconds}");
            // Saved at once so that the next start reads this name instead of generating another.
            // isUsernameSet stays as it was, because the player chose nothing.
            Save();
        }
    }

    public bool IsAdultSet => _saveData.isAdultSet;

    public bool IsAdult => _saveData.isAdultSet && _saveData.isAdult;

    public bool IsUsernameSet => _saveData.isUsernameSet;

    public string Username => _saveData.username!;

    public void SetIsAdult(bool isAdult)
    {
        _saveData.isAdult = isAdult;
        _saveData.isAdultSet = true;
        Save();
    }

    public void SetUsername(string username)
    {
        _saveData.username = username;
        _saveData.isUsernameSet = true;
        Save();
    }

    private void Save() => _localSaveService.Write(GameSettingsSaveData.Name, _saveData);
}
