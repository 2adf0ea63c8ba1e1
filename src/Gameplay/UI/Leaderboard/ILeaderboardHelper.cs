namespace Gameplay.UI.Leaderboard;

public interface ILeaderboardHelper
{
    /// <summary>Starts posting the player's lifetime totals to both boards, and returns at once.</summary>
    void SendDataToLeaderboard();
}
