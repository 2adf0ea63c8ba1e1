using Checkpoint.Tests.Harness;
using Engine.SceneGraph;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Level;
using Gameplay.Game.Scanner;
using Newtonsoft.Json;

namespace Checkpoint.Tests.Playthrough;

/// <summary>What a day's file promises: who comes, what there is to find on them, and what the day should pay.</summary>
internal sealed record DayPlan(int Day, LevelSettings Level, IReadOnlyList<PersonPlan> People)
{
    public int InfectedCount => People.Count(person => person.IsInfected);

    public int HealthyCount => People.Count - InfectedCount;

    public int TargetsCount => People.Sum(person => person.Targets.Count);

    public int Coins =>
        (HealthyCount * Level.CoinsPerQuarantine) + (InfectedCount * Level.CoinsPerLiquidation)
        + (TargetsCount * Level.CoinsPerSymptom);

    public static bool Exists(int day) => File.Exists(PathOf(day));

    public static DayPlan Read(int day, MarkKinds kinds)
    {
        var level = JsonConvert.DeserializeObject<LevelSettings>(File.ReadAllText(PathOf(day)))!;
        var people = Enumerable.Range(0, level.CharactersCount)
            .Select(index => PersonPlan.Of(index, level.GetCharacterSettings(index), level.TargetDecalTypes, kinds));
        return new DayPlan(day, level, [.. people]);
    }

    private static string PathOf(int day) => Path.Combine(TestHost.ShippedContent, LevelLoader.PathOf(day));
}

/// <summary>One person of a day's file.</summary>
/// <param name="Index">The place of the record in the file.</param>
internal sealed record PersonPlan(int Index, CharacterSettings Record, bool IsInfected, IReadOnlyList<Target> Targets)
{
    public static PersonPlan Of(
        int index, CharacterSettings record, IReadOnlyList<SymptomType> targetTypes, MarkKinds kinds)
    {
        if (record.IsRandom)
        {
            return new PersonPlan(index, record, IsInfected: false, []);
        }

        var decals = (record.Decals ?? []).Select((info, order) => (info, order, kind: kinds.Decals[info.DecalIndex]));
        var metals = (record.MetalObjects ?? []).Select((info, order) => (info, order, type: kinds.Metals[info.DecalIndex]));
        var parts = targetTypes.Contains(SymptomType.Radiation) ? record.RadiationParts ?? [] : [];
        List<Target> targets =
        [
            .. decals.Where(decal => targetTypes.Contains(decal.kind.Type)).Select(decal =>
                new Target(decal.kind.Type, DeviceFor(decal.info, decal.kind), decal.info.IsBack, decal.info, decal.order)),
            .. metals.Where(metal => targetTypes.Contains(metal.type)).Select(metal =>
                new Target(metal.type, DeviceType.MetalDetector, metal.info.IsBack, metal.info, metal.order)),
            .. parts.Select(part => new Target(SymptomType.Radiation, DeviceType.Geiger, IsBack: false, Part: part)),
        ];
        var isInfected = decals.Any(decal => targetTypes.Contains(decal.kind.Type)) || parts.Length > 0;
        return new PersonPlan(index, record, isInfected, targets);
    }

    // The plainest device that sees the mark: the hands for what is in sight, the X-ray under clothes.
    private static DeviceType DeviceFor(DecalInfo info, MarkKind kind) =>
        kind.NeedUltraviolet ? DeviceType.UV : info.IsVisible ? DeviceType.Hands : DeviceType.XRay;
}

/// <summary>One thing on a person that the day asks the player to find.</summary>
/// <param name="Order">The place of the placement among the person's decals, or among their metal objects.</param>
internal sealed record Target(
    SymptomType Type,
    DeviceType Device,
    bool IsBack,
    DecalInfo? Placement = null,
    int Order = 0,
    MainBodyPart Part = MainBodyPart.None)
{
    public override string ToString() => Part == MainBodyPart.None
        ? $"{Type} #{Order} on slot {Placement!.SlotIndex}{(IsBack ? " (back)" : "")} with {Device}"
        : $"radiation of {Part} with {Device}";
}

internal sealed record MarkKind(SymptomType Type, bool NeedUltraviolet);

/// <summary>What each template of the catalogues is, read off a copy of it as a player would learn it.</summary>
internal sealed record MarkKinds(IReadOnlyList<MarkKind> Decals, IReadOnlyList<SymptomType> Metals)
{
    public static MarkKinds Of(IDecalsProvider decals, IMetalsProvider metals)
    {
        var bench = new Node();
        return new MarkKinds(
            [.. decals.GetAllTemplates().Select(template => template.Instantiate(bench))
                .Select(decal => new MarkKind(decal.Type, decal.NeedUltraviolet))],
            [.. metals.GetAllTemplates().Select(template => template.Instantiate(bench).Type)]);
    }
}
