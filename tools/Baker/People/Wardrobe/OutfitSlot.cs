namespace Baker.People.Wardrobe;

/// <summary>Where a piece is worn, named as the game reads it.</summary>
internal enum OutfitSlot
{
    Hair,
    Accessory_Neck,
    UpperBody,
    Gloves,
    LowerBody,
    Shoes,
}
