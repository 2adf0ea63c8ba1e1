namespace Gameplay.UI.Leaderboard;

/// <summary>The online boards. The numbers are their identifiers on the wire.</summary>
public enum LeaderboardType
{
    /// <summary>Symptoms found over all days.</summary>
    Detections = 10,

    /// <summary>Correct quarantines and eliminations over all days.</summary>
    Accuracy = 11,
}
