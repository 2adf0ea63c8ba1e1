using System.Globalization;
using System.Text;
using Checkpoint.Tests.Harness;
using Engine;
using Engine.Input;
using Engine.Text;
using Engine.Widgets;

namespace Checkpoint.Tests.EngineLayer;

/// <summary>
/// Editing steps over names that mix directions. After each step the line is drawn as the eye reads it from the
/// left, one character a piece: "|" where the caret is drawn and [ ] round what the selection's rectangles cover.
/// The letters of a ligature are its pieces in their reading order, each an equal share of its width.
/// </summary>
public sealed class MixedNameEditingTests
{
    private static readonly TextStyle Style = new("Fonts/Roboto-Regular.ttf", 40, Color.White);

    /// <summary>The name pasted in, then each step: the keys, the caret's place in the text and the line seen.</summary>
    public static TheoryData<string, Step[]> Names => new()
    {
        {
            // A right-to-left name whose letters join; taking one out leaves the caret inside the لا ligature.
            "علیا رضایی",
            [
                new("Home", 0, "ییاضر ایلع|"),
                new("Left Left Left", 3, "ییاضر ا|یلع"),
                new("BackSpace", 2, "ییاضر ا|لع", "علا رضایی"),
                new("Right", 1, "ییاضر ال|ع"),
                new("Left shift+Left", 3, "ییاضر |[ا]لع"),
                new("Delete", 2, "ییاضر |لع", "عل رضایی"),
            ]
        },
        {
            // Eastern Arabic digits read left to right inside the right-to-left name.
            "عمران خان ۱۲",
            [
                new("Home Left Left Left Left Left Left Left Left", 8, "۱۲ ن|اخ نارمع"),
                new("shift+Left shift+Left", 10, "۱۲|[ ن]اخ نارمع"),
                new("BackSpace", 8, "۱۲|اخ نارمع", "عمران خا۱۲"),
                new("End", 10, "|۱۲اخ نارمع"),
                new("Right", 9, "۱|۲اخ نارمع"),
                new("Right", 8, "۱۲|اخ نارمع"),

                // A letter typed at the end appears where the caret was drawn, and the caret goes on beside it.
                new("End type:ب", 11, "|ب۱۲اخ نارمع", "عمران خا۱۲ب"),
            ]
        },
        {
            // A decimal number between Arabic words.
            "مريم 3.5 كغ",
            [
                new("Home Left Left Left Left", 4, "غك 3.5 |ميرم"),
                new("shift+Left", 5, "غك 3.5|[ ]ميرم"),
                new("shift+Left", 7, "غك [3.]|5[ ]ميرم"),
                new("Left", 7, "غك 3.|5 ميرم"),
                new("Right", 5, "غك 3.5| ميرم"),
                new("Right", 4, "غك 3.5 |ميرم"),
            ]
        },
        {
            // A Latin name with Arabic in brackets: the place after ه is on its left, the place before ج on its right.
            "Dr. José (جوزيه)",
            [
                new("End Left", 10, "Dr. José (هيزوج|)"),
                new("Left", 11, "Dr. José (هيزو|ج)"),
                new("Left Left Left", 14, "Dr. José (ه|يزوج)"),
                new("shift+Left", 15, "Dr. José (|[ه]يزوج)"),
                new("Left", 15, "Dr. José (|هيزوج)"),
                new("Left", 9, "Dr. José |(هيزوج)"),
                new("click:10", 15, "Dr. José (|هيزوج)"),
                new("click:15", 10, "Dr. José (هيزوج|)"),
                new("BackSpace", 9, "Dr. José هيزوج|)", "Dr. José جوزيه)"),
            ]
        },
        {
            // Latin and Cyrillic as they always were, with a letter and its mark kept whole.
            "Zoë Иванова",
            [
                new("Home Right Right", 2, "Zo|ë Иванова"),
                new("shift+Right shift+Right", 4, "Zo[ë ]|Иванова"),
                new("BackSpace", 2, "Zo|Иванова", "ZoИванова"),
                new("End shift+Left", 8, "ZoИванов|[а]"),
                new("click:0", 0, "|ZoИванова"),
            ]
        },
        {
            // A Hebrew name with a number after it.
            "שרה כהן 42",
            [
                new("End", 10, "|42 ןהכ הרש"),
                new("Right Right", 8, "42| ןהכ הרש"),
                new("shift+Right", 7, "42[ ]|ןהכ הרש"),
                new("shift+Left shift+Left", 9, "[4]|2 ןהכ הרש"),
                new("Delete", 8, "2| ןהכ הרש", "שרה כהן 2"),
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_step_moves_selects_and_deletes_where_the_line_shows_it(string name, Step[] steps)
    {
        using var stage = new Stage();
        var field = Pasted(stage, name);

        var text = name;
        foreach (var step in steps)
        {
            text = step.Text ?? text;
            foreach (var keys in step.Keys.Split(' '))
            {
                Do(stage, field, keys);
            }

            Assert.Equal(
                (step.Keys, text, step.Caret, step.Seen),
                (step.Keys, field.Text, field.Editor.Caret, Seen(field)));
        }
    }

    [Theory]
    [InlineData("Zoë Иванова")]
    [InlineData("علیا رضایی")]
    [InlineData("عمران خان ۱۲")]
    [InlineData("مريم 3.5 كغ")]
    [InlineData("Dr. José (جوزيه)")]
    [InlineData("שרה כהן 42")]
    [InlineData("abc אב 12 cd")]
    [InlineData("12 אב abc (cd) ۳۴")]
    public void The_arrows_reach_every_place_once_from_one_end_to_the_other(string name)
    {
        using var stage = new Stage();
        var field = Pasted(stage, name);
        Do(stage, field, "click:0");

        var places = new List<int> { field.Editor.Caret };
        var xs = new List<float> { field.Layout.CaretX(0, field.Editor.Caret) };
        for (var step = 0; step < name.Length + 2; step++)
        {
            stage.Tap(Key.Right);
            places.Add(field.Editor.Caret);
            xs.Add(field.Layout.CaretX(0, field.Editor.Caret));
        }

        var stops = StringInfo.ParseCombiningCharacters(name).Append(name.Length).Order().ToList();
        var visited = places.Distinct().ToList();
        Assert.Equal(stops, visited.Order());
        Assert.Equal(xs.Distinct().Count(), visited.Count);
        Assert.True(xs.Distinct().SequenceEqual(xs.Distinct().Order()), "the caret only moves right");
    }

    /// <summary>A focused field with the name pasted into it, as a player brings a name from elsewhere.</summary>
    private static TextField Pasted(Stage stage, string name)
    {
        var field = stage.Put(new TextField(Style, maxLength: 40) { Place = Place.Sized(900, 80) });
        field.Focus();
        stage.Host.Text = name;
        stage.Tap(Key.Control, Key.V);
        return field;
    }

    private static void Do(Stage stage, TextField field, string keys)
    {
        if (keys.StartsWith("type:", StringComparison.Ordinal))
        {
            stage.Type(keys["type:".Length..]);
            return;
        }

        if (keys.StartsWith("click:", StringComparison.Ordinal))
        {
            var edge = Pieces(field)[0].Left;
            var number = int.Parse(keys["click:".Length..], CultureInfo.InvariantCulture);
            edge = number == 0 ? edge : Pieces(field)[number - 1].Right;
            stage.Click(field.ScreenCenter + new Vector2(field.LineStart + edge - field.Size.X / 2, 0));
            return;
        }

        var pressed = keys.Split('+').Select(key => key switch
        {
            "shift" => Key.Shift,
            "BackSpace" => Key.Backspace,
            _ => Enum.Parse<Key>(key),
        });
        stage.Tap([.. pressed]);
    }

    /// <summary>The line as it is seen, with the caret and the selection drawn in.</summary>
    private static string Seen(TextField field)
    {
        var layout = field.Layout;
        var caret = layout.CaretX(0, field.Editor.Caret);
        var spans = layout.Spans(0, field.Editor.SelectionStart, field.Editor.SelectionEnd);
        var pieces = Pieces(field);

        // Every rectangle of the selection is a whole number of characters.
        var covered = pieces.Where(piece =>
            spans.Exists(span => span.Left <= piece.Left + 0.01f && piece.Right <= span.Right + 0.01f)).ToList();
        Assert.Equal(spans.Sum(span => span.Right - span.Left), covered.Sum(piece => piece.Right - piece.Left), 0.05f);

        var seen = new StringBuilder();
        var caretDrawn = false;
        foreach (var piece in pieces)
        {
            if (!caretDrawn && Near(caret, piece.Left))
            {
                (seen, caretDrawn) = (seen.Append('|'), true);
            }

            seen.Append(covered.Contains(piece) ? $"[{piece.Text}]" : piece.Text);
        }

        seen.Append(!caretDrawn && Near(caret, pieces[^1].Right) ? "|" : "");
        return seen.ToString().Replace("][", "", StringComparison.Ordinal);
    }

    /// <summary>The characters of the line from the left, each with its stretch.</summary>
    private static List<(string Text, float Left, float Right)> Pieces(TextField field)
    {
        var text = field.Text;
        var starts = StringInfo.ParseCombiningCharacters(text).Append(text.Length).ToArray();
        var pieces = new List<(string Text, float Left, float Right)>();
        foreach (var cell in field.Layout.Lines[0])
        {
            var inside = Enumerable.Range(0, starts.Length - 1)
                .Where(index => starts[index] >= cell.Cluster.SourceStart && starts[index] < cell.Cluster.SourceEnd)
                .Select(index => text[starts[index]..starts[index + 1]]).ToList();
            if (cell.Cluster.IsRightToLeft)
            {
                inside.Reverse();
            }

            var share = cell.Width / inside.Count;
            pieces.AddRange(inside.Select((piece, order) => (piece, cell.X + order * share, cell.X + (order + 1) * share)));
        }

        return pieces;
    }

    private static bool Near(float a, float b) => Math.Abs(a - b) < 0.01f;

    /// <param name="Keys">Pressed one after another, apart by spaces; "click:N" clicks the Nth edge from the left, "type:X" types X.</param>
    /// <param name="Text">The text after the step, when it changed.</param>
    public sealed record Step(string Keys, int Caret, string Seen, string? Text = null);
}
