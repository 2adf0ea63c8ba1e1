/*
 * Subscribes to the click once and reads Processor at click time, so a pooled button can change
 * entries without resubscribing. A cleared button does nothing.
 */
using Engine.SceneGraph;
using Engine.Widgets;

namespace Core.Cheats;

/// <summary>A pooled button of the cheat panel.</summary>
public sealed class CheatButton(Button button, Label text) : Component
{
    public ICheatProcessor? Processor { get; private set; }

    public void SetProcessor(ICheatProcessor? processor)
    {
        Processor = processor;
        text.Text = processor?.Title ?? "ERROR";
    }

    public void ClearProcessor() => Processor = null;

    protected override void OnCreate() => button.Clicked += () => Processor?.Execute(null);
}
