/*
 * Decides on which day to ask for a rating and remembers the answer. The save is read once, at
 * construction. ShouldRate compares it with the current level, and SetRateResult changes the same
 * object and writes it back, so the next ShouldRate sees the answer without another read.
 */
using Core.LocalSaves;
using Engine.Hosting;
using Gameplay.Game.Progress;

namespace Gameplay.Game.Rate;

/// <inheritdoc cref="IRateService"/>
public sealed class RateService(
    ILocalSaveService localSaveService,
    IGameProgressService gameProgressService,
    ICoreSettings coreSettings,
    ILinkSettings linkSettings,
    IAddressOpener addressOpener) : IRateService
{
    private const int NeverOffered = 0;

    private readonly SaveData _saveData = localSaveService.Read<SaveData>(SaveData.Name);

    /// <summary>
    /// With a first level of 3 and no offer recorded, day 3 is due; with an offer on day 10 and an
    /// interval of 5, day 15 is.
    /// </summary>
    public bool ShouldRate => !_saveData.isRated && IsOfferDue(gameProgressService.CurrentLevel);

    // Counted as a distance in 64 bits, so that a hand-edited day near the largest number cannot wrap round.
    private bool IsOfferDue(int day) => _saveData.lastRateOfferLevel == NeverOffered
        ? day >= coreSettings.FirstLevelRateUs
        : (long)day - _saveData.lastRateOfferLevel >= coreSettings.RateUsLevelsInterval;

    public void SetRateResult(RateResult result)
    {
        switch (result)
        {
            case RateResult.Cancelled:
                _saveData.isRated = false;
                _saveData.lastRateOfferLevel = gameProgressService.CurrentLevel;
                break;
            case RateResult.RatedGood or RateResult.RatedBad:
                _saveData.isRated = true;
                break;
            // An unlisted result leaves the save untouched and opens nothing.
            default:
                return;
        }

        // Written before the store page opens, so the answer is stored even if opening it fails.
        localSaveService.Write(SaveData.Name, _saveData);
        if (result == RateResult.RatedGood && linkSettings.StorePage is { } url)
        {
            addressOpener.Open(url);
        }
    }

    private sealed class SaveData
    {
        public const string Name = "rate";

        public bool isRated;
        public int lastRateOfferLevel;
    }
}
