/*
 * Makes the rows of the editor's two cards: a selector with two arrow buttons, a switch, and an
 * entry for the list of placed objects. Selector and Switch return a control whose Node the cards
 * put in their own layout, while Placed returns a template that builds its row when it is asked
 * for one. The offsets derive from ButtonSize and EdgeGap, so changing either moves the neighbours
 * too.
 */
using Engine;
using Engine.SceneGraph;
using Engine.Text;
using Engine.Widgets;
using Gameplay.Editor;
using Gameplay.UI.Elements;
using Scenes.Interface;
using static Scenes.Editor.EditorLayout;

namespace Scenes.Editor;

/// <summary>The kinds of row that the editor's cards are made of.</summary>
internal static class EditorRows
{
    private const float ButtonSize = 74;
    /// <summary>
    /// (100 - 74) / 2 = 13, so a round button keeps the same distance from the row's end as from
    /// its top and bottom.
    /// </summary>
    private const float EdgeGap = (RowHeight - ButtonSize) / 2;

    private static readonly TextStyle LabelStyle = TextStyles.Caption with { Size = 34 };
    private static readonly TextStyle NameStyle = TextStyles.Heading with { Size = 36 };
    private static readonly TextStyle DetailStyle = TextStyles.Caption with { Size = 28, Color = Theme.SecondaryText };

    public static Template<CharacterEditorItem> SelectorTemplate => new("Selector", () => Selector(""));

    public static CharacterEditorItem Selector(string title)
    {
        const float LabelWidth = 280;
        const float Button = ButtonSize + EdgeGap;
        // The label stops short of the button, so that a long slot name shrinks instead of touching it.
        var labelPlace = AtLeft(RowInset, LabelWidth - RowInset - EdgeGap, RowHeight);
        var label = ToolCard.Text(title, LabelStyle, labelPlace, Anchor.Left);
        // The previous button spans 280 to 354 and the name starts at 367. On the right the next
        // button ends 87 from the edge and the name stops at 100, so a gap of 13 stays on both
        // sides.
        var name = Labels.Value(NameStyle, Place.Fill(LabelWidth + Button, 0, Button + EdgeGap, 0));
        var previous = Buttons.Round("Previous", "arrow-left", AtLeft(LabelWidth, ButtonSize, ButtonSize));
        var next = Buttons.Round("Next", "arrow-right", AtRight(EdgeGap, ButtonSize, ButtonSize));
        return Panels.Well(Row, RowRadius)
            .With(label, name, previous, next)
            .Add(new CharacterEditorItem(label, name, previous, next));
    }

    public static Toggle Switch(string title, Place place)
    {
        var label = ToolCard.Text(title, LabelStyle, Place.Fill(RowInset, 0, Controls.SwitchWidth, 0), Anchor.Left);
        // The button takes the whole place of the row, so the title is part of what can be
        // pressed, not just the switch at the right end.
        var button = Buttons.Bare(title, place, Panels.Well(Place.Fill(), RowRadius), label);
        return Controls.Switch(button, AtRight(EdgeGap, Controls.SwitchWidth, Controls.SwitchHeight));
    }

    public static Template<DecalItem> Placed(string glyph, Color color) => new("Placed", () =>
    {
        const float BoxSize = 58;
        const float TextStart = ButtonSize + 2 * EdgeGap + 6;
        const float TextWidth = 340;
        // Counted from the right edge, the close button spans 13 to 87, the box 113 to 171, and
        // the box's label the next 110.
        const float BoxEnd = ButtonSize + 3 * EdgeGap;

        var highlight = new Panel(Theme.Gold.WithAlpha(0.1f))
        {
            Radius = RowRadius,
            BorderColor = Theme.Gold,
            BorderWidth = Theme.Outline,
        }.Hidden();
        var row = new Panel(Theme.SlateLight) { Place = Row, Radius = RowRadius, CatchesPointer = true };
        // The handler captures the highlight made in this run of the factory, so hovering lights
        // just this row.
        row.HoverChanged += isOver => highlight.IsActive = isOver;

        var item = new DecalItem(row)
        {
            NameText = Labels.Value(NameStyle, Place.At(Anchor.Left, TextStart, 18, TextWidth, 44), Anchor.Left),
            PlaceText = Labels.Value(DetailStyle, Place.At(Anchor.Left, TextStart, -22, TextWidth, 36), Anchor.Left),
            VisibleToggle = Controls.Checkbox("Visible", AtRight(BoxEnd, BoxSize, BoxSize)),
            CloseButton = Buttons.Round("Remove", "close", AtRight(EdgeGap, ButtonSize, ButtonSize), Tone.Red),
        };
        var badge = Panels.Badge(glyph, color, AtLeft(EdgeGap, ButtonSize, ButtonSize));
        var boxLabel = ToolCard.Text("Visible", DetailStyle, AtRight(BoxEnd + BoxSize, 110, RowHeight));
        return row
            .With(highlight, badge, item.NameText, item.PlaceText, boxLabel, item.VisibleToggle, item.CloseButton)
            .Add(item);
    });

    private static Place AtLeft(float inset, float width, float height) =>
        Place.At(Anchor.Left, inset, 0, width, height);

    /// <summary>
    /// Offsets grow to the right, so an inset from the right edge is negated: 13 becomes -13.
    /// </summary>
    private static Place AtRight(float inset, float width, float height) =>
        Place.At(Anchor.Right, -inset, 0, width, height);
}
