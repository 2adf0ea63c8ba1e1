/*
 * Fills the unlock window from the data it was opened with, starts the unlocking, and lets a click
 * on the close button start the departure.
 */
using Core.Localization;
using Core.UI.Windows;
using Engine.Widgets;

namespace Gameplay.UI.Unlock;

/// <summary>Announces the device that the coming day brings. Its data is an <see cref="UnlockData"/>.</summary>
public sealed class UnlockWindowController(ILocalization localization) : WindowController<UnlockWindow>
{
    private const string InfoTextLocKey = "Unlock/Info";

    protected override void OnInitialize(object? data)
    {
        base.OnInitialize(data);
        // Data of another type fails at this cast; null passes it and fails on the next line.
        var unlock = (UnlockData)data!;
        var name = localization.GetTranslation(unlock.DeviceNameLocKey);
        View.InfoText.Text = localization.GetFilledTranslationWithName(InfoTextLocKey, name);
        View.DeviceImage.Sprite = unlock.DeviceIcon;
        View.CloseButton.Clicked += OnCloseClicked;
        View.PlayUnlockAnimation();
    }

    /// <summary>
    /// CloseWindow is handed on as the completion callback, so the window stays until the icon has
    /// landed.
    /// </summary>
    private void OnCloseClicked() => View.PlayCloseAnimation(CloseWindow);

    public sealed record UnlockData(Sprite? DeviceIcon, string DeviceNameLocKey);
}
