using Engine.Localization;
using Engine.SceneGraph;
using Engine.Text;
using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>Labels, centred unless they are given another <see cref="Anchor"/> point to keep to.</summary>
public static class Labels
{
    /// <summary>Follows the language.</summary>
    public static Label Localized(string key, TextStyle style, Place place, Vector2? alignment = null) =>
        new Label(style) { Place = place, Alignment = alignment ?? Anchor.Center, IsRich = true }.Translating(key);

    /// <summary>One line that a view writes: a number, or a name that must never be read as markup.</summary>
    public static Label Value(TextStyle style, Place place, Vector2? alignment = null) =>
        new(style) { Place = place, Alignment = alignment ?? Anchor.Center, Wraps = false };

    /// <summary>Running text that is as high as it needs to be, for a vertical stack.</summary>
    public static Label Paragraph(string key, TextStyle? style = null) =>
        new Label(style ?? TextStyles.Body) { Place = Layout.Line(0), FitsHeight = true, IsRich = true }
            .Translating(key);

    public static Label Translating(this Label label, string key) => label.With(new LocalizedText(label, key));
}
