/*
 * Builds buttons from layered panels and sizes their parts from the height of the given place.
 * Large, Tile and Round prepare an icon or a caption and hand it to Raised, which stacks the side,
 * face, highlight, content and veil and leaves their motion to ButtonLook. Raised gets its
 * clickable root from Bare, which adds the sound through Clicking.
 */
using Core.Audio;
using Engine;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>Raised buttons that light up, sink, grey out and click. Their place must have a fixed height.</summary>
public static class Buttons
{
    private const float DepthPerHeight = 0.075f;
    private const float MaxDepth = 12;

    /// <summary>A wide button with a glyph beside its translated label.</summary>
    public static Button Large(string name, Tone tone, string? glyph, string labelKey, Place place)
    {
        // Text and icon grow with the button's height but stop at 1.4 times their normal size,
        // however high the button is.
        var scale = Math.Min(place.SizeDelta.Y / Theme.ButtonHeight, 1.4f);
        var label = Caption(tone, labelKey, TextStyles.Button.Size * scale);
        var icon = glyph is null ? null : Icons.Glyph(glyph, Place.Sized(64 * scale, 64 * scale), tone.Ink);
        return Raised(name, tone, place, Theme.Radius, new IconLabel(icon, label) { Place = Place.Fill(24, 0, 24, 0) });
    }

    /// <summary>A button with a glyph above its translated label.</summary>
    public static Button Tile(string name, Tone tone, string glyph, string labelKey, Place place)
    {
        // Everything is a share of the height: at 200 the text is 34 high, in a strip of 48 that
        // starts 16 above the bottom, and the glyph gets 92, starting 24 below the top.
        var height = place.SizeDelta.Y;
        var label = Caption(tone, labelKey, height * 0.17f);
        label.Place = Place.Bottom(height * 0.08f, height * 0.24f, margin: 14);
        var icon = Icons.Glyph(glyph, Place.Top(height * 0.12f, height * 0.46f), tone.Ink);
        return Raised(name, tone, place, Theme.Radius, icon, label);
    }

    /// <summary>A disc with a glyph, slate unless told otherwise.</summary>
    public static Button Round(string name, string glyph, Place place, Tone? tone = null)
    {
        // Tone.Slate is no compile-time constant, so it cannot be the parameter's default and null
        // stands for it.
        tone ??= Tone.Slate;
        var icon = Icons.Glyph(glyph, Place.Fill(place.SizeDelta.Y * 0.22f), tone.Ink);
        return Raised(name, tone, place, Theme.Round, icon);
    }

    /// <summary>A raised button with anything on its face.</summary>
    public static Button Raised(string name, Tone tone, Place place, float radius, params IEnumerable<Node> content)
    {
        // A height of 100 gives a depth of 7.5; from 160 upwards it stays at 12.
        var depth = Math.Min(place.SizeDelta.Y * DepthPerHeight, MaxDepth);
        var highlight = new Panel(Color.White.WithAlpha(0.14f)) { Radius = radius };
        var veil = new Panel(Theme.Slate.WithAlpha(0.72f)) { Radius = radius, Place = Place.Fill(-1) };
        // The order is the drawing order: the highlight lies under the content and lights only the
        // face, while the veil lies over the content and dims it as well. The veil reaches one
        // unit past the face on each side.
        var face = Face(tone, radius).With(highlight).With(content).With(veil);
        // The face ends one depth above the bottom and the side begins one depth below the top, so
        // the side shows as a rim under the face.
        var body = new Widget().With(Side(tone, radius, depth), Layout.Group(Place.Fill(0, 0, 0, depth), face));

        var button = Bare(name, place, body);
        // A full press travels 0.8 of the depth, so a fifth of the rim remains: 2.4 of 12.
        return button.With(new ButtonLook(button)
        {
            Body = body,
            Face = face,
            Highlight = highlight,
            Veil = veil,
            Travel = depth * 0.8f,
        });
    }

    /// <summary>A button that clicks but has no look of its own.</summary>
    public static Button Bare(string name, Place place, params IEnumerable<Node> content) =>
        new Button(name) { Place = place }.With(content).Clicking();

    /// <summary>Gives a button the interface's click.</summary>
    public static T Clicking<T>(this T button)
        where T : Button => button.With(new ButtonSound(button, Sounds.Effect("Audio/Interface/Click.wav")));

    private static Label Caption(Tone tone, string key, float size)
    {
        // Only captions in the normal text colour get a shadow, tinted with the tone's side; with
        // another ink it is fully transparent.
        var shadow = tone.Ink == Theme.Text ? tone.Side.WithAlpha(0.7f) : Color.Clear;
        var style = TextStyles.Button with { Size = size, Color = tone.Ink, Shadow = shadow };
        return Labels.Value(style, Place.Fill()).Translating(key);
    }

    private static Panel Face(Tone tone, float radius) => new(tone.Top)
    {
        BottomColor = tone.Bottom,
        Radius = radius,
        BorderColor = Color.White.WithAlpha(0.2f),
        BorderWidth = Theme.Outline,
    };

    private static Panel Side(Tone tone, float radius, float depth) => new(tone.Side)
    {
        Place = Place.Fill(0, depth, 0, 0),
        Radius = radius,
        ShadowColor = Color.Black.WithAlpha(0.4f),
        ShadowBlur = 14,
        ShadowDrop = 6,
    };
}
