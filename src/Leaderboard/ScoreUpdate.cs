namespace Leaderboard;

/// <summary>The body of a score post. It creates or replaces the row of player <paramref name="Id"/>.</summary>
/// <param name="Type">The board's number.</param>
public sealed record ScoreUpdate(string Id, string? Name, int Score, byte Type);
