namespace Leaderboard;

/// <summary>One row of a board.</summary>
/// <param name="Position">Counted from 1; the default, 0, means that there is no row.</param>
/// <param name="Name">As the service stores it: any text, or none.</param>
public readonly record struct UserScore(int Position, string? Name, int Score)
{
    public override string ToString() => FormattableString.Invariant($"[{Position}] {Name} - {Score}");
}
