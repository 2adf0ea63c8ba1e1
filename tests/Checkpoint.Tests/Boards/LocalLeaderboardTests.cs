/*
 * Checks the leaderboard that answers web calls from a JSON file and hands calls for other
 * addresses on to the network. Calls go through SendAsync, with PostAsync and ReadAsync wrapping
 * the JSON on either side. The scores live in a temporary folder that belongs to one test and is
 * deleted after it.
 */
using System.Text;
using Checkpoint.Tests.Harness;
using Engine.Hosting;
using Leaderboard;
using Newtonsoft.Json;
using StandIns.Boards;

namespace Checkpoint.Tests.Boards;

public sealed class LocalLeaderboardTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly ScriptedWeb _network = new();

    private string ScoresPath => Path.Combine(_folder.FullName, "leaderboard.json");

    [Fact]
    public async Task Posted_scores_are_ranked_by_board_and_outlast_the_run()
    {
        await PostAsync(new ScoreUpdate("ann", "Ann", 3, 10));
        await PostAsync(new ScoreUpdate("bob", "Bob", 9, 10));
        await PostAsync(new ScoreUpdate("cat", "Cat", 5, 10));
        await PostAsync(new ScoreUpdate("dan", "Dan", 99, 11));
        await PostAsync(new ScoreUpdate("ann", "Anna", 5, 10));

        // Board 10 ranks Bob 9, Cat 5, Anna 5: ann's second post replaced her name and score, and
        // Cat, who reached 5 earlier, stays ahead. Skipping one row drops Bob from the page but
        // not from CurrentUser, and dan on board 11 is not counted.
        var page = await ReadAsync("id=bob&skip=1&count=60&type=10");

        Assert.Equal([new(2, "Cat", 5), new(3, "Anna", 5)], page.Users!);
        Assert.Equal((new UserScore(1, "Bob", 9), 3), (page.CurrentUser, page.TotalCount));
        Assert.Empty(_network.Requests);
    }

    [Fact]
    public async Task A_damaged_file_is_set_aside_and_the_board_starts_empty()
    {
        File.WriteAllText(ScoresPath, "[{\"Id\":");

        var page = await ReadAsync("id=ann&skip=0&count=60&type=10");

        Assert.Equal((0, 0), (page.TotalCount, page.CurrentUser.Position));
        Assert.Equal("[{\"Id\":", File.ReadAllText($"{ScoresPath}.broken"));
    }

    [Fact]
    public void Any_other_address_goes_to_the_network()
    {
        // The local address appears only inside the query, so matching it anywhere in the text
        // would wrongly keep this call off the network.
        _ = SendAsync(new WebCall(HttpMethod.Get, "https://127.0.0.1/?id=local://leaderboard", TimeSpan.Zero));

        Assert.Single(_network.Requests);
    }

    public void Dispose() => _folder.Delete(recursive: true);

    // A new instance each time, so that everything goes through the file.
    private Task<WebResult> SendAsync(WebCall call) => new LocalLeaderboard(ScoresPath, _network).SendAsync(call);

    private Task<WebResult> PostAsync(ScoreUpdate update) =>
        SendAsync(new WebCall(HttpMethod.Post, LocalLeaderboard.Address, TimeSpan.Zero)
        {
            Body = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(update)),
        });

    private async Task<LeaderBoard> ReadAsync(string query)
    {
        var result = await SendAsync(new WebCall(HttpMethod.Get, $"{LocalLeaderboard.Address}?{query}", TimeSpan.Zero));
        return JsonConvert.DeserializeObject<LeaderBoard>(result.Body)!;
    }
}
