namespace Leaderboard;

/// <summary>The answer to a page read.</summary>
/// <param name="Users">The requested rows in order of position; null when the answer has none.</param>
/// <param name="CurrentUser">The asking player's own row, wherever on the board it is.</param>
/// <param name="TotalCount">The number of rows on the whole board.</param>
public sealed record LeaderBoard(List<UserScore>? Users, UserScore CurrentUser, int TotalCount);
