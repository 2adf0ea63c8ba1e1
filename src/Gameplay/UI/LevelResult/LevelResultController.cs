using Core.Ads;
using Core.Analytics;
using Core.Audio;
using Core.UI.Windows;
using Gameplay.Game.Currency;
using Gameplay.Game.Level;

namespace Gameplay.UI.LevelResult;

/// <summary>
/// Pays the day's coins, and pays them once more for a rewarded advertisement. Its data is the day's
/// <see cref="LevelState"/>.
/// </summary>
public sealed class LevelResultController(
    ICurrencyService currencyService,
    IRewardedAds rewardedAds,
    IAnalyticsSender analyticsSender,
    IAudioService audioService) : WindowController<LevelResultWindow>
{
    private const string Placement = "double_reward";

    private LevelState _levelState;

    protected override void OnInitialize(object? data)
    {
        base.OnInitialize(data);
        View.CloseButtonClicked += OnCloseButtonClicked;
        View.RewardAdsButtonClicked += OnRewardedAdsButtonClicked;
        audioService.StopAllSounds();
        audioService.StopMusic();

        _levelState = (LevelState)data!;
        View.Setup(_levelState);
        if (!rewardedAds.IsRewardedAdAvailable)
        {
            View.HideRewardedButton();
        }

        // Paid before the counting ends, so that closing the window or the game early loses nothing.
        currencyService.Coins += _levelState.TotalCoinsCount;
    }

    private void OnCloseButtonClicked() => CloseWindow();

    private void OnRewardedAdsButtonClicked() => rewardedAds.ShowRewardedAd(Placement, OnRewardedAdCompleted);

    private void OnRewardedAdCompleted(bool success)
    {
        if (success)
        {
            DoubleReward();
        }

        analyticsSender.SendEvent("reward_ad_watched", new()
        {
            ["level_id"] = _levelState.levelNumber,
            ["is_success"] = success,
            ["ad_type"] = "reward",
        });
    }

    private void DoubleReward()
    {
        var total = _levelState.TotalCoinsCount;

        // An advertisement that pays out after the window has closed was still watched.
        if (!View.IsDestroyed)
        {
            View.HideRewardedButton();
            View.AnimateTotalCount(total, 2 * total);
        }

        currencyService.Coins += total;
    }
}
