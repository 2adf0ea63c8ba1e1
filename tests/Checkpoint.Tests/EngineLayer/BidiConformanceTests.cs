/*
 * Reads Unicode's compressed data files line by line through Lines and compares them with the
 * engine's handling of bidirectional text. Two tests turn each case into character classes and a
 * paragraph direction and pass it to Failures, which resolves it and compares levels and visual
 * order; the third checks the table of classes alone. Mismatches are gathered instead of ending
 * the run at the first, so the final assertion can give their number and a few examples. The files
 * are looked for under the test program's own directory, so they have to be copied there with the
 * build.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;
using Engine.Text;

namespace Checkpoint.Tests.EngineLayer;

/// <summary>
/// Every case of Unicode's two conformance files for the bidirectional algorithm, each line one paragraph laid out as
/// one line, and every character of Unicode's table. A file that is missing fails the test.
/// </summary>
public sealed class BidiConformanceTests
{
    /// <summary>
    /// Limits only what a failure message prints; the counts in it stay complete.
    /// </summary>
    private const int FailuresShown = 5;

    /// <summary>
    /// The file names classes exactly as the enum does. A name the enum lacks throws on lookup, so
    /// it cannot be skipped unnoticed.
    /// </summary>
    private static readonly Dictionary<string, BidiClass> ClassNames =
        Enum.GetValues<BidiClass>().ToDictionary(type => type.ToString());

    [Fact]
    public void Every_sequence_of_classes_resolves_as_unicode_gives_it()
    {
        var failures = new Failures();
        var (levels, order) = (Array.Empty<string>(), "");
        foreach (var (number, line) in Lines("BidiTest.txt.gz"))
        {
            if (line.StartsWith("@Levels:", StringComparison.Ordinal))
            {
                levels = line["@Levels:".Length..].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
                continue;
            }

            if (line.StartsWith("@Reorder:", StringComparison.Ordinal))
            {
                order = Normalised(line["@Reorder:".Length..]);
                continue;
            }

            var fields = line.Split(';');
            var classes = fields[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)
                .Select(name => ClassNames[name]).ToArray();
            // A set of bits saying which paragraph directions share the expected result. For
            // example, 5 is 1 + 4, so the case runs once with the direction taken from the text
            // and once right to left.
            var directions = int.Parse(fields[1].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            foreach (var (bit, direction) in new[]
                     {
                         (1, ParagraphDirection.FromText), (2, ParagraphDirection.LeftToRight),
                         (4, ParagraphDirection.RightToLeft),
                     })
            {
                if ((directions & bit) != 0)
                {
                    // These cases give classes without characters, so the text is empty, and the
                    // null leaves the paragraph level unchecked.
                    failures.Check(number, $"{fields[0].Trim()} ({direction})", classes, [], direction, null, levels,
                        order);
                }
            }
        }

        failures.AssertNone();
    }

    [Fact]
    public void Every_text_resolves_as_unicode_gives_it()
    {
        var failures = new Failures();
        foreach (var (number, line) in Lines("BidiCharacterTest.txt.gz"))
        {
            var fields = line.Split(';');
            var text = fields[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)
                .Select(code => int.Parse(code, NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToArray();
            // The classes come from the engine's own table, so a failure here can lie in the table
            // as well as in the resolving.
            var classes = text.Select(BidiClasses.Of).ToArray();
            var direction = fields[1] switch
            {
                "0" => ParagraphDirection.LeftToRight,
                "1" => ParagraphDirection.RightToLeft,
                _ => ParagraphDirection.FromText,
            };
            // The fields are the code points, the direction, the paragraph level, the levels and
            // the visual order. Here the paragraph level is known, so it is checked too.
            failures.Check(number, fields[0], classes, text, direction, byte.Parse(fields[2], CultureInfo.InvariantCulture),
                fields[3].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries), Normalised(fields[4]));
        }

        failures.AssertNone();
    }

    [Fact]
    public void Every_assigned_character_has_the_class_unicode_gives_it()
    {
        var differing = new List<string>();
        var assigned = 0;
        var rangeStart = -1;
        foreach (var (_, line) in Lines("UnicodeData.txt.gz"))
        {
            // A range of characters is given as its first and its last, named "<…, First>" and "<…, Last>".
            var fields = line.Split(';');
            var character = int.Parse(fields[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            if (fields[1].EndsWith(", First>", StringComparison.Ordinal))
            {
                rangeStart = character;
                continue;
            }

            // A lone character is its own start and is checked once. A Last line starts from the
            // remembered First and includes both ends, so First 100 and Last 105 would check six
            // characters.
            for (var each = fields[1].EndsWith(", Last>", StringComparison.Ordinal) ? rangeStart : character;
                 each <= character;
                 each++)
            {
                assigned++;
                if (BidiClasses.Of(each).ToString() != fields[4])
                {
                    differing.Add(FormattableString.Invariant($"U+{each:X4} {BidiClasses.Of(each)}, not {fields[4]}"));
                }
            }
        }

        // The lower bound on the count keeps a cut-off file, or ranges that were not expanded,
        // from passing merely because nothing differed.
        Assert.True(differing.Count == 0 && assigned > 280_000,
            $"{differing.Count} of {assigned} characters differ: {string.Join(", ", differing.Take(FailuresShown))}");
    }

    /// <summary>
    /// Joins the entries with single spaces, so that orders can be compared as text. A blank order
    /// becomes an empty string.
    /// </summary>
    private static string Normalised(string order) =>
        string.Join(' ', order.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The lines of a file that hold a case, with their numbers from 1.</summary>
    private static IEnumerable<(int Number, string Line)> Lines(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "EngineLayer", "Unicode", name);
        // This is an iterator, so the check runs when the caller starts to loop, not when Lines is
        // called.
        Assert.True(File.Exists(path), $"Unicode's conformance file {name} is missing from {path}.");
        using var reader = new StreamReader(new GZipStream(File.OpenRead(path), CompressionMode.Decompress));
        var number = 0;
        while (reader.ReadLine() is { } line)
        {
            // Counted before comments and blank lines are dropped, so the number in a failure
            // message is the line's place in the unpacked file.
            number++;
            var data = line.Split('#')[0].Trim();
            if (data.Length > 0)
            {
                yield return (number, data);
            }
        }
    }

    /// <summary>Counts the cases and keeps the first few that fail.</summary>
    private sealed class Failures
    {
        private readonly StringBuilder _shown = new();
        private int _cases;
        private int _failed;

        public void Check(
            int number,
            string input,
            BidiClass[] classes,
            int[] text,
            ParagraphDirection direction,
            byte? paragraphLevel,
            string[] expectedLevels,
            string expectedOrder)
        {
            _cases++;
            var (levels, paragraphLevels) = (new byte[classes.Length], new byte[classes.Length]);
            Bidi.Resolve(classes, text, levels, paragraphLevels, direction);

            // Removed characters have no level of their own, and the order leaves them out.
            var seen = string.Join(' ', classes.Select((type, index) =>
                Bidi.IsRemoved(type) ? "x" : levels[index].ToString(CultureInfo.InvariantCulture)));
            var order = string.Join(' ', Bidi.VisualOrder(levels).Where(index => !Bidi.IsRemoved(classes[index])));
            // An empty case has no first character to take a level from, so it borrows the
            // expected one and cannot fail on that account.
            var paragraph = classes.Length > 0 ? paragraphLevels[0] : paragraphLevel;
            if (seen == string.Join(' ', expectedLevels) && order == expectedOrder &&
                (paragraphLevel is null || paragraph == paragraphLevel))
            {
                return;
            }

            // The count goes up for each failure, but only the first five add a line to the
            // message.
            if (++_failed <= FailuresShown)
            {
                _shown.AppendLine(CultureInfo.InvariantCulture,
                    $"line {number}: {input}: levels {seen} (paragraph {paragraph}), order {order}; " +
                    $"expected {string.Join(' ', expectedLevels)} (paragraph {paragraphLevel}), order {expectedOrder}");
            }
        }

        public void AssertNone() =>
            Assert.True(_failed == 0, $"{_failed} of {_cases} cases fail; the first of them:\n{_shown}");
    }
}
