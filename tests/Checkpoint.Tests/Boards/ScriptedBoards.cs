using Leaderboard;

namespace Checkpoint.Tests.Boards;

/// <summary>A leaderboard service on which each read stays open until the test answers it.</summary>
internal sealed class ScriptedBoards : ILeaderboardService
{
    private readonly List<TaskCompletionSource<LeaderBoard?>> _answers = [];

    public List<(int Skip, int Count, int Board)> Reads { get; } = [];

    public List<ScoreUpdate> Posts { get; } = [];

    /// <summary>How many of the next posts fail.</summary>
    public int FailingPosts { get; set; }

    /// <summary>Every player identifier that was read or posted under.</summary>
    public HashSet<string> Players { get; } = [];

    public Task<LeaderBoard?> GetLeaderboardAsync(string userId, int skip, int count, byte type)
    {
        Players.Add(userId);
        Reads.Add((skip, count, type));
        _answers.Add(new TaskCompletionSource<LeaderBoard?>());
        return _answers[^1].Task;
    }

    public Task<bool> UpdateScoreAsync(string userId, string? name, int score, byte type)
    {
        Players.Add(userId);
        Posts.Add(new ScoreUpdate(userId, name, score, type));
        return Task.FromResult(FailingPosts-- <= 0);
    }

    /// <summary>Answers a read, by default the latest, with its part of a board of made-up rows.</summary>
    public void Answer(int total, int playerPosition = 0, Index? read = null)
    {
        var (skip, count, _) = Reads[read ?? ^1];
        var rows = Enumerable.Range(skip + 1, Math.Clamp(total - skip, 0, count)).Select(Row).ToList();
        var player = playerPosition == 0 ? default : Row(playerPosition);
        Answer(new LeaderBoard { Users = rows, CurrentUser = player, TotalCount = total }, read);

        UserScore Row(int position) => new(position, $"Player {position}", total - position);
    }

    public void Answer(LeaderBoard? page, Index? read = null) => _answers[read ?? ^1].SetResult(page);
}
