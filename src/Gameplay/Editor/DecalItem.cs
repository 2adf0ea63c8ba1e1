using Engine.SceneGraph;
using Engine.Widgets;

namespace Gameplay.Editor;

/// <summary>The row of a placed decal or metal object.</summary>
public sealed class DecalItem(Widget row) : Component
{
    /// <summary>The pointer entered (true) or left the row.</summary>
    public event Action<bool> Hovered = _ => { };

    public required Label NameText { get; init; }

    /// <summary>Says on which side and slot the object sits.</summary>
    public required Label PlaceText { get; init; }

    public required Button CloseButton { get; init; }

    public required Checkbox VisibleToggle { get; init; }

    protected override void OnCreate() => row.HoverChanged += isOver => Hovered(isOver);
}
