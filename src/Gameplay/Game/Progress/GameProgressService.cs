/*
 * Keeps the current day in memory and writes it to the local save whenever it changes. The
 * constructor reads the save once, and later reads come from _saveData.
 */
using Core.LocalSaves;

namespace Gameplay.Game.Progress;

/// <inheritdoc cref="IGameProgressService"/>
public sealed class GameProgressService : IGameProgressService
{
    private readonly ILocalSaveService _localSaveService;
    private readonly SaveData _saveData;

    public GameProgressService(ILocalSaveService localSaveService)
    {
        _localSaveService = localSaveService;
        _saveData = localSaveService.Read<SaveData>(SaveData.Name);
        // Days count from 1, so 0 marks a save without progress; going through the property also
        // writes the 1.
        if (_saveData.level == 0)
        {
            CurrentLevel = 1;
        }
    }

    public int CurrentLevel
    {
        get => _saveData.level;
        set
        {
            if (value != _saveData.level)
            {
                _saveData.level = value;
                _localSaveService.Write(SaveData.Name, _saveData);
            }
        }
    }

    private sealed class SaveData
    {
        public const string Name = "progress";

        public int level;
    }
}
