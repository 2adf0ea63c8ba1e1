using Core.UI.Windows;
using Engine.Widgets;

namespace Gameplay.UI.Age;

/// <summary>The age question: accept means 16 or older, cancel means younger.</summary>
public sealed class AgeWindow(Button acceptButton, Button cancelButton) : Window
{
    public Button AcceptButton { get; } = acceptButton;

    public Button CancelButton { get; } = cancelButton;
}
