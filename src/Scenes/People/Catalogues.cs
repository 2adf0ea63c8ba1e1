/*
 * Bundles what character scenes draw on, namely the two body templates, outfits, decals,
 * contraband and the map of body parts, by calling each catalogue's own Build once.
 */
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Appearance;
using static Gameplay.Game.Characters.Appearance.BodyMeshPartType;

namespace Scenes.People;

/// <summary>Everything that people are made from, for the scenes that show them.</summary>
public static class Catalogues
{
    /// <summary>
    /// The slot count is the smallest over the genders, so an index below it exists on either body:
    /// counts of 6 and 5 would give 5.
    /// </summary>
    public static CharacterCatalogues Build() => new(
        new CharactersTemplatesContainer(
            PersonTemplate.Of(Gender.Male),
            PersonTemplate.Of(Gender.Female),
            Enum.GetValues<Gender>().Min(PersonTemplate.CountSlots)),
        WardrobeCatalogue.Build(),
        DecalCatalogue.Build(),
        ContrabandCatalogue.Build(),
        BodyParts());

    private static BodyPartsMap BodyParts()
    {
        // Left and right share one array, since these mesh types do not tell the sides apart.
        BodyMeshPartType[] arms = [Shoulders, Arms_Upper, Arms_Lower, Hands, Fingers];
        BodyMeshPartType[] legs = [Legs_Butt, Legs_Upper, Legs_Upper_001, Legs_Knee, Legs_Lower, Feet];
        return new(
            new(MainBodyPart.Head, [Head, Neck_A]),
            new(MainBodyPart.Body, [Neck_B, Chest, Breasts, Midriff, Waist, Hips, Briefs]),
            new(MainBodyPart.FullLeftLeg, legs),
            new(MainBodyPart.FullRightLeg, legs),
            new(MainBodyPart.FullLeftArm, arms),
            new(MainBodyPart.FullRightArm, arms));
    }
}
