using System.Globalization;
using Checkpoint.Tests.Harness;
using Engine;
using Engine.Text;
using Engine.Widgets;

namespace Checkpoint.Tests.EngineLayer;

public sealed class NamesTests
{
    private static readonly TextStyle Style = new("Fonts/Roboto-Regular.ttf", 40, Color.White);

    [Theory]
    [InlineData(null, true)]
    [InlineData(" \t\u00A0\u3000", true)]
    // Marks with no letter, joiners, a variation selector, isolates and other invisible controls.
    [InlineData("\u0301\u0308\u20DD", true)]
    [InlineData("\u200C\u200D\uFE0F\u2068\u2069\u200F\u202E\uFEFF", true)]
    // Letters of the Hangul and Braille blocks that are drawn as blanks.
    [InlineData("\u3164\u115F\u1160\uFFA0\u2800", true)]
    [InlineData("\u3164a", false)]
    [InlineData("e\u0301", false)]
    [InlineData("\u200D👍", false)]
    [InlineData("\u0600", false)]
    [InlineData("۱", false)]
    public void A_name_of_characters_that_show_nothing_counts_as_none(string? name, bool drawsNothing) =>
        Assert.Equal(drawsNothing, Names.DrawsNothing(name));

    [Theory]
    [InlineData("Short", 8, "Short")]
    [InlineData("Exactly8", 8, "Exactly8")]
    [InlineData("Somewhat longer", 8, "Somewhat…")]
    // A surrogate pair, an emoji with its skin tone, a flag and a letter with its mark are kept whole or dropped.
    [InlineData("abcdefg😀", 8, "abcdefg…")]
    [InlineData("abcdef👍🏽x", 8, "abcdef…")]
    [InlineData("abcde🇮🇱x", 8, "abcde…")]
    [InlineData("abcdefge\u0301x", 8, "abcdefg…")]
    public void A_long_name_is_cut_after_its_last_whole_character(string name, int maxLength, string shortened) =>
        Assert.Equal(shortened, Names.Shortened(name, maxLength));

    [Theory]
    [InlineData("Zoë Brown")]
    [InlineData("שרה כהן")]
    public void The_marks_that_set_a_name_apart_are_not_drawn(string name)
    {
        using var stage = new Stage();

        Label Shown(string text) => stage.Put(new Label(Style, text) { Place = Place.Sized(800, 70), Wraps = false });
        var (plain, isolated) = (Shown(name), Shown(Names.Isolated(name)));

        // No system font is asked for them, and they take no room.
        var faces = plain.Block.Layout.Lines[0].SelectMany(cell => cell.Cluster.Glyphs).Select(glyph => glyph.Face)
            .ToHashSet();
        Assert.Subset(faces, isolated.Block.Layout.Lines[0].SelectMany(cell => cell.Cluster.Glyphs)
            .Select(glyph => glyph.Face).ToHashSet());
        Assert.Equal(plain.TextWidth, isolated.TextWidth, 0.01f);
    }

    [Theory]
    // A trailing number, an unmatched bracket and an override inside the name stay inside it.
    [InlineData("שרה", "{0} 5 points", "הרש 5 points")]
    [InlineData("(דוד", "{0} 5 points", "דוד( 5 points")]
    [InlineData("\u202Eabc", "{0} wins", "cba wins")]
    public void A_name_filled_into_a_sentence_reorders_nothing_outside_it(string name, string sentence, string seen)
    {
        using var stage = new Stage();

        var label = stage.Put(new Label(Style, string.Format(CultureInfo.InvariantCulture, sentence, Names.Isolated(name)))
        {
            Place = Place.Sized(1200, 70),
            Wraps = false,
        });

        var text = label.Text;
        var shown = label.Block.Layout.Lines[0].Select(cell => text[cell.Cluster.SourceStart..cell.Cluster.SourceEnd])
            .Where(cluster => !cluster.EnumerateRunes().All(Names.IsInvisibleControl));
        Assert.Equal(seen, string.Concat(shown));
    }
}
