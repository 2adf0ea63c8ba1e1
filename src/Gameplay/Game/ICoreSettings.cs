namespace Gameplay.Game;

/// <summary>On which days the things around the game happen.</summary>
public interface ICoreSettings
{
    /// <summary>Shown beside the current day; it limits nothing.</summary>
    int MaxDays { get; }

    /// <summary>The first day on which the rating prompt is due.</summary>
    int FirstLevelRateUs { get; }

    /// <summary>The days from a dismissed rating prompt to the next.</summary>
    int RateUsLevelsInterval { get; }

    /// <summary>The first day before which an interstitial advertisement may be shown.</summary>
    int FirstLevelInterstitial { get; }
}
