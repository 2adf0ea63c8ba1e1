using Core.UI.Windows;
using Engine.Widgets;

namespace Gameplay.UI.BrokenContent;

/// <summary>Tells that a file of the game cannot be used, in the sentence that names it and what is wrong.</summary>
public sealed class BrokenContentWindow(Label sentence, Button quitButton) : Window
{
    public Label Sentence { get; } = sentence;

    public Button QuitButton { get; } = quitButton;
}
