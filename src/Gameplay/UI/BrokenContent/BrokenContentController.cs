using Core.UI.Windows;

namespace Gameplay.UI.BrokenContent;

/// <summary>
/// Shows why the game cannot go on, with the sentence given as its data. Nothing closes it: the player mends the file
/// and starts the game again, and closing the game's window is the way out meanwhile.
/// </summary>
public sealed class BrokenContentController : WindowController<BrokenContentWindow>
{
    protected override void OnInitialize(object? data)
    {
        base.OnInitialize(data);
        View.Sentence.Text = (string)data!;
    }
}
