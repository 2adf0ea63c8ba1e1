/*
 * Assembles the model of everything one figure can wear: a skeleton followed by one node for each
 * hairstyle and garment. Build lists the pieces first, each with a name, a slot, a delegate that
 * makes its mesh and the body pieces it covers, and then turns them into nodes in parallel. Hair
 * comes before clothes, and the array order is kept in the model's roots.
 */
using Baker.Gltf;
using Baker.People.Anatomy;
using Baker.People.Hair;
using Baker.People.Rig;
using Baker.People.Tailoring;
using static Baker.People.Anatomy.BodyPiece;

namespace Baker.People.Wardrobe;

/// <summary>All that one gender can wear. Day files count pieces in this order, so new ones go last.</summary>
internal static class Catalogue
{
    /// <summary>
    /// Static fields are set in the order they are written, and the longer lists below spread the
    /// shorter ones. A list moved above one it spreads would find null there and the class would
    /// fail to load.
    /// </summary>
    private static readonly BodyPiece[] Belly = [Midriff, Waist];
    private static readonly BodyPiece[] ToShoulders = [.. Belly, Breasts, Chest, Shoulders];
    private static readonly BodyPiece[] ToElbows = [.. ToShoulders, Arms_Upper];
    private static readonly BodyPiece[] ToWrists = [.. ToElbows, Arms_Lower];
    private static readonly BodyPiece[] Seat = [Hips, Briefs, Legs_Butt];
    private static readonly BodyPiece[] Thighs = [.. Seat, Legs_Upper, Legs_Upper_001];

    public static Model Build(Figure figure)
    {
        var skeleton = new Skeleton(figure.Size);
        OutfitPiece[] pieces = [.. Hairstyles(figure), .. Clothes(new Dummy(figure))];
        var nodes = new ModelNode[pieces.Length];
        // Each iteration writes only its own slot, so the order holds whichever piece finishes
        // first, and the call returns only when all nodes are filled. Pieces made by the same
        // garment object can run at once, so those classes must not keep state that changes while
        // building.
        Parallel.For(0, pieces.Length, i => nodes[i] = pieces[i].ToNode());
        return new Model { Roots = [skeleton.Root, .. nodes], Joints = skeleton.Joints };
    }

    private static IEnumerable<OutfitPiece> Hairstyles(Figure figure) => Hairstyle.Of(figure.Size.Gender)
        .Select(style => new OutfitPiece(style.Name, OutfitSlot.Hair, () => style.Build(figure)));

    private static IEnumerable<OutfitPiece> Clothes(Dummy dummy)
    {
        var (shirts, coats, bottoms) = (new Shirts(dummy), new Outerwear(dummy), new Bottoms(dummy));
        var (shoes, gloves, neckwear) = (new Footwear(dummy), new Gloves(dummy), new Neckwear(dummy));
        // The last arguments must match how far each cut reaches. The tank top covers only the
        // belly, joggers leave out Legs_Lower because they end at 0.19, and fingerless gloves list
        // nothing because the fingertips show. Chinos and skirt share one place, so the list is
        // equally long for both sizes.
        return
        [
            new("T-shirt", OutfitSlot.UpperBody, shirts.TShirt, ToShoulders),
            new("Tank top", OutfitSlot.UpperBody, shirts.TankTop, Belly),
            new("Shirt", OutfitSlot.UpperBody, shirts.WorkShirt, ToElbows),
            new("Padded vest", OutfitSlot.UpperBody, coats.PaddedVest, ToShoulders),
            new("Hoodie", OutfitSlot.UpperBody, shirts.Hoodie, ToWrists),
            new("Sweater", OutfitSlot.UpperBody, shirts.Sweater, ToWrists),
            new("Jacket", OutfitSlot.UpperBody, coats.Jacket, ToWrists),
            new("Coat", OutfitSlot.UpperBody, coats.Coat, ToWrists),
            new("Jeans", OutfitSlot.LowerBody, bottoms.Jeans, [.. Thighs, Legs_Knee, Legs_Lower]),
            new("Cargo trousers", OutfitSlot.LowerBody, bottoms.CargoTrousers, [.. Thighs, Legs_Knee, Legs_Lower]),
            new("Joggers", OutfitSlot.LowerBody, bottoms.Joggers, [.. Thighs, Legs_Knee]),
            new("Shorts", OutfitSlot.LowerBody, bottoms.Shorts, dummy.Size.Pick(Thighs, Seat)),
            dummy.Size.Pick<OutfitPiece>(
                new("Chinos", OutfitSlot.LowerBody, bottoms.Chinos, [.. Thighs, Legs_Knee, Legs_Lower]),
                new("Skirt", OutfitSlot.LowerBody, bottoms.Skirt, Seat)),
            new("Trainers", OutfitSlot.Shoes, shoes.Trainers, Feet),
            new("Boots", OutfitSlot.Shoes, shoes.Boots, Feet),
            new("Loafers", OutfitSlot.Shoes, shoes.Loafers, Feet),
            new("Work gloves", OutfitSlot.Gloves, gloves.WorkGloves, Hands, Fingers),
            new("Fingerless gloves", OutfitSlot.Gloves, gloves.Fingerless),
            new("Scarf", OutfitSlot.Accessory_Neck, neckwear.Scarf),
            new("Bandana", OutfitSlot.Accessory_Neck, neckwear.Bandana),
        ];
    }
}
