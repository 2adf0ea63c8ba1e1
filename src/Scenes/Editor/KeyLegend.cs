/*
 * Builds the strip of key hints as a plate with a row of entries, each made of key caps followed
 * by their meaning. Worded caps and meanings are Snug widgets, which take the width of their label
 * in Arrange, while arrows are fixed squares. Entries fit their content in turn, so a changed text
 * needs no sizes adjusted.
 */
using Engine;
using Engine.SceneGraph;
using Engine.Text;
using Engine.Widgets;
using Scenes.Interface;

namespace Scenes.Editor;

/// <summary>The strip that says what the mouse and the keys do.</summary>
internal static class KeyLegend
{
    private const float CapHeight = 64;
    private const float CapPadding = 18;

    private static readonly TextStyle CapStyle = TextStyles.Heading with { Size = 30 };

    public static Panel Build()
    {
        var entries = Layout.Row(
            Place.Fill(),
            spacing: 52,
            Entry("Place", Cap("Left click")),
            Entry("Move", Arrow("left"), Arrow("right"), Arrow("up"), Arrow("down")),
            Entry("Depth", Cap("Shift"), Arrow("up"), Arrow("down")),
            Entry("Size", Cap("Wheel")),
            Entry("Rotate", Cap("Shift"), Cap("Wheel")),
            Entry("Reset", Cap("Delete")),
            Entry("Look closer", Cap("Hold right button")));
        var plate = Panels.Plate(EditorLayout.Legend).With(entries);
        plate.CatchesPointer = true;
        return plate;
    }

    private static Stack Entry(string meaning, params Widget[] caps) =>
        new Stack(Axis.Horizontal, spacing: 8) { Place = Place.Sized(0, CapHeight), FitsContent = true }
            .With(caps)
            .With(new Snug(meaning, TextStyles.Caption, padding: 8));

    private static Snug Cap(string key)
    {
        var cap = new Snug(key, CapStyle, CapPadding);
        var face = Face(Place.Fill());
        face.SetParent(cap);
        // The Snug constructor has already attached the label, so the face comes after it. Moving
        // the face to the first place puts it behind the text instead of over it.
        face.SetSiblingIndex(0);
        return cap;
    }

    private static Panel Arrow(string direction) =>
        Face(Place.Sized(CapHeight, CapHeight)).With(Icons.Glyph($"arrow-{direction}", Place.Fill(14)));

    private static Panel Face(Place place) => new(Tone.Slate.Top)
    {
        Place = place,
        BottomColor = Tone.Slate.Bottom,
        Radius = 14,
        BorderColor = Color.White.WithAlpha(0.2f),
        BorderWidth = 2,
    };

    /// <summary>A line of text in a widget that is just as wide.</summary>
    private sealed class Snug : Widget
    {
        /// <summary>
        /// Gives the label room of its own, since the Snug starts with width 0 and learns its width
        /// from the text.
        /// </summary>
        private const float AmpleWidth = 1000;

        private readonly Label _label;
        private readonly float _padding;

        public Snug(string text, TextStyle style, float padding)
        {
            (_label, _padding) = (ToolCard.Text(text, style, Place.Column(AmpleWidth)), padding);
            Place = Place.Sized(0, CapHeight);
            _label.SetParent(this);
        }

        /// <summary>
        /// A text 120 wide with a padding of 18 on each side gives 120 + 36 = 156.
        /// </summary>
        protected override void Arrange() =>
            Place = Place with { SizeDelta = new Vector2(_label.TextWidth + 2 * _padding, CapHeight) };
    }
}
