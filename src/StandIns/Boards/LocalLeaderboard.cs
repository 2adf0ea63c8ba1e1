using System.Globalization;
using System.Text;
using System.Web;
using Engine.Hosting;
using Gameplay.UI.Leaderboard;
using Leaderboard;
using Newtonsoft.Json;

namespace StandIns.Boards;

/// <summary>
/// Answers requests for <see cref="Address"/> itself, as the leaderboard's service would, so that the boards work
/// without one. Every other request goes on to <paramref name="network"/>.
/// </summary>
/// <param name="file">Where the posted scores are kept.</param>
public sealed class LocalLeaderboard(string file, IWebClient network) : IWebClient
{
    public const string Address = LeaderboardSettings.LocalAddress;

    private readonly Lock _gate = new();
    private ScoreFile? _scores;

    public Task<WebResult> SendAsync(WebCall call) =>
        call.Url.Split('?')[0] == Address ? Task.Run(() => Answer(call)) : network.SendAsync(call);

    private static string ReadPage(ScoreFile scores, string url)
    {
        var query = HttpUtility.ParseQueryString(new Uri(url).Query);
        var page = scores.ReadPage(query["id"], Number<int>("skip"), Number<int>("count"), Number<byte>("type"));
        return JsonConvert.SerializeObject(page);

        T Number<T>(string name)
            where T : IParsable<T> => T.Parse(query[name] ?? "", CultureInfo.InvariantCulture);
    }

    private static string Post(ScoreFile scores, byte[] body)
    {
        scores.Store(JsonConvert.DeserializeObject<ScoreUpdate>(Encoding.UTF8.GetString(body))
            ?? throw new FormatException("The post has no body."));
        return "";
    }

    private WebResult Answer(WebCall call)
    {
        try
        {
            lock (_gate)
            {
                _scores ??= new ScoreFile(file);
                var isPost = call.Method == HttpMethod.Post;
                var body = isPost ? Post(_scores, call.Body ?? []) : ReadPage(_scores, call.Url);
                return new WebResult(WebOutcome.Success, body);
            }
        }
        catch (Exception error)
        {
            // Like a server, which turns whatever went wrong inside it into an error status.
            return new WebResult(WebOutcome.ProtocolError, Error: error.Message);
        }
    }
}
