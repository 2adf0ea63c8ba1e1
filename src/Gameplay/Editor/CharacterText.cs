using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Appearance;
using Gameplay.Game.Characters.Symptoms;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gameplay.Editor;

/// <summary>
/// The clipboard's text. It is checked whole as it is read, so that a bad one cannot cost the designer the character
/// they are composing.
/// </summary>
internal sealed class CharacterText(
    ICharactersTemplatesProvider templates,
    ICustomizationAssetsProvider customizations,
    IDecalsProvider decals,
    IMetalsProvider metals)
{
    public static string Write(EditorCharacterSettings settings) => JsonConvert.SerializeObject(settings);

    /// <returns>Settings with all their arrays, and with every index inside its catalogue.</returns>
    /// <exception cref="JsonException">The text is anything else.</exception>
    public EditorCharacterSettings Read(string text)
    {
        var settings = Parse(text);

        CheckIndex(nameof(settings.gender), (int)settings.gender, Enum.GetValues<Gender>().Length);
        var assetsCount = customizations.GetAllAssets(settings.gender).Count;
        var texturesCount = customizations.GetAllTextures(settings.gender).Count;

        CheckEach(nameof(settings.assetIndexes), settings.assetIndexes, (key, i) => CheckIndex(key, i, assetsCount));
        CheckIndex(nameof(settings.textureIndex), settings.textureIndex, texturesCount);
        CheckPlacements(nameof(settings.decals), settings.decals, decals.GetAllTemplates().Count);
        CheckPlacements(nameof(settings.metals), settings.metals, metals.GetAllTemplates().Count);
        return settings;
    }

    // The serialiser's own messages name our types and give advice for programmers; a designer is told in a short
    // sentence that fits the notice what was expected where, and what the text holds there instead.
    private static EditorCharacterSettings Parse(string text)
    {
        JToken root;
        try
        {
            root = JToken.Parse(text);
        }
        catch (JsonReaderException)
        {
            throw Mismatch("", string.IsNullOrWhiteSpace(text) ? "nothing" : "text that is not JSON");
        }

        if (root is not JObject character)
        {
            throw Mismatch("", Describe(root));
        }

        try
        {
            return character.ToObject<EditorCharacterSettings>()!;
        }
        catch (Exception fault) when (fault is JsonSerializationException or JsonReaderException)
        {
            var path = (fault as JsonSerializationException)?.Path ?? ((JsonReaderException)fault).Path ?? "";
            throw Mismatch(path, character.SelectToken(path) is { } found ? Describe(found) : "something else");
        }
    }

    private static JsonException Mismatch(string path, string found) => new(path.Length == 0
        ? $"Expected one JSON object describing a character, but found {found}."
        : $"Expected {Expected(path)} at {path}, but found {found}.");

    private static string Expected(string path)
    {
        var isElement = path.EndsWith(']');
        var key = path.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries).LastOrDefault(IsName) ?? "";
        return (key, isElement) switch
        {
            (nameof(EditorCharacterSettings.gender), _) => "0 for a man or 1 for a woman",
            (nameof(EditorCharacterSettings.assetIndexes), false) => "a list of whole numbers",
            (nameof(EditorCharacterSettings.decals), false) => "a list of placed decals",
            (nameof(EditorCharacterSettings.metals), false) => "a list of placed metal objects",
            (nameof(EditorCharacterSettings.decals) or nameof(EditorCharacterSettings.metals), true) =>
                "an object describing a placed object",
            (nameof(EditorDecalInfo.isBack) or nameof(EditorDecalInfo.isVisible), _) => "true or false",
            (nameof(EditorCharacterSettings.textureIndex) or nameof(EditorDecalInfo.slotIndex)
                or nameof(EditorDecalInfo.decalIndex) or nameof(EditorCharacterSettings.assetIndexes), _) =>
                "a whole number",
            _ => "a number",
        };
    }

    private static bool IsName(string part) => !part.All(char.IsDigit);

    private static string Describe(JToken found) => found.Type switch
    {
        JTokenType.Object => "an object",
        JTokenType.Array => "a list",
        JTokenType.Integer or JTokenType.Float => $"the number {found.ToString(Formatting.None)}",
        JTokenType.String => $"the text {Shortened(found.ToString(Formatting.None))}",
        JTokenType.Null => "null",
        _ => $"the value {found.ToString(Formatting.None)}",
    };

    // A notice has room for one line; a pasted text may be anything.
    private static string Shortened(string quoted) => quoted.Length <= 24 ? quoted : $"{quoted[..20]}…\"";

    private static void CheckIndex(string key, int index, int count)
    {
        if (index < 0 || index >= count)
        {
            throw new JsonException(FormattableString.Invariant($"{key} is {index}, outside 0 to {count - 1}."));
        }
    }

    private static void CheckEach<T>(string key, T[]? items, Action<string, T> check)
    {
        foreach (var (index, item) in (items ?? throw new JsonException($"{key} is missing.")).Index())
        {
            check($"{key}[{index}]", item ?? throw new JsonException($"{key}[{index}] is null."));
        }
    }

    private void CheckPlacements(string listKey, EditorDecalInfo[]? placements, int templatesCount) =>
        CheckEach(listKey, placements, (key, info) =>
        {
            CheckIndex($"{key}.{nameof(info.slotIndex)}", info.slotIndex, templates.AttachSlotsCount);
            CheckIndex($"{key}.{nameof(info.decalIndex)}", info.decalIndex, templatesCount);
            if (!float.IsFinite(info.Offset.Length() + info.Rotation.Length() + info.scale))
            {
                throw new JsonException($"{key} holds a number that is not finite.");
            }
        });
}
