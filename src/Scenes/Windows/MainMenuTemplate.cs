/*
 * Builds the main menu as two shades, one column of controls and a click guard, and hands the
 * controls to MainMenuWindow. The bottom row holds the Play button between two tiles, and the
 * panel of days lies above it. Sizes are derived from the column's width, so the row fills it
 * exactly. PlayPlace and DaysPlace publish where those parts lie, and have to agree with what
 * Build lays out.
 */
using Engine;
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.UI.MainMenu;
using Scenes.Interface;

namespace Scenes.Windows;

/// <summary>The main menu. It keeps to the top and the bottom, and leaves the middle to the hall.</summary>
public static class MainMenuTemplate
{
    private const float RowHeight = 200;
    private const float TileWidth = 210;
    /// <summary>
    /// What the column has left after a margin, a tile and a gap on each side, so the row of tile,
    /// Play and tile ends exactly at both margins.
    /// </summary>
    private const float PlayWidth = Theme.ColumnWidth - 2 * (Theme.Margin + TileWidth + Theme.Gap);
    private const float TodayHeight = 230;
    private const float NeighbourSize = 124;
    private const float NeighbourDistance = 290;

    public static Template<MainMenuWindow> Template { get; } = new("MainMenu", Build);

    /// <summary>Where the Play button lies in the column.</summary>
    public static Place PlayPlace => Place.At(Anchor.Bottom, 0, Theme.Margin, PlayWidth, RowHeight);

    /// <summary>
    /// Starts two gaps above the top of the button row, whose own bottom is one margin up.
    /// </summary>
    public static Place DaysPlace =>
        Place.At(Anchor.Bottom, 0, Theme.Margin + RowHeight + 2 * Theme.Gap, Theme.ColumnWidth, TodayHeight);

    private static MainMenuWindow Build()
    {
        var coins = new CoinsPill(Anchor.TopLeft, Theme.Margin, -48);
        var settings = Buttons.Round(
            "Settings",
            "settings",
            Place.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, Theme.RoundButtonSize, Theme.RoundButtonSize));
        var tile = Place.Sized(TileWidth, RowHeight);
        var meta = Buttons.Tile("Meta", Tone.Slate, "base", "MainWindow/Base", tile);
        var leaderboard = Buttons.Tile("Leaderboard", Tone.Slate, "leaderboard", "MainWindow/Leaderboard", tile);
        // Has a size but no position, since the row places it. PlayPlace repeats the result:
        // between equal tiles the button is centred, and it has the row's bottom margin and
        // height. Changing the row's order or its bottom inset means changing PlayPlace too.
        var play = Buttons.Large("Play", Tone.Gold, "play", "MainWindow/Play", Place.Sized(PlayWidth, RowHeight));
        play.Breathing(amount: 0.012f);
        var days = Days(DaysPlace);

        // The shades come first so that they darken only what lies behind the controls, and the
        // guard comes last, above the whole menu.
        var root = new Widget().With(
            Panels.Shade(Place.Top(0, 620), top: 0.9f, bottom: 0),
            Panels.Shade(Place.Bottom(0, 820), top: 0, bottom: 0.95f),
            Layout.Column(
                coins.Button,
                settings,
                TitleArt.Logo(inset: 172, width: 780).Entering(),
                days.Node,
                Layout.Row(Place.Bottom(Theme.Margin, RowHeight), Theme.Gap, meta, play, leaderboard)),
            ClickGuard.Create());
        return root.Add(new MainMenuWindow
        {
            SettingsButton = settings,
            BankButton = coins.Button,
            MetaButton = meta,
            PlayButton = play,
            LeaderboardButton = leaderboard,
            CoinsText = coins.Amount,
            DayPanel = days,
        });
    }

    private static DayPanel Days(Place place)
    {
        var panel = Layout.Group(place).Entering();
        // Both neighbours are attached to the panel before Today runs as an argument below, so
        // today's card is the last child and covers the inner ends of the tracks. Calling Today
        // earlier would draw the tracks across the card.
        var previous = Neighbour(panel, side: -1, "check", Theme.Green);
        var next = Neighbour(panel, side: 1, "lock", Theme.SecondaryText);
        return panel.Add(new DayPanel(previous, Today(panel), next));
    }

    private static DayPanel.Entry Today(Widget panel)
    {
        var number = Labels.Value(TextStyles.Display with { Size = 128 }, Place.Bottom(20, 136, margin: 16));
        var caption = TextStyles.Overline with { Size = 38, Color = Theme.Gold };
        var card = Panels.Card(Place.Sized(270, TodayHeight), Theme.Radius)
            .With(Labels.Localized("MainWindow/Day", caption, Place.Top(22, 50)), number);
        card.BorderColor = Theme.Gold;
        // Attaches the card here because the method returns an entry, not a widget that the caller
        // could add.
        card.SetParent(panel);
        return new DayPanel.Entry(card, number);
    }

    /// <summary>A disc with a mark on its rim, joined to today by a piece of track.</summary>
    private static DayPanel.Entry Neighbour(Widget panel, int side, string glyph, Color color)
    {
        var number = Labels.Value(TextStyles.Number with { Color = Theme.SoftText }, Place.Fill(12));
        // The side is -1 for left and 1 for right, and mirrors the disc and its track around the
        // middle.
        var place = Place.At(Anchor.Center, side * NeighbourDistance, 0, NeighbourSize, NeighbourSize);
        var disc = Panels.Card(place, Theme.Round)
            .With(number, Panels.Badge(glyph, color, Place.At(Anchor.BottomRight, 10, -8, 52, 52)));
        disc.BorderColor = color;
        // Centred at 145 and 290 long, the track runs from the panel's middle to the disc's
        // centre. The card hides it up to 135 and the disc from 290 - 62 = 228, so about 93 units
        // show.
        var track = new Panel(color)
        {
            Place = Place.At(Anchor.Center, side * NeighbourDistance / 2, 0, NeighbourDistance, 8),
        };

        // The track comes first so that the disc covers its outer end. The shared parent lets the
        // entry refer to disc and track as one widget.
        var day = new Widget().With(track, disc);
        day.SetParent(panel);
        return new DayPanel.Entry(day, number);
    }
}
