namespace Engine.Widgets;

/// <summary>
/// Where a widget lies in its parent, with y up. The two anchors span a part of the parent; the widget is as large as
/// that part plus <paramref name="SizeDelta"/>, and its pivot lies at <paramref name="Offset"/> from that part's.
/// </summary>
public readonly record struct Place(
    Vector2 AnchorMin,
    Vector2 AnchorMax,
    Vector2 Pivot,
    Vector2 Offset,
    Vector2 SizeDelta)
{
    /// <summary>
    /// A fixed size, with the widget's own <paramref name="anchor"/> point at (x, y) from the parent's.
    /// </summary>
    public static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new Place(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height)).WithPivot(Anchor.Center);

    /// <summary>A fixed size in the middle of the parent, or wherever a <see cref="Stack"/> puts it.</summary>
    public static Place Sized(float width, float height) => At(Anchor.Center, 0, 0, width, height);

    /// <summary>The whole parent, less a margin on every side.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) => new(
        Anchor.BottomLeft,
        Anchor.TopRight,
        Anchor.Center,
        new Vector2(left - right, bottom - top) / 2,
        -new Vector2(left + right, top + bottom));

    /// <summary>As wide as the parent less the margins, <paramref name="inset"/> below its top.</summary>
    public static Place Top(float inset, float height, float margin = 0) =>
        new(Anchor.TopLeft, Anchor.TopRight, Anchor.Center, new(0, -inset - height / 2), new(-2 * margin, height));

    /// <summary>As wide as the parent less the margins, <paramref name="inset"/> above its bottom.</summary>
    public static Place Bottom(float inset, float height, float margin = 0) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Center, new(0, inset + height / 2), new(-2 * margin, height));

    /// <summary>As high as the parent, in its middle.</summary>
    public static Place Column(float width) => new(Anchor.Bottom, Anchor.Top, Anchor.Center, default, new(width, 0));

    /// <summary>The same rectangle, turning, scaling and growing about another of its points.</summary>
    public Place WithPivot(Vector2 pivot) => this with { Pivot = pivot, Offset = Offset + (pivot - Pivot) * SizeDelta };
}
