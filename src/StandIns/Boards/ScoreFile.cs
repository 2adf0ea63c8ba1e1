using Leaderboard;
using Newtonsoft.Json;

namespace StandIns.Boards;

/// <summary>
/// The latest post of each player on each board, kept as a JSON array. The higher score ranks first, and of two equal
/// ones the earlier.
/// </summary>
internal sealed class ScoreFile
{
    private readonly string _path;
    private List<ScoreUpdate> _ranked;

    public ScoreFile(string path)
    {
        _path = path;
        _ranked = Rank(Load());
    }

    public LeaderBoard ReadPage(string? playerId, int skip, int count, byte type)
    {
        var board = _ranked.FindAll(post => post.Type == type);
        var rows = Enumerable.Range(0, board.Count).Skip(skip).Take(count).Select(RowAt).ToList();
        var own = board.FindIndex(post => post.Id == playerId);
        return new LeaderBoard { Users = rows, CurrentUser = own < 0 ? default : RowAt(own), TotalCount = board.Count };

        UserScore RowAt(int index) => new(index + 1, board[index].Name, board[index].Score);
    }

    public void Store(ScoreUpdate update)
    {
        var posts = _ranked.ToList();
        var earlier = posts.FindIndex(post => post.Id == update.Id && post.Type == update.Type);
        if (earlier < 0)
        {
            posts.Add(update);
        }
        else
        {
            posts[earlier] = update;
        }

        var ranked = Rank(posts);
        Save(ranked);
        _ranked = ranked;
    }

    private static List<ScoreUpdate> Rank(IEnumerable<ScoreUpdate> posts) =>
        [.. posts.OrderByDescending(post => post.Score)];

    private IEnumerable<ScoreUpdate> Load()
    {
        try
        {
            var json = File.Exists(_path) ? File.ReadAllText(_path) : "";
            return JsonConvert.DeserializeObject<ScoreUpdate?[]>(json)?.OfType<ScoreUpdate>() ?? [];
        }
        catch (JsonException)
        {
            // Posts are lifetime totals, so the next one puts the player's rows back.
            File.Move(_path, $"{_path}.broken", overwrite: true);
            return [];
        }
    }

    // Replaced in one step, so that quitting in the middle of a post leaves the old file whole.
    private void Save(List<ScoreUpdate> posts)
    {
        var draft = $"{_path}.tmp";
        File.WriteAllText(draft, JsonConvert.SerializeObject(posts, Formatting.Indented));
        File.Move(draft, _path, overwrite: true);
    }
}
