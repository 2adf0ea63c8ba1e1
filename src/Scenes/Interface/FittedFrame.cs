using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>A group as large as one widget in it, so that a panel can lie behind a growing stack.</summary>
public sealed class FittedFrame(Widget content) : Widget
{
    protected override void Arrange() => Place = Place with { SizeDelta = content.Size };
}
