namespace Engine.Text;

/// <summary>
/// What a line keeps whole: a character with the marks on it, or the characters of a ligature. Sizes are at size 1.
/// </summary>
/// <param name="Character">The first character, whose tags the cluster shows.</param>
/// <param name="SourceEnd">The place in the source text after the last character.</param>
/// <param name="Glyphs">Left to right, each placed from the cluster's left edge.</param>
/// <param name="Level">Even reads left to right, odd right to left.</param>
/// <param name="ParagraphLevel">The level of the paragraph around it.</param>
/// <param name="LineEndClass">
/// Its bidirectional class where a line ends: a tab or a space there goes back to the paragraph's level.
/// </param>
internal sealed record Cluster(
    StyledCharacter Character,
    int SourceEnd,
    ShapedGlyph[] Glyphs,
    float Advance,
    byte Level,
    byte ParagraphLevel,
    BidiClass LineEndClass)
{
    public int SourceStart => Character.Index;

    public bool IsRightToLeft => Level % 2 == 1;

    public bool IsSpace => Character.Rune.Value == ' ';

    public bool IsLineBreak => Character.Rune.Value == '\n';

    public bool Holds(int index) => SourceStart <= index && index < SourceEnd;
}
