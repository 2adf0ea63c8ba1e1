using Engine.Widgets;
using Scenes.Interface;

namespace Scenes.Editor;

/// <summary>The editor's landscape screen: a card on either side of the stand, and the keys along the bottom.</summary>
internal static class EditorLayout
{
    public const float CardWidth = 820;
    public const float BodyWidth = CardWidth - 2 * ToolCard.Padding;
    public const float RowHeight = 100;
    public const float RowGap = 10;
    public const float RowRadius = 24;
    public const float RowInset = 26;

    private const float LegendHeight = 120;
    private const float BelowCards = Theme.Margin + LegendHeight + Theme.Gap;

    public static readonly Vector2 ReferenceSize = new(3040, 1710);

    public static Place Row => Layout.Line(RowHeight);

    public static Place LeftCard => Card(side: 0, CardWidth / 2 + Theme.Margin);

    public static Place RightCard => Card(side: 1, -CardWidth / 2 - Theme.Margin);

    public static Place Legend => Place.Bottom(Theme.Margin, LegendHeight, Theme.Margin);

    /// <summary>One of several equally wide widgets that fill a line of a card.</summary>
    public static Place Share(int count, float height) =>
        Place.Sized((BodyWidth - RowGap * (count - 1)) / count, height);

    private static Place Card(float side, float x) => new(
        new Vector2(side, 0),
        new Vector2(side, 1),
        Anchor.Center,
        new Vector2(x, (BelowCards - Theme.Margin) / 2),
        new Vector2(CardWidth, -BelowCards - Theme.Margin));
}
