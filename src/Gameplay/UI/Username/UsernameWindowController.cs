/*
 * Shows the current name for editing and stores what the player accepts. The accept button and the
 * field's submit event share one handler, which either rejects the text and keeps the window open
 * or saves it and closes. The flag given on opening selects the look of the window and, after
 * saving, whether analytics and the leaderboard hear of the name.
 */
using Core.Analytics;
using Core.UI.Windows;
using Engine.Text;
using Gameplay.Game.Settings;
using Gameplay.UI.Leaderboard;

namespace Gameplay.UI.Username;

/// <summary>Asks for the player's name. Its data is true for the first name and false for a change.</summary>
public sealed class UsernameWindowController(
    IGameSettingsService gameSettingsService,
    IAnalyticsSender analyticsSender,
    ILeaderboardHelper leaderboardHelper) : WindowController<UsernameWindow>
{
    private bool _isInitialDataSet;

    protected override void OnInitialize(object? data)
    {
        base.OnInitialize(data);
        // The data must be a boxed bool; null or another type throws here.
        _isInitialDataSet = (bool)data!;
        View.ShowBackground(_isInitialDataSet);
        View.ShowInfoText(_isInitialDataSet);
        View.ShowName(gameSettingsService.Username);
        View.AcceptButton.Clicked += OnAcceptClicked;
        View.NameInputField.Submitted += OnAcceptClicked;
        View.CancelButton.Clicked += OnCancelClicked;
    }

    protected override void OnUninitialize()
    {
        base.OnUninitialize();
        View.AcceptButton.Clicked -= OnAcceptClicked;
        View.NameInputField.Submitted -= OnAcceptClicked;
        View.CancelButton.Clicked -= OnCancelClicked;
    }

    private void OnAcceptClicked()
    {
        var name = View.NameInputField.Text;
        // A name with nothing to draw is not stored: the current one is shown again.
        if (Names.DrawsNothing(name))
        {
            View.ShowName(gameSettingsService.Username);
            return;
        }

        gameSettingsService.SetUsername(name);
        CloseWindow();
        // Runs after the window was told to close, so it uses only the field and the services, not
        // View.
        if (!_isInitialDataSet)
        {
            analyticsSender.SendEvent("nickname_change", new() { ["new_nickname"] = gameSettingsService.Username });
            leaderboardHelper.SendDataToLeaderboard();
        }
    }

    private void OnCancelClicked() => CloseWindow();
}
