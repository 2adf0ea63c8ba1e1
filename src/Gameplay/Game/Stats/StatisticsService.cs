/*
 * Holds the lifetime counts in one save record, read at construction. The public Add methods pass
 * their own field to the private Add, which raises it and writes the whole record at once.
 */
using Core.LocalSaves;

namespace Gameplay.Game.Stats;

/// <inheritdoc cref="IStatisticsService"/>
public sealed class StatisticsService(ILocalSaveService localSaveService) : IStatisticsService
{
    private readonly SaveData _saveData = localSaveService.Read<SaveData>(SaveData.Name);

    public int CorrectlyQuarantinedCharactersCount => _saveData.quarantinedCharactersCount;

    public int CorrectlyDestroyedCharactersCount => _saveData.destroyedCharactersCount;

    public int FoundSymptomsCount => _saveData.foundSymptomsCount;

    public void AddCorrectlyQuarantinedCharacters(int count) => Add(ref _saveData.quarantinedCharactersCount, count);

    public void AddCorrectlyDestroyedCharacters(int count) => Add(ref _saveData.destroyedCharactersCount, count);

    public void AddFoundSymptoms(int count) => Add(ref _saveData.foundSymptomsCount, count);

    /// <summary>
    /// The ref points into _saveData, so the sum is already in the record when it is written.
    /// </summary>
    private void Add(ref int total, int count)
    {
        total += count;
        localSaveService.Write(SaveData.Name, _saveData);
    }

    private sealed class SaveData
    {
        public const string Name = "stats";

        /// <summary>
        /// These must stay fields, because C# does not let a property be passed by ref to Add.
        /// </summary>
        public int quarantinedCharactersCount;
        public int destroyedCharactersCount;
        public int foundSymptomsCount;
    }
}
