namespace Baker.People.Anatomy;

/// <summary>The pieces of the body's mesh, named as the game looks them up.</summary>
internal enum BodyPiece
{
    Head,
    Neck_A,
    Neck_B,
    Chest,
    Shoulders,
    Breasts,
    Midriff,
    Waist,
    Arms_Upper,
    Arms_Lower,
    Hands,
    Fingers,
    Hips,
    Briefs,
    Legs_Butt,
    Legs_Upper,
    Legs_Upper_001,
    Legs_Knee,
    Legs_Lower,
    Feet,
}
