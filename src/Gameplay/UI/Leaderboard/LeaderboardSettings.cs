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

    [JsonProperty("LeaderboardUrl")] private string _leaderboardUrl = "";
    [JsonProperty("ApiKey")] private string _apiKey = "";

    public string GetUrl() => _leaderboardUrl;

    public string GetApiKey() => _apiKey;

    /// <summary>Lets the environment override the file, so that a real key never has to be committed.</summary>
    /// <exception cref="StartupException">The variable holds a plain http address.</exception>
    public LeaderboardSettings OverriddenBy(Func<string, string?> getVariable)
    {
        var url = getVariable(UrlVariable) is { Length: > 0 } overriding ? overriding : null;
        if (url is not null && IsPlainHttp(url))
        {
            throw new StartupException(Refusal(UrlVariable));
        }

        return new LeaderboardSettings
        {
            _leaderboardUrl = url ?? _leaderboardUrl,
            _apiKey = getVariable(ApiKeyVariable) is { Length: > 0 } key ? key : _apiKey,
        };
    }

    // Every request carries the access key, and only https keeps it from being read on the way and checks whom it
    // reaches. The address itself is left out of the sentence, since it may carry a secret of its own.
    private static string Refusal(string setting) =>
        $"{setting} is a plain http address, and the leaderboard takes only https, so that its access key is never " +
        "sent unencrypted.";

    private static bool IsPlainHttp(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttp;

    [OnDeserialized]
    private void RefusePlainHttp(StreamingContext context)
    {
        if (IsPlainHttp(_leaderboardUrl))
        {
            throw new FormatException(Refusal("LeaderboardUrl"));
        }
    }
}
