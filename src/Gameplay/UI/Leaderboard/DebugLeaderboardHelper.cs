namespace Gameplay.UI.Leaderboard;

/// <summary>Posts nothing. Register it in place of the real helper to keep test scores off the boards.</summary>
public sealed class DebugLeaderboardHelper : ILeaderboardHelper
{
    public void SendDataToLeaderboard()
    {
    }
}
