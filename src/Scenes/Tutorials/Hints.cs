using Engine.SceneGraph;
using Engine.Widgets;
using Scenes.Interface;
using Scenes.Windows.Hud;

namespace Scenes.Tutorials;

/// <summary>The cards that carry the tutorial's sentences, each named by its key in the table "Tutorial".</summary>
internal static class Hints
{
    private const float FullWidth = Theme.ColumnWidth - 2 * Theme.Margin;
    private const float BubbleWidth = 780;
    private const float Height = 200;
    private const float ShortHeight = 160;
    private const float TailWidth = 56;
    private const float TailHeight = 28;
    private const float Clearance = TailHeight + 26;
    private const float BadgeSize = 120;

    /// <summary>A card at the bottom of the column, where it hides nothing that is being inspected.</summary>
    public static Widget Low(string key, string glyph = "mouse")
    {
        var badge = Panels.Badge(glyph, Theme.Gold, Place.At(Anchor.Left, Theme.Gap, 0, BadgeSize, BadgeSize));
        var place = Place.At(Anchor.Bottom, 0, HudLayout.BottomInset, FullWidth, Height);
        return Card(key, place, indent: BadgeSize + Theme.Gap).With(badge);
    }

    /// <summary>A card without a tail, for a screen whose own texts a bubble would cover.</summary>
    public static Widget Apart(string key, Vector2 offset) =>
        Card(key, Place.At(Anchor.Center, offset.X, offset.Y, FullWidth, ShortHeight));

    /// <summary>A speech bubble inside the column, for a child of a widget at <paramref name="target"/>.</summary>
    public static Widget Above(Place target, string key)
    {
        const float Leeway = (FullWidth - BubbleWidth) / 2;
        var targetX = (target.AnchorMin.X - Anchor.Center.X) * Theme.ColumnWidth + target.Offset.X;
        var shift = Math.Clamp(targetX, -Leeway, Leeway) - targetX;
        var tail = Place.At(Anchor.Bottom, -shift, 1 - TailHeight, TailWidth, TailHeight);
        return Card(key, Place.At(Anchor.Top, shift, Clearance + ShortHeight, BubbleWidth, ShortHeight))
            .With(new Triangle(Theme.Gold) { Place = tail, PointsDown = true });
    }

    /// <summary>A speech bubble about what ends <paramref name="inset"/> below the top of the column.</summary>
    public static Widget Below(float inset, string key) =>
        Card(key, Place.At(Anchor.Top, 0, -inset - Clearance, FullWidth, Height + Theme.Margin))
            .With(new Triangle(Theme.Gold) { Place = Place.At(Anchor.Top, 0, TailHeight - 1, TailWidth, TailHeight) });

    private static Panel Card(string key, Place place, float indent = 0)
    {
        var style = TextStyles.Body with { Size = 41, Color = Theme.Text, LineHeight = 1.2f };
        var room = Place.Fill(indent + Theme.Gap, 16, Theme.Gap, 16);
        var card = Panels.Card(place, Theme.Radius);
        card.BorderColor = Theme.Gold;
        return card.With(Labels.Localized($"Tutorial/{key}", style, room, indent > 0 ? Anchor.Left : null)).Entering();
    }
}
