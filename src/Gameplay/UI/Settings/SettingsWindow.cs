/*
 * Holds the settings widgets and turns clicks on its private buttons into two events of its own.
 * The controller works directly on the widgets with a public getter, but hears of closing and of a
 * name change only through those events. The button handlers are attached on initialization and
 * detached on uninitialization.
 */
using Core.UI.Windows;
using Engine.Widgets;
using Gameplay.UI.Elements;

namespace Gameplay.UI.Settings;

/// <summary>The switches for music, sound and vibration, the language and the player's name.</summary>
public sealed class SettingsWindow : Window
{
    /// <summary>
    /// Starts with an empty handler, so that raising it needs no null check when nobody listens.
    /// </summary>
    public event Action CloseButtonClicked = () => { };

    public event Action ChangeNameButtonClicked = () => { };

    public required Button CloseButton { private get; init; }

    public required Button ContinueButton { private get; init; }

    public required Button ChangeName { private get; init; }

    public required Button LanguageButton { get; init; }

    public required Button SupportButton { get; init; }

    public required Toggle MusicToggle { get; init; }

    public required Toggle SoundToggle { get; init; }

    public required Toggle VibrationToggle { get; init; }

    public required Label PlayerNameText { get; init; }

    protected override void OnInitialize()
    {
        CloseButton.Clicked += OnCloseClicked;
        // Shares the close button's handler, so listeners cannot tell which of the two was
        // clicked.
        ContinueButton.Clicked += OnCloseClicked;
        ChangeName.Clicked += OnChangeNameClicked;
    }

    protected override void OnUninitialize()
    {
        CloseButton.Clicked -= OnCloseClicked;
        ContinueButton.Clicked -= OnCloseClicked;
        ChangeName.Clicked -= OnChangeNameClicked;
    }

    private void OnCloseClicked() => CloseButtonClicked();

    private void OnChangeNameClicked() => ChangeNameButtonClicked();
}
