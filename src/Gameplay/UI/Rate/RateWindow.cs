using Core.UI.Windows;
using Engine.Widgets;

namespace Gameplay.UI.Rate;

/// <summary>The question whether the player likes the game.</summary>
public sealed class RateWindow(Button closeButton, Button rateUpButton, Button rateDownButton) : Window
{
    public Button CloseButton { get; } = closeButton;

    public Button RateUpButton { get; } = rateUpButton;

    public Button RateDownButton { get; } = rateDownButton;
}
