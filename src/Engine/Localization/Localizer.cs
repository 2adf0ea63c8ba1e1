using Engine.Content;
using Engine.Hosting;

namespace Engine.Localization;

/// <summary>
/// Keyed texts in the current language, which is remembered across runs. The key "Settings/Title" is the member
/// "Title" of the file Texts/{language}/Settings.json.
/// </summary>
public sealed class Localizer
{
    private const string LanguageListPath = "Texts/Languages.json";
    private const string LanguageKey = "language";

    private readonly ContentStore _content;
    private readonly IKeyValueStore _store;
    private Dictionary<string, string> _texts;

    public Localizer(ContentStore content, IKeyValueStore store)
    {
        _content = content;
        _store = store;
        Languages = content.ReadJson<string[]>(LanguageListPath) is [_, ..] languages
            ? languages
            : throw new ContentException(LanguageListPath, "It lists no language.");
        CurrentLanguage = Languages.FirstOrDefault(language => language == store.Get(LanguageKey), Languages[0]);
        _texts = ReadTexts(CurrentLanguage);
    }

    public event Action LanguageChanged = () => { };

    /// <summary>Never empty; the first is the language of a first start.</summary>
    public IReadOnlyList<string> Languages { get; }

    public string CurrentLanguage { get; private set; }

    /// <returns>Null when the current language has no such text.</returns>
    public string? Translate(string key) => _texts.GetValueOrDefault(key);

    public void SetLanguage(string language)
    {
        _texts = ReadTexts(language);
        CurrentLanguage = language;
        _store.Set(LanguageKey, language);
        _store.Flush();
        LanguageChanged();
    }

    private Dictionary<string, string> ReadTexts(string language) => _content.List($"Texts/{language}")
        .SelectMany(file => _content.ReadJson<Dictionary<string, string>>(file)
            .Select(text => ($"{Path.GetFileNameWithoutExtension(file)}/{text.Key}", text.Value)))
        .ToDictionary();
}
