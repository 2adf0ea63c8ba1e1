using System.Globalization;
using System.Text;

// Writes the game's tables of bidirectional classes, paired brackets and mirrored characters from the files of
// the Unicode Character Database. Run it when the game moves to a new version of Unicode:
//   dotnet run --project tools/BidiTables -- FOLDER
// where FOLDER holds UnicodeData.txt, extracted/DerivedBidiClass.txt, BidiBrackets.txt and BidiMirroring.txt.
// The tables go into src/Engine/Text/ and are checked in; the build does not run this.
if (args.Length != 1)
{
    Console.Error.WriteLine("Usage: BidiTables FOLDER (the Unicode Character Database's files)");
    return 1;
}

var folder = args[0];
var output = Path.Combine(RepositoryRoot(), "src", "Engine", "Text");
var database = new CharacterDatabase(folder);
Write(Path.Combine(output, "BidiClasses.cs"), ClassTable.Source(database));
Write(Path.Combine(output, "BidiPairs.cs"), PairTables.Source(database));
return 0;

static void Write(string path, string source)
{
    File.WriteAllText(path, source, new UTF8Encoding(false));
    Console.WriteLine($"Wrote {path}");
}

// The tool lives two folders below the repository's root.
static string RepositoryRoot()
{
    var folder = new DirectoryInfo(AppContext.BaseDirectory);
    while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Checkpoint.slnx")))
    {
        folder = folder.Parent;
    }

    return folder?.FullName ?? throw new InvalidOperationException("The tool runs from inside the repository.");
}

/// <summary>The parts of the database the tables need, read once.</summary>
internal sealed class CharacterDatabase
{
    public const int CodePoints = 0x110000;

    public CharacterDatabase(string folder)
    {
        var unicodeData = Path.Combine(folder, "UnicodeData.txt");
        Version = ReadVersion(Path.Combine(folder, "BidiBrackets.txt"));
        Classes = new string[CodePoints];
        ReadDefaults(Path.Combine(folder, "extracted", "DerivedBidiClass.txt"));
        ReadUnicodeData(unicodeData);
        Brackets = [.. Records(Path.Combine(folder, "BidiBrackets.txt"))
            .Select(fields => (Hex(fields[0]), Hex(fields[1]), fields[2] == "o"))];
        Mirrors = [.. Records(Path.Combine(folder, "BidiMirroring.txt")).Select(fields => (Hex(fields[0]), Hex(fields[1])))];
    }

    public string Version { get; }

    /// <summary>The short name of each code point's class, assigned or not.</summary>
    public string[] Classes { get; }

    /// <summary>The single character that a character is canonically equivalent to, where it has one.</summary>
    public Dictionary<int, int> Singletons { get; } = [];

    public List<(int Character, int Pair, bool IsOpening)> Brackets { get; }

    public List<(int Character, int Mirror)> Mirrors { get; }

    public static int Hex(string text) => int.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    /// <summary>The fields of each line that holds data, without its comment.</summary>
    private static IEnumerable<string[]> Records(string path) =>
        File.ReadLines(path)
            .Select(line => line.Split('#')[0].Trim())
            .Where(line => line.Length > 0)
            .Select(line => line.Split(';').Select(field => field.Trim()).ToArray());

    // The first line names the file with its version: "# BidiBrackets-15.0.0.txt".
    private static string ReadVersion(string path)
    {
        var first = File.ReadLines(path).First();
        var start = first.IndexOf('-') + 1;
        return first[start..first.LastIndexOf(".txt", StringComparison.Ordinal)];
    }

    private static (int First, int Last) Range(string field)
    {
        var ends = field.Split("..");
        return (Hex(ends[0]), Hex(ends[^1]));
    }

    /// <summary>
    /// Code points that are not assigned yet still have a class: the blocks set aside for right-to-left scripts
    /// read right to left. The derived file gives these defaults, and the classes of the assigned ones too.
    /// </summary>
    private void ReadDefaults(string path)
    {
        foreach (var line in File.ReadLines(path))
        {
            const string Missing = "# @missing:";
            if (!line.StartsWith(Missing, StringComparison.Ordinal))
            {
                continue;
            }

            var fields = line[Missing.Length..].Split(';').Select(field => field.Trim()).ToArray();
            var (first, last) = Range(fields[0]);
            Array.Fill(Classes, ShortName(fields[1]), first, last - first + 1);
        }

        foreach (var fields in Records(path))
        {
            var (first, last) = Range(fields[0]);
            Array.Fill(Classes, fields[1], first, last - first + 1);
        }
    }

    /// <summary>The defaults name classes in full; the data files by their short names.</summary>
    private static string ShortName(string name) => name switch
    {
        "Left_To_Right" => "L",
        "Right_To_Left" => "R",
        "Arabic_Letter" => "AL",
        "European_Terminator" => "ET",
        "Boundary_Neutral" => "BN",
        _ => throw new InvalidDataException($"A default class the tool does not know: {name}"),
    };

    // UnicodeData.txt is the reference for every assigned code point; a range is given by its first and last lines.
    private void ReadUnicodeData(string path)
    {
        var rangeStart = -1;
        foreach (var fields in File.ReadLines(path).Select(line => line.Split(';')))
        {
            var character = Hex(fields[0]);
            var bidiClass = fields[4];
            if (fields[1].EndsWith(", First>", StringComparison.Ordinal))
            {
                rangeStart = character;
                continue;
            }

            var first = fields[1].EndsWith(", Last>", StringComparison.Ordinal) ? rangeStart : character;
            Array.Fill(Classes, bidiClass, first, character - first + 1);
            var decomposition = fields[5];
            if (decomposition.Length > 0 && !decomposition.StartsWith('<') && !decomposition.Contains(' '))
            {
                Singletons[character] = Hex(decomposition);
            }
        }
    }
}

/// <summary>The class of every code point as sorted ranges, with the first 256 in a table of their own.</summary>
internal static class ClassTable
{
    private const int Latin1 = 256;

    public static string Source(CharacterDatabase database)
    {
        var classes = database.Classes;
        var starts = new List<int>();
        for (var character = Latin1; character < CharacterDatabase.CodePoints; character++)
        {
            if (character == Latin1 || classes[character] != classes[character - 1])
            {
                starts.Add(character);
            }
        }

        var source = new StringBuilder();
        source.Append(Generated.Header(database.Version));
        source.Append($$"""
            namespace Engine.Text;

            /// <summary>The bidirectional class of every code point, as the Unicode Character Database gives it.</summary>
            internal static class BidiClasses
            {
                // Most text the game shows is Latin, so the first 256 code points are looked up directly; past them
                // a binary search finds the range a code point is in among {{starts.Count}} ranges of one class.
                public static BidiClass Of(int character)
                {
                    if ((uint)character < {{Latin1}})
                    {
                        return (BidiClass)Latin1[character];
                    }

                    var found = RangeStarts.BinarySearch(character);
                    return (BidiClass)RangeClasses[found >= 0 ? found : ~found - 1];
                }

                private static ReadOnlySpan<byte> Latin1 =>
                [

            """);
        Rows(source, Enumerable.Range(0, Latin1).Select(character => $"{Enum(classes[character])},"), 2);
        source.Append("""
                ];

                // The first code point of each range; a range runs up to the next one's start.
                private static ReadOnlySpan<int> RangeStarts =>
                [

            """);
        Rows(source, starts.Select(start => $"0x{start:X},"), 2);
        source.Append("""
                ];

                private static ReadOnlySpan<byte> RangeClasses =>
                [

            """);
        Rows(source, starts.Select(start => $"{Enum(classes[start])},"), 2);
        source.Append("""
                ];
            }

            """);
        return source.ToString();
    }

    private static string Enum(string shortName) => $"(byte)BidiClass.{shortName}";

    /// <summary>Items in rows that fit the line length, at the given depth of indentation.</summary>
    public static void Rows(StringBuilder source, IEnumerable<string> items, int depth)
    {
        const int LineLength = 120;
        var indent = new string(' ', depth * 4);
        var line = new StringBuilder(indent);
        foreach (var item in items)
        {
            if (line.Length > indent.Length && line.Length + 1 + item.Length > LineLength)
            {
                source.Append(line.ToString().TrimEnd()).Append('\n');
                line.Clear().Append(indent);
            }

            line.Append(item).Append(' ');
        }

        if (line.Length > indent.Length)
        {
            source.Append(line.ToString().TrimEnd()).Append('\n');
        }
    }
}

/// <summary>The paired brackets, matched through their canonical equivalents, and the mirrored characters.</summary>
internal static class PairTables
{
    public static string Source(CharacterDatabase database)
    {
        var canonical = (int character) => database.Singletons.GetValueOrDefault(character, character);
        var brackets = database.Brackets.OrderBy(bracket => bracket.Character).ToList();
        var mirrors = database.Mirrors.OrderBy(mirror => mirror.Character).ToList();
        var source = new StringBuilder();
        source.Append(Generated.Header(database.Version));
        source.Append("""
            namespace Engine.Text;

            /// <summary>The brackets that pair up, and the characters that right-to-left text shows mirrored.</summary>
            internal static class BidiPairs
            {
                /// <returns>
                /// For an opening bracket, the closing one it pairs with; for a closing bracket, itself. Both are given
                /// as their canonical equivalents, so that U+2329 pairs with U+3009 as it does with U+232A. Zero for
                /// any other character.
                /// </returns>
                public static int BracketOf(int character, out bool isOpening)
                {
                    var found = Brackets.BinarySearch(character);
                    isOpening = found >= 0 && IsOpening[found] == 1;
                    return found >= 0 ? Matches[found] : 0;
                }

                /// <returns>The character that shows a character mirrored, or the character itself.</returns>
                public static int MirrorOf(int character)
                {
                    var found = Mirrored.BinarySearch(character);
                    return found >= 0 ? Mirrors[found] : character;
                }

                private static ReadOnlySpan<int> Brackets =>
                [

            """);
        ClassTable.Rows(source, brackets.Select(bracket => $"0x{bracket.Character:X},"), 2);
        source.Append("""
                ];

                private static ReadOnlySpan<int> Matches =>
                [

            """);
        ClassTable.Rows(
            source,
            brackets.Select(bracket =>
                $"0x{canonical(bracket.IsOpening ? bracket.Pair : bracket.Character):X},"),
            2);
        source.Append("""
                ];

                private static ReadOnlySpan<byte> IsOpening =>
                [

            """);
        ClassTable.Rows(source, brackets.Select(bracket => bracket.IsOpening ? "1," : "0,"), 2);
        source.Append("""
                ];

                private static ReadOnlySpan<int> Mirrored =>
                [

            """);
        ClassTable.Rows(source, mirrors.Select(mirror => $"0x{mirror.Character:X},"), 2);
        source.Append("""
                ];

                private static ReadOnlySpan<int> Mirrors =>
                [

            """);
        ClassTable.Rows(source, mirrors.Select(mirror => $"0x{mirror.Mirror:X},"), 2);
        source.Append("""
                ];
            }

            """);
        return source.ToString();
    }
}

internal static class Generated
{
    public static string Header(string version) => $"""
        // Generated from the Unicode Character Database {version} by tools/BidiTables; do not edit it by hand.
        // To make it again: dotnet run --project tools/BidiTables -- FOLDER, where FOLDER holds the database's files.


        """;
}
