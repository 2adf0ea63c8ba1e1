namespace Gameplay.UI.Leaderboard;

public interface ILeaderboardHelper
{
    /// <summary>Starts posting the player's lifetime totals to both boards. The caller never learns the outcome.</summary>
    void SendDataToLeaderboard();
}
