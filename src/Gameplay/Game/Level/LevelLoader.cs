/*
 * Turns a day's number into a file path, reads the file and checks it before anyone gets the
 * settings. CheckDay goes through the targets and the characters, and CheckCharacter compares each
 * index with the size of the catalogue it points into. The checks throw InvalidDataException
 * through Require, and Load turns that into a ContentException that names the file.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Content;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Appearance;
using Gameplay.Game.Characters.Symptoms;

namespace Gameplay.Game.Level;

/// <summary>
/// Checks a day against the catalogues as it is read, so that a slip in a file cannot stop a day half-way.
/// </summary>
public sealed class LevelLoader(
    ContentStore content,
    ICharactersTemplatesProvider templates,
    ICustomizationAssetsProvider customizations,
    IDecalsProvider decals,
    IMetalsProvider metals) : ILevelLoader
{
    /// <summary>
    /// Day 3 gives Levels/Level_3.json, and the invariant culture keeps the number's format the
    /// same on every machine.
    /// </summary>
    public static string PathOf(int level) => FormattableString.Invariant($"Levels/Level_{level}.json");

    public bool Exists(int level) => content.Exists(PathOf(level));

    public LevelSettings? Load(int level)
    {
        if (!Exists(level))
        {
            return null;
        }

        // Outside the try, so a failure to read the file reaches the caller as ReadJson throws it.
        var settings = content.ReadJson<LevelSettings>(PathOf(level));
        try
        {
            CheckDay(settings);
            return settings;
        }
        catch (InvalidDataException fault)
        {
            throw new ContentException(PathOf(level), fault.Message);
        }
    }

    /// <summary>
    /// The attribute tells the compiler that the condition holds afterwards, which is how null
    /// checks made here count. The message is formatted only on failure.
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool condition, FormattableString fault)
    {
        if (!condition)
        {
            throw new InvalidDataException(FormattableString.Invariant(fault));
        }
    }

    /// <summary>
    /// With 5 entries, index 4 passes and 5 fails as outside 0 to 4. An empty catalogue lets no
    /// index pass.
    /// </summary>
    private static void CheckIndex(string field, int index, int count) =>
        Require(index >= 0 && index < count, $"{field} is {index}, outside 0 to {count - 1}.");

    /// <summary>
    /// An enum read from a number can hold a value that has no member, so being parsed is not
    /// enough.
    /// </summary>
    private static void CheckMember<T>(string field, T value)
        where T : struct, Enum => Require(Enum.IsDefined(value), $"{field} is {value}, which is no {typeof(T).Name}.");

    /// <summary>
    /// A missing list counts as empty, but a null item is a fault. The name grows on the way down,
    /// as in Characters[2].Decals[0].SlotIndex.
    /// </summary>
    private static void CheckEach<T>(string field, IEnumerable<T>? items, Action<string, T> check)
    {
        foreach (var (index, item) in (items ?? []).Index())
        {
            Require(item is not null, $"{field}[{index}] is null.");
            check($"{field}[{index}]", item);
        }
    }

    private void CheckDay(LevelSettings day)
    {
        // Evaluated lazily: no record is fetched until CheckEach walks the sequence.
        var characters = Enumerable.Range(0, day.CharactersCount).Select(day.GetCharacterSettings);
        Require(day.CharactersCount > 0, $"Characters is empty.");
        CheckEach("TargetDecalTypes", day.TargetDecalTypes, CheckMember);
        CheckEach("Characters", characters, CheckCharacter);
    }

    private void CheckCharacter(string field, CharacterSettings character)
    {
        if (character.IsRandom)
        {
            return;
        }

        // WaitingLine builds any value but Female as a man, so the indexes are checked against the
        // same catalogue.
        var gender = character.Gender == Gender.Female ? Gender.Female : Gender.Male;
        var assets = customizations.GetAllAssets(gender).Count;
        // Needed because CheckEach would let null pass as empty, which is allowed only for the
        // optional lists below.
        Require(character.AssetIndexes is not null, $"{field}.AssetIndexes is null.");
        CheckEach($"{field}.AssetIndexes", character.AssetIndexes, (name, index) => CheckIndex(name, index, assets));
        CheckIndex($"{field}.TextureIndex", character.TextureIndex, customizations.GetAllTextures(gender).Count);
        CheckPlacements($"{field}.Decals", character.Decals, decals.GetAllTemplates().Count);
        CheckPlacements($"{field}.MetalObjects", character.MetalObjects, metals.GetAllTemplates().Count);
        CheckEach($"{field}.RadiationParts", character.RadiationParts, CheckMember);
    }

    /// <summary>
    /// Decals and metal objects share the slots and differ only in the size of their catalogue.
    /// </summary>
    private void CheckPlacements(string field, DecalInfo[]? placements, int templatesCount) =>
        CheckEach(field, placements, (name, info) =>
        {
            CheckIndex($"{name}.SlotIndex", info.SlotIndex, templates.AttachSlotsCount);
            CheckIndex($"{name}.DecalIndex", info.DecalIndex, templatesCount);
        });
}
