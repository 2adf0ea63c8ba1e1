namespace Gameplay.Game.Rate;

/// <summary>The player's answer to the rating prompt.</summary>
public enum RateResult
{
    Cancelled = 0,
    RatedGood = 1,
    RatedBad = 2,
}
