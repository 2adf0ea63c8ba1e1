namespace Leaderboard;

public interface ILeaderboardSettingsProvider
{
    /// <summary>The service's base address, without a query.</summary>
    string GetUrl();

    string GetApiKey();
}
