/*
 * Fills the report from a day's LevelState and starts its counters, then reports button clicks
 * through events. Setup starts the three rows and the total together and puts the offer on show. A
 * subscriber can later withdraw the offer with HideRewardedButton and run the total again with
 * AnimateTotalCount, which also schedules the reward sound. The handlers are attached in
 * OnInitialize and detached in OnUninitialize.
 */
using System.Globalization;
using Core.Audio;
using Core.UI.Windows;
using Engine.Composition;
using Engine.Scheduling;
using Engine.Widgets;
using Gameplay.Game.Level;

namespace Gameplay.UI.LevelResult;

/// <summary>The day's report, whose numbers count up, with or without the offer to double the coins.</summary>
public sealed class LevelResultWindow : Window
{
    [Inject] private readonly IAudioService _audioService = null!;

    public event Action CloseButtonClicked = () => { };

    public event Action RewardAdsButtonClicked = () => { };

    /// <summary>Shown together with the offer.</summary>
    public required Button CloseButton { private get; init; }

    /// <summary>Shown alone once the offer is gone.</summary>
    public required Button CloseButton2 { private get; init; }

    public required Button RewardAdsButton { private get; init; }

    public required Label LevelText { private get; init; }

    public required LevelResultItem QuarantineItem { private get; init; }

    public required LevelResultItem LiquidatedItem { private get; init; }

    public required LevelResultItem SymptomsItem { private get; init; }

    public required AnimatedCounter TotalCoinsCounter { private get; init; }

    public required Sound OpenSound { private get; init; }

    public required Sound RewardSound { private get; init; }

    /// <summary>Seconds from the start of a count to the reward sound.</summary>
    public float RewardSoundDelay { private get; init; } = 3;

    public void Setup(LevelState levelState)
    {
        _audioService.PlaySound2d(OpenSound);
        LevelText.Text = levelState.levelNumber.ToString(CultureInfo.InvariantCulture);
        QuarantineItem.Setup(levelState.quarantineCount, levelState.quarantineCoinsCount);
        LiquidatedItem.Setup(levelState.correctDestroyedCount, levelState.correctDestroyedCoinsCount);
        SymptomsItem.Setup(levelState.foundSymptomsCount, levelState.foundSymptomsCoinsCount);
        AnimateTotalCount(0, levelState.TotalCoinsCount);
        // Setup always brings the offer back, so HideRewardedButton has an effect only when called
        // after it.
        ShowOffer(true);
    }

    public void HideRewardedButton() => ShowOffer(false);

    /// <summary>
    /// Also serves the doubled reward: with 50 coins earned, the first count runs from 0 to 50 and
    /// the second from 50 to 100. If the first is still running, the counter ends it before
    /// starting the second.
    /// </summary>
    public void AnimateTotalCount(int startValue, int endValue)
    {
        TotalCoinsCounter.StartAnimation(startValue, endValue);
        StartRoutine(PlayRewardSoundLater());
    }

    protected override void OnInitialize()
    {
        // Both close buttons share one handler, so subscribers need not know which of them was on
        // show.
        CloseButton.Clicked += OnCloseClicked;
        CloseButton2.Clicked += OnCloseClicked;
        RewardAdsButton.Clicked += OnRewardAdsClicked;
    }

    protected override void OnUninitialize()
    {
        CloseButton.Clicked -= OnCloseClicked;
        CloseButton2.Clicked -= OnCloseClicked;
        RewardAdsButton.Clicked -= OnRewardAdsClicked;
    }

    private void OnCloseClicked() => CloseButtonClicked();

    private void OnRewardAdsClicked() => RewardAdsButtonClicked();

    /// <summary>
    /// Exactly one close button is active in either state, so the player can close the window with
    /// or without the offer.
    /// </summary>
    private void ShowOffer(bool isOffered)
    {
        RewardAdsButton.IsActive = isOffered;
        CloseButton.IsActive = isOffered;
        CloseButton2.IsActive = !isOffered;
    }

    /// <summary>
    /// Waits for a fixed time and does not watch the counter, so a change to the counter's delay or
    /// duration calls for a matching RewardSoundDelay. Each call of AnimateTotalCount starts its
    /// own wait and leaves an earlier one running.
    /// </summary>
    private IEnumerable<Wait> PlayRewardSoundLater()
    {
        yield return Wait.Seconds(RewardSoundDelay);
        _audioService.PlaySound2d(RewardSound);
    }
}
