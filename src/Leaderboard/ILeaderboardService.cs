namespace Leaderboard;

/// <summary>The online boards. Nothing here throws or retries: a failure is logged and shows in the result.</summary>
public interface ILeaderboardService
{
    /// <summary>Reads the <paramref name="count"/> rows that follow the first <paramref name="skip"/>.</summary>
    /// <returns>Null after any failure.</returns>
    Task<LeaderBoard?> GetLeaderboardAsync(string userId, int skip, int count, byte type);

    /// <returns>Whether the service accepted the score.</returns>
    Task<bool> UpdateScoreAsync(string userId, string? name, int score, byte type);
}
