/*
 * Turns each of the window's three buttons into one RateResult, which goes through Answer to the
 * rating service. Handlers attached on initialization are detached on uninitialization, so the two
 * lists must name the same pairs.
 */
using Core.UI.Windows;
using Gameplay.Game.Rate;

namespace Gameplay.UI.Rate;

/// <summary>Hands the player's rating, or their putting it off, to the rating service.</summary>
public sealed class RateWindowController(IRateService rateService) : WindowController<RateWindow>
{
    protected override void OnInitialize(object? data)
    {
        base.OnInitialize(data);
        View.CloseButton.Clicked += OnCancelRate;
        View.RateDownButton.Clicked += OnRateBad;
        View.RateUpButton.Clicked += OnRateGood;
    }

    protected override void OnUninitialize()
    {
        base.OnUninitialize();
        View.CloseButton.Clicked -= OnCancelRate;
        View.RateDownButton.Clicked -= OnRateBad;
        View.RateUpButton.Clicked -= OnRateGood;
    }

    private void OnCancelRate() => Answer(RateResult.Cancelled);

    private void OnRateBad() => Answer(RateResult.RatedBad);

    private void OnRateGood() => Answer(RateResult.RatedGood);

    /// <summary>
    /// The service receives the result before closing begins, so nothing set off by the closing can
    /// run ahead of the answer.
    /// </summary>
    private void Answer(RateResult result)
    {
        rateService.SetRateResult(result);
        CloseWindow();
    }
}
