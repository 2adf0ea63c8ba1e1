using Core.UI.Windows;
using Engine.Widgets;

namespace Gameplay.UI.Gdpr;

/// <summary>The consent text, with no way past it but to accept.</summary>
public sealed class GdprWindow(Button acceptButton) : Window
{
    public Button AcceptButton { get; } = acceptButton;
}
