namespace Gameplay.Game.Level;

/// <summary>The result of a day. The coins are 0 until the day is complete.</summary>
public record struct LevelState
{
    public int levelNumber;

    /// <summary>Healthy characters sent to quarantine. A wrong quarantine is counted nowhere.</summary>
    public int quarantineCount;

    public int correctDestroyedCount;
    public int wrongDestroyedCount;
    public int foundSymptomsCount;
    public int quarantineCoinsCount;
    public int correctDestroyedCoinsCount;
    public int foundSymptomsCoinsCount;

    public readonly int TotalCoinsCount => quarantineCoinsCount + correctDestroyedCoinsCount + foundSymptomsCoinsCount;
}
