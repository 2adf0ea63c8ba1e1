namespace Gameplay.Game.Characters.Symptoms;

/// <summary>What can be found on a character. Stored files rely on the numbers.</summary>
public enum SymptomType
{
    Decoration = 0,
    Bite = 1,
    Cut = 2,
    BloodEye = 3,
    BloodNose = 4,
    BloodMouth = 5,
    Necrosis = 6,
    OpenBone = 7,
    Blister = 8,
    Ulcer = 9,
    ClawMark = 10,
    InjectionMark = 11,
    Patch = 12,
    Vein = 13,

    BiteScar = 50,
    CutScar = 51,
    NecrosisScar = 52,
    OpenBoneScar = 53,
    ClawMarkScar = 54,
    InjectionMarkScar = 55,

    Firearms = 100,
    ColdWeapons = 101,
    Food = 102,

    Radiation = 150,
}
