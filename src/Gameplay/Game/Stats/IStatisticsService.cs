namespace Gameplay.Game.Stats;

/// <summary>The lifetime counts that the leaderboard's scores are made of.</summary>
public interface IStatisticsService
{
    int CorrectlyQuarantinedCharactersCount { get; }

    int CorrectlyDestroyedCharactersCount { get; }

    int FoundSymptomsCount { get; }

    void AddCorrectlyQuarantinedCharacters(int count);

    void AddCorrectlyDestroyedCharacters(int count);

    void AddFoundSymptoms(int count);
}
