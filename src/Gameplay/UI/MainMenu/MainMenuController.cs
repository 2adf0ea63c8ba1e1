using Core.Ads;
using Core.Analytics;
using Core.Audio;
using Core.UI.Windows;
using Engine;
using Engine.Content;
using Gameplay.Game;
using Gameplay.Game.Currency;
using Gameplay.Game.Level;
using Gameplay.Game.Progress;
using Gameplay.Game.Rate;

namespace Gameplay.UI.MainMenu;

/// <summary>Runs the time between days: prepares the next one, and starts it when the player presses Play.</summary>
public sealed class MainMenuController(
    ICurrencyService currencyService,
    IGameProgressService progressService,
    ILevelBehaviour levelBehaviour,
    IWindowsManager windowsManager,
    IRateService rateService,
    IInterstitialAds interstitialAds,
    ICoreSettings coreSettings,
    IAnalyticsSender analyticsSender,
    IAudioService audioService,
    IAudioSettings audioSettings) : WindowController<MainMenuWindow>
{
    private int Day => progressService.CurrentLevel;

    /// <summary>Prepares the current day. The very first day starts at once.</summary>
    public void InitializeLevel()
    {
        if (!TryInitializeLevel())
        {
            return;
        }

        if (rateService.ShouldRate)
        {
            windowsManager.ShowWindow(WindowNames.Rate);
        }
        else if (Day >= coreSettings.FirstLevelInterstitial && interstitialAds.IsInterstitialAdAvailable)
        {
            interstitialAds.ShowInterstitialAd(OnInterstitialCompleted);
        }

        if (Day == 1)
        {
            OnPlayButtonClicked();
        }
    }

    public void OnPlayButtonClicked()
    {
        if (Day > 1)
        {
            analyticsSender.SendEvent("tap_to_start_level", new() { ["level_id"] = Day });
        }

        // The HUD opens first: the stack never closes its last window.
        windowsManager.ShowWindow(WindowNames.GameHud);
        CloseWindow();
    }

    protected override void OnInitialize(object? data)
    {
        base.OnInitialize(data);
        currencyService.CoinsChanged += OnCoinsChanged;
        View.SettingsButtonClicked += OnSettingsButtonClicked;
        View.BankButtonClicked += OnBankButtonClicked;
        View.MetaButtonClicked += OnMetaButtonClicked;
        View.PlayButtonClicked += OnPlayButtonClicked;
        View.LeaderboardButtonClicked += OnLeaderboardButtonClicked;

        View.SetCoins(currencyService.Coins);
        View.SetLevel(Day, coreSettings.MaxDays);
        audioService.PlayMusic(audioSettings.MainMusic);
        audioService.PlaySound2d(audioSettings.BackgroundSound);
    }

    protected override void OnUninitialize()
    {
        base.OnUninitialize();
        currencyService.CoinsChanged -= OnCoinsChanged;
        View.SettingsButtonClicked -= OnSettingsButtonClicked;
        View.BankButtonClicked -= OnBankButtonClicked;
        View.MetaButtonClicked -= OnMetaButtonClicked;
        View.PlayButtonClicked -= OnPlayButtonClicked;
        View.LeaderboardButtonClicked -= OnLeaderboardButtonClicked;
    }

    // A day's file may have been edited by hand. One that cannot be played stops here, with the saved day as it was,
    // so that the same game plays the day once the file is mended; nothing that asks or plays follows.
    private bool TryInitializeLevel()
    {
        try
        {
            levelBehaviour.InitializeLevel();
            return true;
        }
        catch (ContentException broken)
        {
            Log.Error(broken.Message);
            windowsManager.ShowWindow(WindowNames.BrokenContent, broken.Message);
            return false;
        }
    }

    private void OnInterstitialCompleted(bool success) =>
        analyticsSender.SendEvent("interstitial_shown", new() { ["level_id"] = Day, ["is_success"] = success });

    private void OnCoinsChanged(int coinsCount) => View.SetCoins(coinsCount);

    private void OnSettingsButtonClicked() => windowsManager.ShowWindow(WindowNames.Settings);

    private void OnBankButtonClicked() => windowsManager.ShowWindow(WindowNames.WorkInProgress);

    private void OnMetaButtonClicked() => windowsManager.ShowWindow(WindowNames.WorkInProgress);

    private void OnLeaderboardButtonClicked() => windowsManager.ShowWindow(WindowNames.Leaderboard);
}
