namespace Baker.People.Colours;

/// <summary>The colours of a palette, row by row, eight to a row.</summary>
internal enum Swatch
{
    // Skin fades into its right-hand neighbour and into the one below.
    Skin, Lips, Hair, HairShine, Brow, Iris, Underwear, UnderwearTrim,
    Stubble, StubbledLips, White, Black, Metal, Leather, Sole, Denim,
    TopA, TopATrim, TopB, TopBTrim, TopC, TopCTrim, Accent, Shirt,
    BottomA, BottomATrim, BottomB, BottomBTrim, Shoe, ShoeTrim, Glove, GloveTrim,
    Neckwear, NeckwearTrim, Hat, HatTrim,
}
