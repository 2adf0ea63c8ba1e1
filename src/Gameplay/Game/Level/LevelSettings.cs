using Gameplay.Game.Characters.Symptoms;
using Newtonsoft.Json;

namespace Gameplay.Game.Level;

/// <summary>One working day, as its file describes it.</summary>
public sealed class LevelSettings
{
    [JsonProperty("TargetDecalTypes", Required = Required.DisallowNull)]
    private readonly List<SymptomType> _targetDecalTypes = [];

    [JsonProperty("Characters", Required = Required.DisallowNull)]
    private readonly List<CharacterSettings> _characters = [];

    /// <summary>What devices find and characters are judged by on this day, in the order the HUD lists it.</summary>
    [JsonIgnore]
    public IReadOnlyList<SymptomType> TargetDecalTypes => _targetDecalTypes;

    public int CoinsPerQuarantine { get; set; } = 1;

    public int CoinsPerLiquidation { get; set; } = 1;

    public int CoinsPerSymptom { get; set; } = 1;

    public bool IsRandomCharactersOrder { get; set; }

    [JsonIgnore]
    public int CharactersCount => _characters.Count;

    public CharacterSettings GetCharacterSettings(int index) =>
        index >= 0 && index < CharactersCount
            ? _characters[index]
            : throw new IndexOutOfRangeException("Index out of range");
}
