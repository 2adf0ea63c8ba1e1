using Engine.Text;

namespace Checkpoint.Tests.EngineLayer;

public sealed class BidiTests
{
    /// <summary>A line as the eye reads it from the left, each bracket of right-to-left text mirrored.</summary>
    private static string Seen(string text, ParagraphDirection direction = ParagraphDirection.FromText)
    {
        var characters = text.EnumerateRunes().Select(rune => rune.Value).ToArray();
        var (levels, paragraphLevels) = (new byte[characters.Length], new byte[characters.Length]);
        Bidi.Resolve(characters, levels, paragraphLevels, direction);
        return string.Concat(Bidi.VisualOrder(levels).Select(index => char.ConvertFromUtf32(levels[index] % 2 == 1
            ? BidiPairs.MirrorOf(characters[index])
            : characters[index])));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("Player 42", "Player 42")]
    [InlineData("Иван Петров", "Иван Петров")]
    [InlineData("שלום", "םולש")]
    // Numbers read left to right inside right-to-left text, and the text takes the direction of its first letter.
    [InlineData("שרה כהן 42", "42 ןהכ הרש")]
    [InlineData("מרים 1.5 ק", "ק 1.5 םירמ")]
    [InlineData("עמר 2-3", "2-3 רמע")]
    [InlineData("מחיר 5%", "5% ריחמ")]
    [InlineData("42 שרה", "הרש 42")]
    // A Latin word inside a right-to-left name, and a right-to-left word inside Latin text.
    [InlineData("مرحبا 123 hello", "hello 123 ابحرم")]
    [InlineData("abc אבג def", "abc גבא def")]
    [InlineData("אבג abc דהו", "והד abc גבא")]
    // After Arabic letters numbers are Arabic numbers, and a minus between two of them is no sign.
    [InlineData("عمر 2-3", "3-2 رمع")]
    // Brackets face the text they enclose, and take the direction of the text around them.
    [InlineData("(אבג) [5]", "[5] (גבא)")]
    [InlineData("abc (אבג) def", "abc (גבא) def")]
    [InlineData("a אב(גד) b", "a (דג)בא b")]
    [InlineData("אב (cd) ef", "ef (cd) בא")]
    // Invisible marks of direction count as letters.
    [InlineData("\u200F42 abc", "abc 42\u200F")]
    // Digits alone read left to right, Arabic-Indic ones too.
    [InlineData("٧٨٦", "٧٨٦")]
    [InlineData("۱۲ عمران", "نارمع ۱۲")]
    // A flag, a circled letter or a mathematical digit does not turn a Hebrew name round; ornate parentheses do not
    // turn a Latin one.
    [InlineData("🇮🇱 שרה", "🇮🇱 הרש")]
    [InlineData("Ⓐ שרה", "Ⓐ הרש")]
    [InlineData("𝟏 שרה", "הרש 𝟏")]
    [InlineData("﴾Ali﴿", "﴾Ali﴿")]
    // Angle brackets pair with their canonical equivalents.
    [InlineData("a \u2329אב\u3009", "a \u2329בא\u3009")]
    // An isolate keeps what it holds from the text around it, and takes its direction from its first letter.
    [InlineData("\u2068שרה\u2069 3", "\u2068הרש\u2069 3")]
    [InlineData("שרה \u2066abc\u2069 42", "42 \u2069abc\u2066 הרש")]
    // An override reads every character its way; an embedding leaves letters their own. The characters that start
    // and end them sit with what precedes them, or at the line's end go the paragraph's way.
    [InlineData("\u202Eabc\u202C d", "\u202E\u202Ccba d")]
    [InlineData("abc \u202Bdef\u202C", "abc \u202Bdef\u202C")]
    [InlineData("abc \u202Bdef אב\u202C", "abc \u202Bבא def\u202C")]
    public void A_line_mixing_directions_reads_as_its_script_expects(string written, string seen) =>
        Assert.Equal(seen, Seen(written));

    [Theory]
    [InlineData("abc אבג", "RightToLeft", "גבא abc")]
    [InlineData("אבג abc", "LeftToRight", "גבא abc")]
    [InlineData("123", "RightToLeft", "123")]
    public void A_given_direction_overrules_the_first_letter(string written, string direction, string seen) =>
        Assert.Equal(seen, Seen(written, Enum.Parse<ParagraphDirection>(direction)));

    [Fact]
    public void Each_paragraph_takes_the_direction_of_its_own_first_letter()
    {
        var text = "abc\nאבג".Select(character => (int)character).ToArray();
        var (levels, paragraphLevels) = (new byte[text.Length], new byte[text.Length]);
        Bidi.Resolve(text, levels, paragraphLevels);
        Assert.Equal([0, 0, 0, 0, 1, 1, 1], paragraphLevels);
        Assert.Equal([0, 0, 0, 0, 1, 1, 1], levels);
    }

    [Theory]
    // A wrapped line of Latin words or digits in a right-to-left paragraph reads left to right.
    [InlineData(new byte[] { 2, 2, 2, 2, 2 }, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(new byte[] { 1, 2, 2, 1 }, new[] { 3, 1, 2, 0 })]
    [InlineData(new byte[] { 0, 1, 1, 2, 2, 0 }, new[] { 0, 3, 4, 2, 1, 5 })]
    [InlineData(new byte[] { 2, 3, 3, 2 }, new[] { 0, 2, 1, 3 })]
    public void A_line_turns_round_from_its_highest_level_to_its_lowest_odd_one(byte[] levels, int[] order) =>
        Assert.Equal(order, Bidi.VisualOrder(levels));

    [Fact]
    public void Spaces_tabs_and_isolates_at_a_line_end_go_back_to_the_paragraph_level()
    {
        BidiClass[] classes =
        [
            BidiClass.L, BidiClass.WS, BidiClass.S, BidiClass.R, BidiClass.WS, BidiClass.LRI, BidiClass.BN,
            BidiClass.PDI, BidiClass.WS,
        ];
        byte[] levels = [2, 2, 2, 1, 1, 1, 1, 1, 1];
        Bidi.ResetLineEnd(classes, levels, 1);
        Assert.Equal([2, 1, 1, 1, 1, 1, 1, 1, 1], levels);
    }
}
