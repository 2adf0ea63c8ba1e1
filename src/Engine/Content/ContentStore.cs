using System.Reflection;
using Engine.Audio;
using Engine.Rendering;
using Engine.Text;
using Engine.Widgets;
using Newtonsoft.Json;

namespace Engine.Content;

/// <summary>
/// Loads the game's files by their path in the content folder. Every failure is a <see cref="ContentException"/>.
/// Safe to use from any thread.
/// </summary>
/// <param name="folders">Searched in order, so an earlier folder overrides files of a later one.</param>
public sealed class ContentStore(AssetCache cache, params string[] folders)
{
    private const int DrawnTextureSize = 256;

    /// <summary>The running game's store, for templates; services have theirs injected.</summary>
    public static ContentStore Current => GameLoop.Current.Host.Content;

    public bool Exists(string path) => Locate(path) is not null;

    /// <summary>The paths of the files directly in a folder, in ordinal order.</summary>
    public IEnumerable<string> List(string folder) => folders
        .Select(root => Path.Combine(root, folder))
        .Where(Directory.Exists)
        .SelectMany(Directory.EnumerateFiles)
        .Select(file => $"{folder}/{Path.GetFileName(file)}")
        .Distinct()
        .Order(StringComparer.Ordinal);

    public string ReadText(string path) => Read(path, File.ReadAllText);

    /// <summary>
    /// Reads a hand-edited file strictly: a member that <typeparamref name="T"/> lacks is a typing error, and so is a
    /// value of another kind than its member's or outside its member's range.
    /// </summary>
    public T ReadJson<T>(string path, params JsonConverter[] converters) => Read(path, file =>
    {
        var settings =
            new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error, Converters = converters };
        return JsonShape.Read<T>(File.ReadAllText(file), settings, JsonWords.File)
            ?? throw new InvalidDataException("It is empty.");
    });

    /// <summary>A glTF file.</summary>
    public Model LoadModel(string path) => Load(path, file => GltfReader.Read(path, file));

    /// <summary>An SVG file, drawn sharp at any size.</summary>
    public Sprite LoadSprite(string path) => Load(path, file => Sprite.Read(path, file));

    /// <summary>An image file, or a square SVG file rasterised once.</summary>
    public Texture LoadTexture(string path) => Load(path, file =>
    {
        var name = Path.GetFileNameWithoutExtension(path);
        if (Path.GetExtension(path) != ".svg")
        {
            return Texture.Decode(name, File.ReadAllBytes(file));
        }

        using var image = Sprite.Read(path, file).Rasterize(DrawnTextureSize, DrawnTextureSize);
        return Texture.FromImage(name, image);
    });

    /// <summary>A WAV file.</summary>
    public AudioClip LoadClip(string path) => Load(path, file => AudioClip.ReadWave(path, file));

    public Font LoadFont(string path) => Load(path, Font.Read);

    private T Load<T>(string path, Func<string, T> decode)
        where T : class => Read(path, file => cache.GetOrLoad(file, () => decode(file)));

    private T Read<T>(string path, Func<string, T> read)
    {
        var file = Locate(path) ?? throw new ContentException(path, "It is missing.");
        try
        {
            return read(file);
        }
        catch (Exception error) when (error is not ContentException)
        {
            // Each decoder has exceptions of its own, and to the player they all mean the same.
            throw new ContentException(path, Problem(error), error);
        }
    }

    // A record's own check after reading reaches us wrapped by the reflection that called it.
    private static string Problem(Exception error) => error switch
    {
        TargetInvocationException { InnerException: { } check } => Problem(check),
        _ => error.Message,
    };

    private string? Locate(string path) => folders.Select(root => Path.Combine(root, path)).FirstOrDefault(File.Exists);
}
