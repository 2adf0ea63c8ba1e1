using Engine.Text;

namespace Engine.Widgets;

/// <summary>
/// Text that never leaves its rectangle: it wraps, then shrinks, and as a last resort ends in an ellipsis.
/// </summary>
public sealed class Label : Widget
{
    private const float ShrinkStep = 0.95f;
    private const float ShadowDrop = 0.07f;

    private readonly Memo<(string Text, TextStyle Style, Vector2 Room), TextBlock> _block;

    public Label(TextStyle style, string text = "")
    {
        Style = style;
        Text = text;
        _block = new(key => new TextBlock(LayOut(key.Room), key.Room, Alignment));
    }

    /// <summary>A click on a label that catches the pointer, with the screen point.</summary>
    public event Action<Vector2> Clicked = _ => { };

    public string Text { get; set; }

    public TextStyle Style { get; set; }

    /// <summary>The <see cref="Anchor"/> point that the text keeps to.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Reads the tags of <see cref="RichText"/>. Off by default, so what a player typed stays plain.</summary>
    public bool IsRich { get; init; }

    /// <summary>Off keeps everything on one line.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>How far the text may shrink to fit, as a part of its style's size.</summary>
    public float MinScale { get; init; } = 0.6f;

    /// <summary>
    /// The label is as high as its text instead of fitting the text in; for use in a <see cref="Stack"/>.
    /// </summary>
    public bool FitsHeight { get; init; }

    /// <summary>Not all of the text fits, even at the smallest size.</summary>
    public bool IsShortened => Block.Layout.IsShortened;

    /// <summary>The width of the longest line as it is shown.</summary>
    public float TextWidth => Block.Width;

    internal TextBlock Block => _block.Get((Text, Style, Size));

    /// <returns>The address of the link under a screen point, or null.</returns>
    public string? LinkAt(Vector2 screenPoint) => Block.LinkAt(ToPaintSpace(screenPoint));

    protected internal override void Arrange()
    {
        if (FitsHeight)
        {
            var height = Block.Layout.Lines.Count * Block.Layout.LineHeight;
            Place = Place with { SizeDelta = Place.SizeDelta with { Y = height } };
        }
    }

    protected internal override void Paint(Painter painter)
    {
        var block = Block;
        foreach (var (glyphs, color, underline) in block.Runs)
        {
            if (Style.Shadow.A > 0)
            {
                painter.Surface.DrawText(glyphs, 0, block.Layout.FontSize * ShadowDrop, painter.Brush(Style.Shadow));
            }

            var brush = painter.Brush(color ?? Style.Color);
            painter.Surface.DrawText(glyphs, 0, 0, brush);
            if (underline is { } line)
            {
                painter.Surface.DrawRect(line, brush);
            }
        }
    }

    protected internal override void OnRelease(Vector2 pointer, bool isClick)
    {
        if (isClick)
        {
            Clicked(pointer);
        }
    }

    private protected override void OnLeftScene() => _block.Dispose();

    private TextLayout LayOut(Vector2 room)
    {
        room.Y = FitsHeight ? float.MaxValue : room.Y;
        var text = ShapedText.Of(Text, IsRich, Style, keepsLineBreaks: Wraps);
        for (var scale = 1f; ; scale = Math.Max(scale * ShrinkStep, MinScale))
        {
            var layout = new TextLayout(text, Style, Style.Size * scale, Wraps ? room.X : float.PositiveInfinity);
            var isTooHigh = layout.Lines.Count > 1 && layout.Size.Y > room.Y;
            if (!isTooHigh && !layout.SplitsWord && (Wraps || layout.Size.X <= room.X))
            {
                return layout;
            }

            if (scale <= MinScale)
            {
                layout.ShortenTo(room);
                return layout;
            }
        }
    }
}
