using Engine.Text;

namespace Checkpoint.Tests.EngineLayer;

public sealed class BidiClassesTests
{
    [Theory]
    // One of each class, and the Latin-1 controls that end paragraphs and segments.
    [InlineData('a', "L")]
    [InlineData(0x05D0, "R")]
    [InlineData(0x0627, "AL")]
    [InlineData('7', "EN")]
    [InlineData('+', "ES")]
    [InlineData('%', "ET")]
    [InlineData(0x0667, "AN")]
    [InlineData('.', "CS")]
    [InlineData(0x0301, "NSM")]
    [InlineData(0x200D, "BN")]
    [InlineData(0x2029, "B")]
    [InlineData('\r', "B")]
    [InlineData('\t', "S")]
    [InlineData(0x3000, "WS")]
    [InlineData(0x1F600, "ON")]
    [InlineData(0x202A, "LRE")]
    [InlineData(0x202D, "LRO")]
    [InlineData(0x202B, "RLE")]
    [InlineData(0x202E, "RLO")]
    [InlineData(0x202C, "PDF")]
    [InlineData(0x2066, "LRI")]
    [InlineData(0x2067, "RLI")]
    [InlineData(0x2068, "FSI")]
    [InlineData(0x2069, "PDI")]
    // Flags, circled letters and mathematical digits, which a guess from the general category gets wrong.
    [InlineData(0x1F1EE, "L")]
    [InlineData(0x24B6, "L")]
    [InlineData(0x1D7CE, "EN")]
    [InlineData(0x06F1, "EN")]
    // The ornate parentheses sit among Arabic letters but are neutral, as are Arabic's own punctuation and signs.
    [InlineData(0xFD3E, "ON")]
    [InlineData(0xFD3F, "ON")]
    [InlineData(0x060C, "CS")]
    [InlineData(0x0609, "ET")]
    [InlineData(0x2212, "ES")]
    // Unassigned code points in the blocks of right-to-left scripts read right to left; noncharacters are invisible.
    [InlineData(0x05FF, "R")]
    [InlineData(0x07BB, "AL")]
    [InlineData(0x20CF, "ET")]
    [InlineData(0xFDD0, "BN")]
    [InlineData(0x10FFFF, "BN")]
    [InlineData(0x3FFFD, "L")]
    public void A_character_has_the_class_unicode_gives_it(int character, string expected) =>
        Assert.Equal(expected, BidiClasses.Of(character).ToString());

    [Theory]
    [InlineData('(', ')', true)]
    [InlineData(')', ')', false)]
    [InlineData(0x2E55, 0x2E56, true)]
    // The angle brackets pair with their canonical equivalents either way round.
    [InlineData(0x2329, 0x3009, true)]
    [InlineData(0x3008, 0x3009, true)]
    [InlineData(0x232A, 0x3009, false)]
    [InlineData('a', 0, false)]
    [InlineData('<', 0, false)]
    // The ornate parentheses neither pair nor mirror, so that old Arabic text keeps its look.
    [InlineData(0xFD3E, 0, false)]
    public void A_bracket_knows_what_it_pairs_with(int character, int match, bool isOpening)
    {
        Assert.Equal(match, BidiPairs.BracketOf(character, out var opening));
        Assert.Equal(isOpening, opening);
    }

    [Theory]
    [InlineData('(', ')')]
    [InlineData('<', '>')]
    [InlineData(0x2264, 0x2265)]
    [InlineData('a', 'a')]
    [InlineData(0xFD3E, 0xFD3E)]
    public void A_mirrored_character_shows_its_counterpart(int character, int mirror) =>
        Assert.Equal(mirror, BidiPairs.MirrorOf(character));
}
