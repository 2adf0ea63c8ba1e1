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
    public LeaderboardSettings OverriddenBy(Func<string, string?> getVariable) => new()
    {
        _leaderboardUrl = getVariable(UrlVariable) is { Length: > 0 } url ? url : _leaderboardUrl,
        _apiKey = getVariable(ApiKeyVariable) is { Length: > 0 } key ? key : _apiKey,
    };
}
