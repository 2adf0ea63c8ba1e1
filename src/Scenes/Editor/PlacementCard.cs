/*
 * Builds the editor's right card in its constructor: first the controls for placing, then the
 * scrolling list, then the layout that holds both. Tool and Placed expose the controls for the
 * editor to drive. Two hints follow their state: one shows while the info label is inactive, the
 * other while the list has no rows.
 */
using Engine.SceneGraph;
using Engine.Widgets;
using Engine.Widgets.Lists;
using Gameplay.Editor;
using Scenes.Interface;
using static Scenes.Editor.EditorLayout;

namespace Scenes.Editor;

/// <summary>The editor's right card: the two modes and what they place, above the list of placed objects.</summary>
internal sealed class PlacementCard
{
    /// <summary>
    /// Rows start at multiples of 110: the switches at 0, the selector at 110, the info at 220. The
    /// heading follows at 330 and ends at 406, where the well of the list begins.
    /// </summary>
    private const float RowPitch = RowHeight + RowGap;
    private const float HeadingHeight = 76;
    private const float ListInset = 12;
    private const float BarWidth = 26;

    public PlacementCard(Node selectionMarker)
    {
        var info = new Label(TextStyles.Caption) { Place = Place.Top(2 * RowPitch, RowHeight, RowInset), Alignment = Anchor.Left };
        Tool = new PlacementControls(
            EditorRows.Switch("Decals", Share(2, RowHeight)),
            EditorRows.Switch("Metal", Share(2, RowHeight)),
            EditorRows.Selector(""),
            info);
        var rows = new Stack(Axis.Vertical, RowGap) { Place = Layout.Line(0), FitsContent = true };
        // The right inset keeps a strip of BarWidth free, and the scroll bar below fills just that
        // strip.
        var list = new ScrollView(rows) { Place = Place.Fill(ListInset, ListInset, BarWidth, ListInset) };
        Placed = new PlacedListControls(
            list,
            EditorRows.Placed("biohazard", Theme.Red),
            EditorRows.Placed("wrench", Theme.Accent),
            selectionMarker);

        var card = new ToolCard("MARKS AND METAL", RightCard);
        card.Body.With(
            Layout.Row(Row, RowGap, Tool.DecalToggle.Node, Tool.MetalToggle.Node),
            Layout.Group(Place.Top(RowPitch, RowHeight), Tool.DecalEditorItem.Node),
            info,
            Hint("Switch on a mode, then point at the body.", Place.Top(RowPitch, 2 * RowHeight), () => !info.IsActive),
            ToolCard.Text("PLACED", TextStyles.Overline, Place.Top(3 * RowPitch, HeadingHeight, RowInset), Anchor.Left),
            Panels.Well(Place.Fill(0, 3 * RowPitch + HeadingHeight, 0, 0)).With(
                Hint("Nothing is placed yet.", Place.Fill(), () => rows.Children.IsEmpty),
                list,
                Controls.ScrollBar(list, Place.Fill(BodyWidth - BarWidth, RowInset, 0, RowInset))));
        Root = card.Root;
    }

    public Widget Root { get; }

    public PlacementControls Tool { get; }

    public PlacedListControls Placed { get; }

    /// <summary>
    /// Takes a delegate and not a value, because the answer changes after the card is built.
    /// </summary>
    private static ShownWhile Hint(string text, Place place, Func<bool> isNeeded) => new ShownWhile(isNeeded)
        .With(ToolCard.Text(text, TextStyles.Caption with { Color = Theme.SecondaryText }, place));

    private sealed class ShownWhile(Func<bool> condition) : Widget
    {
        /// <summary>
        /// Alpha hides the text while the widget itself stays active, so the next Arrange can ask
        /// the condition again.
        /// </summary>
        protected override void Arrange() => Alpha = condition() ? 1 : 0;
    }
}
