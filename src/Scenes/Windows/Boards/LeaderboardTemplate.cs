using Core.Audio;
using Engine.SceneGraph;
using Engine.Widgets;
using Engine.Widgets.Lists;
using Gameplay.UI.Elements;
using Gameplay.UI.Leaderboard;
using Scenes.Interface;

namespace Scenes.Windows.Boards;

/// <summary>The look of the leaderboard window.</summary>
public static class LeaderboardTemplate
{
    // As many as are shown loading, so that the list has nowhere to scroll before it knows its length.
    private const int RowsInView = 10;
    private const float RowSpacing = 10;
    private const float ListHeight = RowsInView * (BoardRows.Height + RowSpacing) - RowSpacing;
    private const float TabsHeight = 104;
    private const float TabInset = 8;

    // Darker than usual: the card nearly fills the screen, and slivers of the menu's buttons would peep out round it.
    private const float BackdropOpacity = 0.88f;

    public static Template<LeaderboardWindow> Create() => new("Leaderboard", Build);

    private static LeaderboardWindow Build()
    {
        var list = new RecyclingList { Spacing = RowSpacing };
        var (topRow, topButton) = PinnedRow(Anchor.Top, "arrow-up");
        var (bottomRow, bottomButton) = PinnedRow(Anchor.Bottom, "arrow-down");
        var board = Layout.Group(
            Layout.Line(ListHeight),
            new VacantPlaces(list, RowsInView, EmptyNotice()),
            list,
            ScrollBar(list),
            topRow.Node,
            bottomRow.Node);

        var tabs = Tabs();
        Widget[] titles = [Title("Detections", "search"), Title("Accuracy", "target")];
        var dialog = new Dialog("Leaderboard/Title");
        dialog.Backdrop.Color = Theme.Night.WithAlpha(BackdropOpacity);
        dialog.Body.With(tabs.Node, Layout.Group(Layout.Line(44), titles), board);
        return dialog.Root.Add(new LeaderboardWindow
        {
            CloseButton = dialog.AddCloseButton(),
            TitlesByType = titles,
            TabsPanel = tabs,
            Scroller = list,
            ElementTemplate = new Template<LeaderboardElement>("Row", BoardRows.Row),
            ElementHeight = BoardRows.Height,
            TopPlayerElement = topRow,
            BottomPlayerElement = bottomRow,
            ScrollToPlayerButtons = [topButton, bottomButton],
            ButtonClickSound = Sounds.Effect("Audio/Interface/Click.wav"),
        });
    }

    private static TabsPanel Tabs()
    {
        var size = Place.Sized(Dialog.InnerWidth / 2 - TabInset, TabsHeight - 2 * TabInset);
        var detections = Controls.Tab("Detections", "Leaderboard/Detections", size);
        var accuracy = Controls.Tab("Accuracy", "Leaderboard/Accuracy", size);
        return Panels.Well(Layout.Line(TabsHeight))
            .With(Layout.Row(Place.Fill(), 0, detections.Node, accuracy.Node))
            .Add(new TabsPanel(detections, accuracy));
    }

    private static IconLabel Title(string board, string glyph) => new(
        Icons.Glyph(glyph, Place.Sized(44, 44), Theme.Accent),
        Labels.Value(TextStyles.Caption with { Size = 36 }, Place.Fill()).Translating($"Leaderboard/{board}Title"));

    /// <summary>Lies in the card's padding, beside the rows.</summary>
    private static ScrollBar ScrollBar(RecyclingList list) =>
        Controls.ScrollBar(list, Place.At(Anchor.Right, Dialog.Padding, 0, Dialog.Padding, ListHeight));

    /// <summary>The player's row at an edge of the list, with the button that leads there as its avatar.</summary>
    private static (LeaderboardElement Row, Button Button) PinnedRow(Vector2 edge, string glyph)
    {
        const float ShadeHeight = 70;
        var isTop = edge == Anchor.Top;

        // The other rows fade into the card as they slide under the pinned one.
        var card = isTop ? Theme.SlateLight : Theme.Slate;
        var cover = new Panel(card) { Place = Place.Fill(-2) };
        var shade = new Panel(card.WithAlpha(isTop ? 1 : 0))
        {
            Place = isTop ? Place.Top(BoardRows.Height, ShadeHeight) : Place.Bottom(BoardRows.Height, ShadeHeight),
            BottomColor = card.WithAlpha(isTop ? 0 : 1),
        };
        var frame = Layout.Group(Place.At(edge, 0, 0, Dialog.InnerWidth, BoardRows.Height), cover, shade);
        var row = BoardRows.RowOn(frame);

        var place = BoardRows.AvatarColumn with { SizeDelta = new Vector2(92) };
        var button = Buttons.Round("FindMe", glyph, place, Tone.Gold);
        button.SetParent(frame);

        // The window plays this button's click itself.
        button.Find<ButtonSound>()?.IsEnabled = false;
        return (row, button);
    }

    private static Widget EmptyNotice() => Layout.Group(
        Place.Sized(Dialog.InnerWidth, 520),
        Panels.Badge("leaderboard", Theme.Gold, Place.At(Anchor.Top, 0, 0, 240, 240)),
        Labels.Localized("Leaderboard/Empty", TextStyles.Heading with { Size = 50 }, Place.Top(280, 70)),
        Labels.Localized("Leaderboard/EmptyHint", TextStyles.Body, Place.Top(360, 110, 60), Anchor.Top));
}
