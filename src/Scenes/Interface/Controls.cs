/*
 * Builds the interface's value widgets out of rounded panels and hands those panels to the engine
 * or gameplay class that works them. A part is usually passed twice, once to that class and once
 * as a child so that it is drawn. Children are added from back to front.
 */
using Engine;
using Engine.SceneGraph;
using Engine.Widgets;
using Engine.Widgets.Lists;
using Gameplay.UI.Elements;

namespace Scenes.Interface;

/// <summary>Widgets that show or take a value.</summary>
public static class Controls
{
    public const float SwitchWidth = 156;
    public const float SwitchHeight = 80;

    public static Slider ProgressBar(Place place, Tone tone)
    {
        // The inset of 6 leaves the plate visible as a frame round the fill.
        var fill = new Panel(tone.Top) { Place = Place.Fill(6), BottomColor = tone.Bottom, Radius = Theme.Round };
        return new Slider(fill) { Place = place, Value = 0 }.With(Panels.Plate(Place.Fill(), Theme.Round), fill);
    }

    /// <summary>Draws a switch at <paramref name="place"/> inside a button, all of which flips it.</summary>
    public static Toggle Switch(Button button, Place place)
    {
        // Both states are complete tracks lying at the same place, and the toggle is given the
        // pair. The green runs the opposite way to a button's face, with its Bottom colour at the
        // top.
        var on = Track(place, Tone.Green.Bottom, Tone.Green.Top).With(Knob(Anchor.Right, Theme.Text));
        var off = Track(place, Theme.Night, Theme.Slate).With(Knob(Anchor.Left, Theme.SecondaryText));
        return button.With(on, off).Add(new Toggle(on, off, button));
    }

    public static Checkbox Checkbox(string name, Place place)
    {
        const float Radius = 16;
        var mark = new Panel(Tone.Green.Top) { BottomColor = Tone.Green.Bottom, Radius = Radius }
            .With(Icons.Glyph("check", Place.Fill(8)));
        // The box is added before the mark and stays when the mark is not shown; both share one
        // radius so that their corners match.
        var box = new Panel(Theme.Well) { Radius = Radius, BorderColor = Theme.Edge, BorderWidth = Theme.Outline };
        return new Checkbox(mark) { Name = name, Place = place }.With(box, mark).Clicking();
    }

    /// <summary>One tab of a <see cref="TabsPanel"/>; a row of them goes in a <see cref="Panels.Well"/>.</summary>
    public static TabPanelElement Tab(string name, string labelKey, Place place)
    {
        var style = TextStyles.Heading with { Size = 38 };
        // The active look starts hidden, so a new tab appears unselected until its element is told
        // otherwise.
        var active = new Panel(Tone.Blue.Top) { BottomColor = Tone.Blue.Bottom, Radius = Theme.Radius - 8 }
            .With(Labels.Localized(labelKey, style, Place.Fill(12)))
            .Hidden();
        var inactive = Labels.Localized(labelKey, style with { Color = Theme.SecondaryText }, Place.Fill(12));
        var button = Buttons.Bare(name, place, inactive, active);
        // Hovering recolours only the inactive label, so the look of a selected tab does not
        // change under the pointer.
        button.HoverChanged += isOver =>
            inactive.Style = style with { Color = isOver ? Theme.Text : Theme.SecondaryText };
        return button.Add(new TabPanelElement(active, inactive, button));
    }

    public static ScrollBar ScrollBar(ScrollArea list, Place place)
    {
        const float Thickness = 12;
        var track = new Panel(Theme.Well) { Place = Place.Column(Thickness), Radius = Theme.Round };
        // The thumb is given a width but no height of its own, and it takes the accent colour
        // while the pointer is over any part of the bar.
        var thumb = new Panel(Theme.SecondaryText) { Place = Place.Sized(Thickness, 0), Radius = Theme.Round };
        var bar = new ScrollBar(list, track, thumb) { Place = place };
        bar.HoverChanged += isOver => thumb.Color = isOver ? Theme.Accent : Theme.SecondaryText;
        return bar;
    }

    private static Panel Track(Place place, Color top, Color bottom) => new(top)
    {
        Place = place,
        BottomColor = bottom,
        Radius = Theme.Round,
        BorderColor = Color.White.WithAlpha(0.16f),
        BorderWidth = Theme.Outline,
    };

    /// <summary>
    /// The side must be Anchor.Left or Anchor.Right, as anything but Left is inset like the right
    /// one. The size is 80 - 2 * 9 = 62, which leaves 9 units round the knob at its end, and the
    /// two positions lie 156 - 62 - 18 = 76 apart.
    /// </summary>
    private static Panel Knob(Vector2 side, Color color)
    {
        const float Inset = 9;
        const float Size = SwitchHeight - 2 * Inset;
        return new Panel(color)
        {
            Place = Place.At(side, side == Anchor.Left ? Inset : -Inset, 0, Size, Size),
            Radius = Theme.Round,
            ShadowColor = Color.Black.WithAlpha(0.3f),
            ShadowDrop = 4,
        };
    }
}
