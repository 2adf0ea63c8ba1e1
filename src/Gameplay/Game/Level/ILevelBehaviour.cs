using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Symptoms;

namespace Gameplay.Game.Level;

/// <summary>
/// One working day. The operations that return a task must not overlap; when the scene's scope ends in the middle of
/// one, its task is cancelled.
/// </summary>
public interface ILevelBehaviour
{
    /// <summary>Raised inside the last decision, after the current level has gone up by one.</summary>
    event Action<LevelState> LevelCompleted;

    /// <summary>The type, how many of it were found today, and the screen point of this one.</summary>
    event Action<SymptomType, int, Vector3> SymptomFound;

    /// <summary>A wrong decision, with the coins that such a decision earns when it is right.</summary>
    event Action<int> IncorrectDistribution;

    bool HaveWaitingCharacters { get; }

    /// <summary>How many characters were called today, the one at the scan point included.</summary>
    int CheckedSurvivorsCount { get; }

    /// <summary>0 while no day is loaded.</summary>
    int SurvivorsTotalCount { get; }

    /// <summary>Lines up the current day's queue, or shows the end of the content when there is no such day.</summary>
    void InitializeLevel();

    void UninitializeLevel();

    Task SetNextCharacterAsync();

    /// <summary>Judges the character, walks it off, and then brings the next one or completes the day.</summary>
    Task SendToQuarantine();

    /// <inheritdoc cref="SendToQuarantine"/>
    Task SendToDestroy();

    Task TurnCharacterAsync();

    Character? GetScanningCharacter();

    /// <summary>Whether the type is one of the day's targets.</summary>
    bool IsSymptom(SymptomType type);

    /// <summary>Counts a found symptom of a target type.</summary>
    void OnSymptomFound(SymptomType type, Vector3 screenPosition);

    IReadOnlyList<SymptomType> GetSymptomTypes();
}
