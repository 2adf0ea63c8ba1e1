using Engine.Content;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Appearance;
using Gameplay.Game.Characters.Symptoms;
using Newtonsoft.Json;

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

    // A designer is told in a short sentence that fits the notice what was expected where, and what the text holds
    // there instead.
    private static readonly JsonWords Words = new()
    {
        Whole = "one JSON object describing a character",
        Members = new Dictionary<string, string>
        {
            [nameof(EditorCharacterSettings.gender)] = "0 for a man or 1 for a woman",
            [nameof(EditorCharacterSettings.decals)] = "a list of placed decals",
            [nameof(EditorCharacterSettings.metals)] = "a list of placed metal objects",
            [$"{nameof(EditorCharacterSettings.decals)}[]"] = "an object describing a placed object",
            [$"{nameof(EditorCharacterSettings.metals)}[]"] = "an object describing a placed object",
        },
    };

    private static EditorCharacterSettings Parse(string text) =>
        JsonShape.Read<EditorCharacterSettings>(text, new JsonSerializerSettings(), Words)!;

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
