using Engine;
using Engine.Content;
using Engine.Widgets;

namespace Scenes.Interface;

/// <summary>Images of the drawings under Art.</summary>
public static class Icons
{
    /// <summary>A drawing of Art/Icons. Most are white and take a tint.</summary>
    public static Image Glyph(string name, Place place, Color? tint = null) =>
        new(Sprite($"Icons/{name}")) { Place = place, Tint = tint ?? Color.White };

    /// <param name="path">Under Art and without the extension, such as "Title/logo".</param>
    public static Image Drawing(string path, Place place) => new(Sprite(path)) { Place = place };

    public static Sprite Sprite(string path) => ContentStore.Current.LoadSprite($"Art/{path}.svg");
}
