namespace Engine.Widgets;

/// <summary>
/// Lines its active children up along an axis. They keep their own length, and their own place across the axis.
/// </summary>
public sealed class Stack(Axis axis, float spacing = 0) : Widget
{
    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>Where children that leave room sit: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Alignment { get; init; }

    /// <summary>The stack is as long as its children, and grows about its pivot.</summary>
    public bool FitsContent { get; init; }

    private int Index => (int)axis;

    protected internal override void Arrange()
    {
        var length = ContentLength();
        if (FitsContent)
        {
            Place = Place with { SizeDelta = Place.SizeDelta.WithElement(Index, length) };
        }

        var cursor = Padding + (Size[Index] - length) * Alignment;
        foreach (var node in Children)
        {
            if (node is Widget { IsActiveInScene: true } child)
            {
                PutAt(child, cursor);
                cursor += child.Size[Index] + spacing;
            }
        }
    }

    private float ContentLength()
    {
        var length = -spacing;
        foreach (var node in Children)
        {
            length += node is Widget { IsActiveInScene: true } child ? child.Size[Index] + spacing : 0;
        }

        return Math.Max(length, 0) + 2 * Padding;
    }

    private void PutAt(Widget child, float distance)
    {
        var (place, length) = (child.Place, child.Size[Index]);
        var (start, offset) = axis == Axis.Horizontal
            ? (0, distance + length * place.Pivot.X)
            : (1, -distance - length * (1 - place.Pivot.Y));
        child.Place = place with
        {
            AnchorMin = place.AnchorMin.WithElement(Index, start),
            AnchorMax = place.AnchorMax.WithElement(Index, start),
            Offset = place.Offset.WithElement(Index, offset),
            SizeDelta = place.SizeDelta.WithElement(Index, length),
        };
    }
}
