/*
 * Puts the coins and the days on screen and exposes its buttons' clicks as events. The window
 * keeps no handlers of its own: subscribing to one of its events attaches the handler straight to
 * the button behind it, and unsubscribing takes it off again.
 */
using System.Globalization;
using Core.UI.Windows;
using Engine.Widgets;

namespace Gameplay.UI.MainMenu;

/// <summary>The screen between days, laid over the hall.</summary>
public sealed class MainMenuWindow : Window
{
    /// <summary>
    /// Needs its button in place before anyone subscribes, which the required property ensures. A
    /// handler stays on the button until its subscriber removes it, as nothing here clears them.
    /// </summary>
    public event Action SettingsButtonClicked
    {
        add => SettingsButton.Clicked += value;
        remove => SettingsButton.Clicked -= value;
    }

    public event Action BankButtonClicked
    {
        add => BankButton.Clicked += value;
        remove => BankButton.Clicked -= value;
    }

    public event Action MetaButtonClicked
    {
        add => MetaButton.Clicked += value;
        remove => MetaButton.Clicked -= value;
    }

    public event Action PlayButtonClicked
    {
        add => PlayButton.Clicked += value;
        remove => PlayButton.Clicked -= value;
    }

    public event Action LeaderboardButtonClicked
    {
        add => LeaderboardButton.Clicked += value;
        remove => LeaderboardButton.Clicked -= value;
    }

    public required Button SettingsButton { private get; init; }

    public required Button BankButton { private get; init; }

    public required Button MetaButton { private get; init; }

    public required Button PlayButton { private get; init; }

    public required Button LeaderboardButton { private get; init; }

    public required Label CoinsText { private get; init; }

    public required DayPanel DayPanel { private get; init; }

    public void SetCoins(int coins) => CoinsText.Text = coins.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// On day 1 of 30, for example, the panel hides yesterday and shows 1 and 2.
    /// </summary>
    public void SetLevel(int level, int maxDays) => DayPanel.SetDayInfo(level, maxDays);
}
