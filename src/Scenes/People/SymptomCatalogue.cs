/*
 * Pairs symptom types with icons, once for adults and once for children; the second range takes
 * its icons from "Common" in both lists.
 */
using Gameplay.Game.Characters.Symptoms;
using Scenes.Interface;

namespace Scenes.People;

/// <summary>The icons of everything that a day can target.</summary>
public static class SymptomCatalogue
{
    public static SymptomsContainer Build() => new(List("Adult"), List("Child"));

    private static SymptomInfo[] List(string audience) =>
    [
        .. Range(SymptomType.Bite, SymptomType.Vein, audience),
        .. Range(SymptomType.Firearms, SymptomType.Radiation, "Common"),
    ];

    /// <summary>
    /// Both ends are included and compared by enum value, so a type inserted between them needs an
    /// icon in that folder too.
    /// </summary>
    private static IEnumerable<SymptomInfo> Range(SymptomType first, SymptomType last, string folder) =>
        Enum.GetValues<SymptomType>()
            .Where(type => first <= type && type <= last)
            .Select(type => new SymptomInfo(type, Icons.Sprite($"Symptoms/{folder}/{type}")));
}
