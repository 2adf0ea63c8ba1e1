using Core.Analytics;
using Engine;
using Gameplay.Game.Level;
using Gameplay.Game.Scanner;

namespace Gameplay.UI.GameHud;

/// <summary>The analytics events of one day's play.</summary>
internal sealed class HudAnalytics(IAnalyticsSender sender)
{
    // Real time, so that the settings and the advertisements count towards a day's length.
    private double _startLevelTime;

    public void ReportStart(int day)
    {
        _startLevelTime = Time.Real;
        sender.SendEvent("level_start", new() { ["level_id"] = day });
    }

    public void ReportBooster(DeviceType booster, bool isUsed, int day, int character) =>
        sender.SendEvent(isUsed ? "booster_used" : "booster_use_cancelled", new()
        {
            ["level_id"] = day,
            ["character_id"] = character,
            ["booster_type"] = booster.ToString(),
        });

    public void ReportResult(LevelState state) => sender.SendEvent("level_complete", new()
    {
        ["level_id"] = state.levelNumber,
        ["time_spent"] = (int)(Time.Real - _startLevelTime),

        // Both counts are of eliminations only: recorded events already mean that.
        ["correct_count"] = state.correctDestroyedCount,
        ["error_count"] = state.wrongDestroyedCount,
        ["reward_coins"] = state.TotalCoinsCount,
    });
}
