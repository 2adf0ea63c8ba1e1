namespace Gameplay.Game.Characters.Appearance;

/// <summary>The pieces that the body's mesh is cut into, so that an outfit can hide the ones it covers.</summary>
public enum BodyMeshPartType
{
    Head = 0,
    Neck_A = 1,
    Neck_B = 2,
    Chest = 3,
    Shoulders = 4,
    Breasts = 5,
    Midriff = 6,
    Waist = 7,
    Arms_Upper = 8,
    Arms_Lower = 9,
    Hands = 10,
    Fingers = 11,
    Hips = 12,
    Briefs = 13,
    Legs_Butt = 14,
    Legs_Upper = 15,
    Legs_Upper_001 = 16,
    Legs_Knee = 17,
    Legs_Lower = 18,
    Feet = 19,
}
