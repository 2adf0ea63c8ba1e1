namespace Gameplay.Game.Characters.Appearance;

/// <summary>A character wears at most one outfit piece in each slot.</summary>
public enum OutfitSlot
{
    Hair = 0,
    Accessory_Neck = 1,
    UpperBody = 2,
    Gloves = 3,
    LowerBody = 4,
    Shoes = 5,
}
