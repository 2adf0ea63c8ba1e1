using Engine.SceneGraph;
using Engine.Widgets;

namespace Gameplay.Editor;

/// <summary>A row of the editor that steps backwards and forwards through a list.</summary>
public sealed class CharacterEditorItem(Label label, Label itemName, Button previousButton, Button nextButton)
    : Component
{
    public event Action PreviousClicked = () => { };

    public event Action NextClicked = () => { };

    public string Label
    {
        get => label.Text;
        set => label.Text = value;
    }

    public string ItemName
    {
        get => itemName.Text;
        set => itemName.Text = value;
    }

    /// <summary>Before the first entry comes the last, and after the last the first.</summary>
    internal static int Wrap(int index, int count) => index < 0 ? count - 1 : index < count ? index : 0;

    /// <param name="step">Called with -1 for the previous button and with 1 for the next.</param>
    internal void OnStep(Action<int> step)
    {
        PreviousClicked += () => step(-1);
        NextClicked += () => step(1);
    }

    protected override void OnCreate()
    {
        previousButton.Clicked += () => PreviousClicked();
        nextButton.Clicked += () => NextClicked();
    }
}
