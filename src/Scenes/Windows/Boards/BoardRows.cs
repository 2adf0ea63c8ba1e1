/*
 * Builds the widgets of leaderboard rows on one set of columns, so that all kinds line up. RowOn
 * puts every variant of a row on one root, such as medal and number or name and unnamed, and hands
 * them to a LeaderboardElement, so a row can be refilled without being rebuilt. Row gives it a
 * bare root for the scrolling list, while LeaderboardTemplate passes a frame of its own for the
 * pinned rows. VacantPlaces stacks the rows that Vacant makes.
 */
using System.Globalization;
using Engine;
using Engine.SceneGraph;
using Engine.Text;
using Engine.Widgets;
using Gameplay.UI.Leaderboard;
using Scenes.Interface;

namespace Scenes.Windows.Boards;

/// <summary>The looks of a leaderboard's rows: filled, loading and vacant. All keep to the same columns.</summary>
internal static class BoardRows
{
    /// <summary>
    /// LeaderboardTemplate derives the list's height from this: 10 rows of 116 with gaps of 10 make
    /// 10 * 126 - 10 = 1250.
    /// </summary>
    public const float Height = 116;

    private const float Radius = 24;
    /// <summary>
    /// The avatar ends at 154 + 76 = 230, which leaves a gap of 26.
    /// </summary>
    private const float NameLeft = 256;
    /// <summary>
    /// The score reaches 82 + 156 = 238 from the right edge, which leaves a gap of 12.
    /// </summary>
    private const float NameRight = 250;

    /// <summary>
    /// Also the spot where a pinned row puts its round button, enlarged to 92 to cover the avatar.
    /// </summary>
    public static readonly Place AvatarColumn = Place.At(Anchor.Left, 154, 0, 76, 76);

    /// <summary>
    /// Number, medal and prize number share this cell, one over the other.
    /// </summary>
    private static readonly Place PlaceColumn = Place.At(Anchor.Left, 22, 0, 112, 92);
    private static readonly Place NameColumn = Place.Fill(NameLeft, 0, NameRight, 0);
    private static readonly Place ScoreColumn = Place.At(Anchor.Right, -82, 0, 156, Height);
    private static readonly Place TypeColumn = Place.At(Anchor.Right, -26, 0, 42, 42);

    public static LeaderboardElement Row() => RowOn(new Widget());

    /// <summary>
    /// The root may already have children: a pinned row's cover and shade come first and so stay
    /// beneath everything added here.
    /// </summary>
    public static LeaderboardElement RowOn(Widget root)
    {
        var numbers = TextStyles.Number with { Size = 46 };
        var place = Labels.Value(numbers with { Size = 42, Color = Theme.SoftText }, PlaceColumn);
        var medal = new Image { Place = PlaceColumn };
        var prize = Labels.Value(numbers with { Size = 40, Color = Theme.Night, Shadow = Color.Clear }, PlaceColumn);
        var name = NameLine(TextStyles.Heading with { Size = 42 });
        var unnamed = NameLine(TextStyles.Heading with { Size = 38, Color = Theme.SecondaryText })
            .Translating("Leaderboard/Unnamed");
        var score = Labels.Value(numbers, ScoreColumn, Anchor.Right);
        // Others' background first, the player's own second and hidden to begin with.
        Widget[] backgrounds = [OthersBackground(Place.Fill()), OwnBackground().Hidden()];
        // In the order of the window's titles: detections, then accuracy.
        Widget[] types = [TypeIcon("search"), TypeIcon("target")];
        var loading = Loading();

        // Later children lie over earlier ones: backgrounds at the bottom, the prize number on its
        // medal, and the loading panel last, to cover the whole row.
        root.With(backgrounds)
            .With(medal, prize, place, Panels.Badge("person", Theme.SecondaryText, AvatarColumn), name, unnamed, score)
            .With(types)
            .With(loading);
        return root.Add(new LeaderboardElement
        {
            PlaceText = place,
            PrizePlaceText = prize,
            PlaceIcon = medal,
            NameText = name,
            UnnamedText = unnamed,
            ValueText = score,
            LoadingPanel = loading,
            Backgrounds = backgrounds,
            Places = [Medal("gold"), Medal("silver"), Medal("bronze")],
            TypeObjects = types,
        });
    }

    /// <summary>A place that nobody has taken yet.</summary>
    public static Panel Vacant(int position, Place place)
    {
        // Positions count from 1, so VacantPlaces passes its index plus one.
        var number = Labels.Value(TextStyles.Number with { Size = 42, Color = Theme.Edge }, PlaceColumn);
        number.Text = position.ToString(CultureInfo.InvariantCulture);
        var dash = new Panel(Theme.Edge) { Place = Place.At(Anchor.Left, NameLeft, 0, 44, 6), Radius = Theme.Round };
        return Panels.Well(place, Radius).With(number, Panels.Badge("person", Theme.Edge, AvatarColumn), dash);
    }

    /// <summary>
    /// A long name stays on one line and shrinks to 0.8 of its size at the least: 42 becomes 33.6.
    /// </summary>
    private static Label NameLine(TextStyle style) => new(style)
    {
        Place = NameColumn,
        Alignment = Anchor.Left,
        Wraps = false,
        MinScale = 0.8f,
    };

    private static Image TypeIcon(string glyph) => Icons.Glyph(glyph, TypeColumn, Theme.Accent);

    private static Sprite Medal(string metal) => Icons.Sprite($"Icons/medal-{metal}");

    /// <summary>
    /// Loading passes a place one unit larger on each side, so that no rim of the covered row
    /// shows.
    /// </summary>
    private static Panel OthersBackground(Place place) =>
        new(Theme.Well) { Place = place, Radius = Radius, BorderColor = Theme.Edge.WithAlpha(0.5f), BorderWidth = 2 };

    private static Panel OwnBackground() => new(Tone.Blue.Bottom)
    {
        BottomColor = Tone.Blue.Side,
        Radius = Radius,
        BorderColor = Theme.Gold,
        BorderWidth = 4,
    };

    /// <summary>Opaque, because the view still holds the row that it showed before.</summary>
    private static Panel Loading() => OthersBackground(Place.Fill(-1)).With(
        Icons.Glyph("spinner", PlaceColumn with { SizeDelta = new Vector2(48) }, Theme.SecondaryText).Spinning(1.2f),
        Blank(AvatarColumn),
        Blank(Place.At(Anchor.Left, NameLeft, 0, 280, 30)),
        Blank(Place.At(Anchor.Right, -26, 0, 130, 30)));

    private static Panel Blank(Place place) => new(Theme.SlateLight) { Place = place, Radius = Theme.Round };
}
