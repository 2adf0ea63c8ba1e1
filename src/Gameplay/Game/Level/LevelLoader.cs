using Engine.Content;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Appearance;
using Gameplay.Game.Characters.Symptoms;

namespace Gameplay.Game.Level;

/// <summary>Checks a day against the catalogues as it is read, so that a slip in a file cannot stop a day half-way.</summary>
public sealed class LevelLoader(
    ContentStore content,
    ICharactersTemplatesProvider templates,
    ICustomizationAssetsProvider customizations,
    IDecalsProvider decals,
    IMetalsProvider metals) : ILevelLoader
{
    public static string PathOf(int level) => FormattableString.Invariant($"Levels/Level_{level}.json");

    public bool Exists(int level) => content.Exists(PathOf(level));

    public LevelSettings? Load(int level)
    {
        if (!Exists(level))
        {
            return null;
        }

        var settings = content.ReadJson<LevelSettings>(PathOf(level));
        return Faults(settings).FirstOrDefault() is { } fault ? throw new ContentException(PathOf(level), fault) : settings;
    }

    private static IEnumerable<string> IndexFaults(string field, int index, int count) =>
        index >= 0 && index < count ? [] : [FormattableString.Invariant($"{field} is {index}, outside 0 to {count - 1}.")];

    private static IEnumerable<string> ListFaults<T>(string field, IEnumerable<T>? items, Func<string, T, IEnumerable<string>> faults) =>
        (items ?? []).SelectMany((item, i) => item is null ? [$"{field}[{i}] is null."] : faults($"{field}[{i}]", item));

    private static IEnumerable<string> EnumFaults<T>(string field, T value)
        where T : struct, Enum => Enum.IsDefined(value) ? [] : [$"{field} is {value}, which is no {typeof(T).Name}."];

    private IEnumerable<string> Faults(LevelSettings settings) => settings.CharactersCount == 0
        ? ["Characters is empty."]
        :
        [
            .. ListFaults("TargetDecalTypes", settings.TargetDecalTypes, EnumFaults),
            .. ListFaults("Characters", Enumerable.Range(0, settings.CharactersCount).Select(settings.GetCharacterSettings), Faults),
        ];

    private IEnumerable<string> Faults(string field, CharacterSettings character)
    {
        if (character.IsRandom)
        {
            return [];
        }

        var gender = character.Gender == Gender.Female ? Gender.Female : Gender.Male;
        var assetsCount = customizations.GetAllAssets(gender).Count;
        return character.AssetIndexes is null
            ? [$"{field}.AssetIndexes is null."]
            :
            [
                .. ListFaults($"{field}.AssetIndexes", character.AssetIndexes, (name, index) => IndexFaults(name, index, assetsCount)),
                .. IndexFaults($"{field}.TextureIndex", character.TextureIndex, customizations.GetAllTextures(gender).Count),
                .. PlacementFaults($"{field}.Decals", character.Decals, decals.GetAllTemplates().Count),
                .. PlacementFaults($"{field}.MetalObjects", character.MetalObjects, metals.GetAllTemplates().Count),
                .. ListFaults($"{field}.RadiationParts", character.RadiationParts, EnumFaults),
            ];
    }

    private IEnumerable<string> PlacementFaults(string field, DecalInfo[]? placements, int templatesCount) =>
        ListFaults(field, placements, (name, info) =>
        [
            .. IndexFaults($"{name}.SlotIndex", info.SlotIndex, templates.AttachSlotsCount),
            .. IndexFaults($"{name}.DecalIndex", info.DecalIndex, templatesCount),
        ]);
}
