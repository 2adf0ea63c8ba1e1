/*
 * Connects the two buttons of the age window to the game settings. Either click ends in Answer,
 * which stores the reply and closes the window. The handlers are attached on initialization and
 * detached on uninitialization.
 */
using Core.UI.Windows;
using Gameplay.Game.Settings;

namespace Gameplay.UI.Age;

/// <summary>Asks once whether the player is 16 or older, which decides how wounds are drawn.</summary>
public sealed class AgeWindowController(IGameSettingsService gameSettingsService) : WindowController<AgeWindow>
{
    protected override void OnInitialize(object? data)
    {
        base.OnInitialize(data);
        View.AcceptButton.Clicked += OnAcceptButtonClick;
        View.CancelButton.Clicked += OnCancelButtonClick;
    }

    protected override void OnUninitialize()
    {
        base.OnUninitialize();
        View.AcceptButton.Clicked -= OnAcceptButtonClick;
        View.CancelButton.Clicked -= OnCancelButtonClick;
    }

    private void OnAcceptButtonClick() => Answer(isAdult: true);

    private void OnCancelButtonClick() => Answer(isAdult: false);

    private void Answer(bool isAdult)
    {
        // Stored before closing, so that whatever the closing sets off already reads the new
        // answer.
        gameSettingsService.SetIsAdult(isAdult);
        CloseWindow();
    }
}
