using Engine;
using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>The theme's surfaces.</summary>
public static class Panels
{
    /// <summary>A raised, opaque card.</summary>
    public static Panel Card(Place place, float radius = Theme.CardRadius) => new(Theme.SlateLight)
    {
        Place = place,
        BottomColor = Theme.Slate,
        Radius = radius,
        BorderColor = Theme.Edge,
        BorderWidth = Theme.Outline,
        ShadowColor = Theme.Shadow,
        ShadowBlur = 40,
        ShadowDrop = 16,
    };

    /// <summary>A hollow in a card, for a row or a field.</summary>
    public static Panel Well(Place place, float radius = Theme.Radius) => new(Theme.Well.WithAlpha(0.85f))
    {
        Place = place,
        Radius = radius,
        BorderColor = Theme.Edge.WithAlpha(0.35f),
        BorderWidth = 2,
    };

    /// <summary>Smoked glass that keeps text readable over the scene.</summary>
    public static Panel Plate(Place place, float radius = Theme.Radius) => new(Theme.Slate.WithAlpha(0.88f))
    {
        Place = place,
        BottomColor = Theme.Night.WithAlpha(0.88f),
        Radius = radius,
        BorderColor = Theme.Edge.WithAlpha(0.8f),
        BorderWidth = Theme.Outline,
    };

    /// <summary>Dims everything behind a window and keeps the pointer from it.</summary>
    public static Panel Backdrop(float opacity = 0.8f) => new(Theme.Night.WithAlpha(opacity)) { CatchesPointer = true };

    /// <summary>Darkness that runs from one opacity at its top to another at its bottom.</summary>
    public static Panel Shade(Place place, float top, float bottom) =>
        new(Theme.Night.WithAlpha(top)) { Place = place, BottomColor = Theme.Night.WithAlpha(bottom) };

    /// <summary>A soft round light behind something important.</summary>
    public static Panel Glow(Place place, Color color) => new(Color.Clear)
    {
        Place = place,
        Radius = Theme.Round,
        ShadowColor = color,
        ShadowBlur = place.SizeDelta.Y / 3,
    };

    /// <summary>A glyph in a ringed disc of its colour.</summary>
    public static Panel Badge(string glyph, Color color, Place place)
    {
        var disc = new Panel(Color.Lerp(Theme.Well, color, 0.24f))
        {
            Place = place,
            BottomColor = Color.Lerp(Theme.Well, color, 0.08f),
            Radius = Theme.Round,
            BorderColor = color.WithAlpha(0.7f),
            BorderWidth = Theme.Outline,
        };
        Icons.Glyph(glyph, Place.Fill(place.SizeDelta.Y * 0.2f), color).SetParent(disc);
        return disc;
    }
}
