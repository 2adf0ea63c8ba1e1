namespace Gameplay.Game.Rate;

/// <summary>Decides when to ask for a rating, and keeps the answer.</summary>
public interface IRateService
{
    bool ShouldRate { get; }

    /// <summary>A good rating also opens the store page, where the build has one.</summary>
    void SetRateResult(RateResult result);
}
