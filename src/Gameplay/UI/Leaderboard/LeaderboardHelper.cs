/*
 * Turns the statistics service's running totals into two board scores and posts them in turn, from
 * a task the caller does not wait for. SendAsync reads the totals, PostAsync sends one score, and
 * whatever is thrown on the way ends in the log.
 */
using Core.Identity;
using Engine;
using Engine.Scheduling;
using Gameplay.Game.Settings;
using Gameplay.Game.Stats;
using Leaderboard;

namespace Gameplay.UI.Leaderboard;

/// <summary>Posts the player's scores. One that fails is dropped: the next post carries the total again.</summary>
public sealed class LeaderboardHelper(
    ILeaderboardService leaderboardService,
    IGameSettingsService gameSettingsService,
    IStatisticsService statisticsService,
    IDeviceIdentity device) : ILeaderboardHelper
{
    private const int SendTriesCount = 2;

    public void SendDataToLeaderboard() => SendAsync().Forget();

    private async Task SendAsync()
    {
        try
        {
            // The totals are read before the first await, so both scores come from the same
            // moment.
            var detections = statisticsService.FoundSymptomsCount;
            var accuracy = statisticsService.CorrectlyQuarantinedCharactersCount
                + statisticsService.CorrectlyDestroyedCharactersCount;
            await PostAsync(LeaderboardType.Detections, detections);
            await PostAsync(LeaderboardType.Accuracy, accuracy);
        }
        catch (Exception error)
        {
            Log.Error($"Error sending data to leaderboard: {error.Message}");
        }
    }

    private async Task PostAsync(LeaderboardType board, int score)
    {
        // Only a false answer leads to another try. An exception leaves the loop at once and also
        // skips a board still to come.
        for (var tries = 0; tries < SendTriesCount; tries++)
        {
            if (await leaderboardService.UpdateScoreAsync(device.Id, gameSettingsService.Username, score, (byte)board))
            {
                return;
            }
        }
    }
}
