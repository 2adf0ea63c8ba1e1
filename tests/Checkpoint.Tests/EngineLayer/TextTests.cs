/*
 * Checks how labels lay out text and how a text field edits it, over Latin, Cyrillic, Hebrew,
 * Arabic digits, Japanese and emoji. Label tests put a label in a box of known size and read its
 * first line, whose cells run from left to right as seen while Character.Index gives the place in
 * the text; comparing the two shows the reordering. Field tests focus a TextField, send typing and
 * keys through the Stage, and compare the remaining text.
 */
using Checkpoint.Tests.Harness;
using Engine;
using Engine.Input;
using Engine.Text;
using Engine.Widgets;
using SkiaSharp;

namespace Checkpoint.Tests.EngineLayer;

public sealed class TextTests
{
    /// <summary>
    /// The box sizes in these tests are chosen for this font and size, so changing either can alter
    /// what wraps, shrinks or is cut.
    /// </summary>
    private static readonly TextStyle Style = new("Fonts/Roboto-Regular.ttf", 40, Color.White);

    [Theory]
    [InlineData("Short", true, false)]
    [InlineData("Several words that wrap and shrink", true, false)]
    [InlineData("Several words that cannot wrap at all", false, true)]
    [InlineData("Far too many words for so small a box, however far they shrink and wrap", true, true)]
    public void Text_is_shortened_only_when_wrapping_and_shrinking_do_not_help(
        string text,
        bool wraps,
        bool isShortened)
    {
        using var stage = new Stage();

        var label = stage.Put(new Label(Style, text) { Place = Place.Sized(240, 70), Wraps = wraps });

        Assert.Equal(isShortened, label.IsShortened);
    }

    [Theory]
    [InlineData(true, "https://example.org")]
    [InlineData(false, null)]
    public void Tags_are_read_only_where_the_label_asks_for_them(bool isRich, string? link)
    {
        using var stage = new Stage();

        var label = stage.Put(new Label(Style, "<link=\"https://example.org\">policy</link>") { IsRich = isRich });

        Assert.Equal(link, label.LinkAt(label.ScreenCenter));
        // A point 200 to the right is past the short word, so the link answers only near its text.
        Assert.Null(label.LinkAt(label.ScreenCenter + new Vector2(200, 0)));
    }

    [Fact]
    public void A_field_edits_by_whole_characters_of_any_script_and_keeps_to_its_length()
    {
        using var stage = new Stage();
        var field = stage.Put(new TextField(Style, maxLength: 6) { Text = "old" });
        field.Focus();

        // Typing replaces "old". The thumb with its skin tone takes four UTF-16 units, so z fits
        // within the limit of 6 only because whole characters are counted.
        stage.Type("Яé👍🏽z");
        stage.Tap(Key.Left);
        // The caret stands before z, and one press removes the thumb and its skin tone together.
        stage.Tap(Key.Backspace);
        Assert.Equal("Яéz", field.Text);

        stage.Host.Text = "名\n前です";
        stage.Tap(Key.Home);
        stage.Tap(Key.Control, Key.V);
        // Three characters are left and three fit: the line break is dropped, and the paste is cut
        // before its last character.
        Assert.Equal("名前でЯéz", field.Text);
    }

    [Fact]
    public void Latin_pairs_are_kerned_by_the_font()
    {
        using var stage = new Stage();

        float WidthOf(string text) =>
            stage.Put(new Label(Style, text) { Place = Place.Sized(2000, 70), Wraps = false }).TextWidth;

        // Letters measured alone have no neighbour to be kerned with, so the pair must come out
        // narrower than their sum. The 1 keeps a mere rounding difference from passing.
        Assert.True(WidthOf("AVAVAV") < 3 * (WidthOf("A") + WidthOf("V")) - 1);
    }

    [Theory]
    [InlineData("שרה 42", new[] { 4, 5, 3, 2, 1, 0 })]
    [InlineData("abc אב", new[] { 0, 1, 2, 3, 5, 4 })]
    [InlineData("٧٨٦", new[] { 0, 1, 2 })]
    // A tab parts the line: the Hebrew words on either side of it are ordered each on its own.
    [InlineData("a אב\tגד", new[] { 0, 1, 3, 2, 4, 6, 5 })]
    public void A_right_to_left_name_is_drawn_from_the_right_with_its_numbers_left_to_right(string name, int[] seen)
    {
        using var stage = new Stage();

        var label = stage.Put(new Label(Style, name) { Place = Place.Sized(400, 70) });

        // In the first case the digits at 4 and 5 come first and keep their order, then the space
        // at 3, then the letters from last to first.
        Assert.Equal(seen, label.Block.Layout.Lines[0].Select(cell => cell.Character.Index));
    }

    [Fact]
    public void A_wrapped_line_of_latin_words_in_a_right_to_left_name_reads_left_to_right()
    {
        using var stage = new Stage();

        var label = stage.Put(new Label(Style, "שלום John Smith") { Place = Place.Sized(130, 200), Wraps = true });

        var lines = label.Block.Layout.Lines
            .Select(line => string.Concat(line.Select(cell => cell.Character.Rune.ToString())).Trim())
            .ToList();
        // Cells are joined as seen, so the Hebrew word comes out reversed and the Latin ones do
        // not. The lines themselves follow the order of the text.
        Assert.Equal(["םולש", "John", "Smith"], lines);
    }

    [Fact]
    public void Isolates_overrides_and_embeddings_draw_nothing()
    {
        using var stage = new Stage();

        var label = stage.Put(new Label(Style, "\u2068שרה\u2069 \u202Eabc\u202C \u2067x\u2069 \u202Ay\u202C")
        {
            Place = Place.Sized(900, 70),
        });

        // Only the eight letters leave a mark: the controls are neither boxes nor anything else that shows.
        var drawn = 0;
        foreach (var glyph in label.Block.Layout.Lines[0].SelectMany(cell => cell.Cluster.Glyphs))
        {
            using var font = new SKFont(glyph.Face.Typeface, 40);
            var bounds = new SKRect[1];
            font.GetGlyphWidths([glyph.Id], null, bounds);
            // Glyph 0 is the one a font shows for a character it lacks, so a control must map to a
            // real glyph even though that glyph is empty.
            Assert.NotEqual(0, glyph.Id);
            drawn += bounds[0].IsEmpty ? 0 : 1;
        }

        Assert.Equal(8, drawn);

        // The override reads its Latin letters right to left.
        var letters = label.Block.Layout.Lines[0].Where(cell => cell.Character.Rune.Value is 'a' or 'b' or 'c');
        // The controls count in the index: the first isolate is 0, the Hebrew letters 1 to 3, and
        // the override 6, which puts a, b and c at 7 to 9.
        Assert.Equal([9, 8, 7], letters.Select(cell => cell.Character.Index));
    }

    [Theory]
    [InlineData("Zoe\u0308", 3)]
    [InlineData("שָׁלוֹם", 4)]
    public void Combining_marks_stay_on_their_letters(string name, int letters)
    {
        using var stage = new Stage();

        var label = stage.Put(new Label(Style, name) { Place = Place.Sized(400, 70) });

        // A mark shares its letter's cell, so "Zoe" with a diaeresis is four chars but three
        // cells.
        Assert.Equal(letters, label.Block.Layout.Lines[0].Count);
    }

    [Fact]
    public void A_long_right_to_left_name_ends_in_an_ellipsis_on_its_left()
    {
        using var stage = new Stage();

        var label = stage.Put(new Label(Style, "שרה כהן לוי אברהם יצחק יעקב") { Place = Place.Sized(200, 50), Wraps = false });

        Assert.True(label.IsShortened);
        var line = label.Block.Layout.Lines[0];
        Assert.Equal('…', line[0].Character.Rune.Value);
        Assert.True(TextLayout.WidthOf(line) <= 200);
        // The rightmost cell is the name's first letter, so the cut took the end of the name and
        // not its start.
        Assert.Equal(0, line[^1].Character.Index);
    }

    [Fact]
    public void The_arrow_keys_move_the_caret_the_way_they_point_in_right_to_left_text()
    {
        using var stage = new Stage();
        var field = stage.Put(new TextField(Style, maxLength: 10));
        field.Focus();

        // The caret ends on the left of a right-to-left word; one step right puts it before its last letter.
        stage.Type("אבג");
        stage.Tap(Key.Right);
        stage.Tap(Key.Backspace);
        // The step right went back over the last letter, so Backspace takes the middle one.
        Assert.Equal("אג", field.Text);

        // The caret is now between the two letters left; going left selects the second, which
        // Delete removes.
        stage.Tap(Key.Shift, Key.Left);
        stage.Tap(Key.Delete);
        Assert.Equal("א", field.Text);
    }
}
