namespace Leaderboard;

/// <summary>The answer to a page read. A member that the answer lacks keeps its default.</summary>
public sealed record LeaderBoard
{
    /// <summary>The requested rows in order of position.</summary>
    public List<UserScore>? Users { get; init; }

    /// <summary>The asking player's own row, wherever on the board it is.</summary>
    public UserScore CurrentUser { get; init; }

    /// <summary>The number of rows on the whole board.</summary>
    public int TotalCount { get; init; }
}
