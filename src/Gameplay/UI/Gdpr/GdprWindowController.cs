/*
 * Listens to the accept button while the window is open, and on a click records the consent and
 * closes the window.
 */
using Core.UI.Windows;
using Gameplay.Gdpr;

namespace Gameplay.UI.Gdpr;

/// <summary>Asks for consent to what the game stores.</summary>
public sealed class GdprWindowController(IGdprService gdprService) : WindowController<GdprWindow>
{
    protected override void OnInitialize(object? data)
    {
        base.OnInitialize(data);
        View.AcceptButton.Clicked += OnAcceptButtonClicked;
    }

    protected override void OnUninitialize()
    {
        base.OnUninitialize();
        View.AcceptButton.Clicked -= OnAcceptButtonClicked;
    }

    /// <summary>
    /// Consent is recorded first, so it is already given when the window closes.
    /// </summary>
    private void OnAcceptButtonClicked()
    {
        gdprService.AcceptPrivacyPolicy();
        CloseWindow();
    }
}
