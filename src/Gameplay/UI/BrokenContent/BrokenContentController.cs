using Core.UI.Windows;
using Engine;

namespace Gameplay.UI.BrokenContent;

/// <summary>
/// Shows why the game cannot go on, with the sentence given as its data. It does not close: the player quits, mends
/// the file and starts the game again.
/// </summary>
public sealed class BrokenContentController : WindowController<BrokenContentWindow>
{
    protected override void OnInitialize(object? data)
    {
        base.OnInitialize(data);
        View.Sentence.Text = (string)data!;
        View.QuitButton.Clicked += Screen.Close;
    }

    protected override void OnUninitialize()
    {
        base.OnUninitialize();
        View.QuitButton.Clicked -= Screen.Close;
    }
}
