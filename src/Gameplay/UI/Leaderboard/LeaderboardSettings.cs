using System.Runtime.Serialization;
using Engine.Hosting;
using Leaderboard;
using Newtonsoft.Json;

namespace Gameplay.UI.Leaderboard;

/// <summary>The contents of Settings/Leaderboard.json.</summary>
public sealed class LeaderboardSettings : ILeaderboardSettingsProvider
{
    public const string UrlVariable = "CHECKPOINT_LEADERBOARD_URL";
    public const string ApiKeyVariable = "CHECKPOINT_LEADERBOARD_API_KEY";

    /// <summary>The built-in board, answered on this computer instead of over the network.</summary>
    public const string LocalAddress = "local://leaderboard";

    [JsonProperty("LeaderboardUrl")] private string _leaderboardUrl = "";
    [JsonProperty("ApiKey")] private string _apiKey = "";

    public string GetUrl() => _leaderboardUrl;

    public string GetApiKey() => _apiKey;

    /// <summary>Lets the environment override the file, so that a real key never has to be committed.</summary>
    /// <exception cref="StartupException">The variable holds an address the leaderboard cannot use.</exception>
    public LeaderboardSettings OverriddenBy(Func<string, string?> getVariable)
    {
        var url = getVariable(UrlVariable) is { Length: > 0 } overriding ? overriding : null;
        if (url is not null && RefusalOf(url, UrlVariable) is { } refusal)
        {
            throw new StartupException(refusal);
        }

        return new LeaderboardSettings
        {
            _leaderboardUrl = url ?? _leaderboardUrl,
            _apiKey = getVariable(ApiKeyVariable) is { Length: > 0 } key ? key : _apiKey,
        };
    }

    /// <summary>
    /// Tells why the leaderboard cannot use an address, naming the setting that holds it. An empty one is left to
    /// fail at the first request, like an empty key. The address itself is left out of the sentence, since it may
    /// carry a secret of its own.
    /// </summary>
    /// <returns>Null for an address it can use.</returns>
    private static string? RefusalOf(string url, string setting)
    {
        // Every request carries the access key, and only https keeps it from being read on the way and checks whom
        // it reaches.
        if (url.Length == 0 || url == LocalAddress || IsBaseHttpsAddress(url))
        {
            return null;
        }

        return IsPlainHttp(url)
            ? $"{setting} is a plain http address, and the leaderboard takes only https, so that its access key is " +
              "never sent unencrypted."
            : $"{setting} is not an address the leaderboard can use: it must be empty, {LocalAddress}, or an https " +
              "address with a host and no query or fragment, such as https://scores.example/board.";
    }

    private static bool IsPlainHttp(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttp;

    /// <summary>
    /// Written out whole, as "https://host/path": the page read adds its own query to it. The parser would forgive
    /// what the request would not, such as spaces around the address or a missing "//".
    /// </summary>
    private static bool IsBaseHttpsAddress(string url) =>
        url.StartsWith("https://", StringComparison.OrdinalIgnoreCase) &&
        url.Trim() == url &&
        Uri.TryCreate(url, UriKind.Absolute, out var address) &&
        address.Host.Length > 0 &&
        address.Query.Length == 0 &&
        address.Fragment.Length == 0;

    [OnDeserialized]
    private void RefuseUnusableAddress(StreamingContext context)
    {
        // A null in the file reads as nothing written there.
        (_leaderboardUrl, _apiKey) = (_leaderboardUrl ?? "", _apiKey ?? "");
        if (RefusalOf(_leaderboardUrl, "LeaderboardUrl") is { } refusal)
        {
            throw new FormatException(refusal);
        }
    }
}
