using Engine.Text;
using HarfBuzzSharp;

namespace Checkpoint.Tests.EngineLayer;

public sealed class BidiTests
{
    /// <summary>A line as the eye reads it from the left, each bracket of right-to-left text mirrored.</summary>
    private static string Seen(string text)
    {
        var characters = text.EnumerateRunes().Select(rune => rune.Value).ToArray();
        var (levels, paragraphLevels) = (new byte[characters.Length], new byte[characters.Length]);
        Bidi.Resolve(characters, levels, paragraphLevels);
        return string.Concat(Bidi.VisualOrder(levels).Select(index => char.ConvertFromUtf32(levels[index] % 2 == 1
            ? UnicodeFunctions.Default.GetMirroring(characters[index])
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
    public void A_line_mixing_directions_reads_as_its_script_expects(string written, string seen) =>
        Assert.Equal(seen, Seen(written));
}
