using Engine;
using Engine.Content;
using Engine.Hosting;
using Engine.Widgets;

namespace Scenes.Settings;

/// <summary>Reads the hand-edited files of the Settings folder, with the sounds and drawings they name.</summary>
public static class SettingsFiles
{
    /// <param name="name">The file's name without its extension.</param>
    public static T Read<T>(string name)
    {
        var content = ContentStore.Current;
        return content.ReadJson<T>(
            $"Settings/{name}.json",
            new SoundConverter(content),
            new TextConverter<Sprite>(content.LoadSprite, "the path of a drawing"),
            new TextConverter<Color>(Color.FromHex, "a colour like #5281a5"),
            new TextConverter<WebAddress>(ParseAddress, "an http or https address"));
    }

    private static WebAddress ParseAddress(string text) =>
        WebAddress.Parse(text) ?? throw new FormatException($"'{text}' is not an http or https address.");
}
