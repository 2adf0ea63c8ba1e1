using System.Globalization;
using System.Text;
using Engine;
using Engine.Hosting;
using Newtonsoft.Json;

namespace Leaderboard;

/// <summary>The client of the leaderboard's web service: JSON both ways, with the access key in a header.</summary>
public sealed class LeaderboardService(ILeaderboardSettingsProvider settings, IWebClient web) : ILeaderboardService
{
    private const string GetUrlFormat = "{0}?id={1}&skip={2}&count={3}&type={4}";
    private const string ApiKeyHeader = "ApiKey";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    // A member that is null counts as missing: "CurrentUser": null is a player without a row, not a broken answer.
    private static readonly JsonSerializerSettings AnswerFormat =
        new() { NullValueHandling = NullValueHandling.Ignore };

    private readonly string _leaderboardUrl = settings.GetUrl();
    private readonly string _apiKey = settings.GetApiKey();

    // A user name and password may be written into the address; the log gets it without them.
    private readonly string _loggedUrl = WebAddress.WithoutCredentials(settings.GetUrl());

    public async Task<LeaderBoard?> GetLeaderboardAsync(string userId, int skip, int count, byte type)
    {
        try
        {
            var id = Uri.EscapeDataString(userId);
            var url = PageAddress(_leaderboardUrl, id, skip, count, type);
            Log.Info($"Запрос лидерборда: [{PageAddress(_loggedUrl, id, skip, count, type)}]");

            var result = await web.SendAsync(Call(HttpMethod.Get, url));
            if (result.Outcome == WebOutcome.Success)
            {
                return JsonConvert.DeserializeObject<LeaderBoard>(result.Body, AnswerFormat)
                    ?? throw new JsonException("The answer is empty.");
            }

            LogFailure(result.Outcome == WebOutcome.ConnectionError
                ? $"Ошибка сети при получении лидерборда: {result.Error}"
                : $"Неожиданная ошибка при получении лидерборда: {result.Error}");
        }
        catch (Exception error)
        {
            LogFailure($"Ошибка получения лидерборда: {error.Message}");
        }

        return null;
    }

    public async Task<bool> UpdateScoreAsync(string userId, string? name, int score, byte type)
    {
        try
        {
            Log.Info($"Отправка обновления лидерборда [{type}]");
            var body = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(new ScoreUpdate(userId, name, score, type)));

            var post = Call(HttpMethod.Post, _leaderboardUrl) with { Body = body, ContentType = "application/json" };
            var result = await web.SendAsync(post);
            if (result.Outcome == WebOutcome.Success)
            {
                return true;
            }

            LogFailure(result.Outcome == WebOutcome.ConnectionError
                ? $"Ошибка сети при обновлении игрока в лидерборде: {result.Error}"
                : $"Неожиданная ошибка при обновлении игрока в лидерборде: {result.Error}");
        }
        catch (Exception error)
        {
            LogFailure($"Ошибка при обновлении игрока в лидерборде: {error.Message}");
        }

        return false;
    }

    private static string PageAddress(string baseUrl, string id, int skip, int count, byte type) =>
        string.Format(CultureInfo.InvariantCulture, GetUrlFormat, baseUrl, id, skip, count, type);

    private WebCall Call(HttpMethod method, string url) =>
        new(method, url, Timeout) { Headers = new Dictionary<string, string> { [ApiKeyHeader] = _apiKey } };

    // An error's text may quote the request or the answer, and with them the access key or the whole address.
    private void LogFailure(string message)
    {
        var shown = string.IsNullOrEmpty(_leaderboardUrl)
            ? message
            : message.Replace(_leaderboardUrl, _loggedUrl, StringComparison.Ordinal);
        Log.Error(string.IsNullOrEmpty(_apiKey) ? shown : shown.Replace(_apiKey, "***", StringComparison.Ordinal));
    }
}
