/*
 * Compares the packages listed in the built game's deps.json with the text of its notices and
 * fails with the names that are missing.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Checkpoint.Tests.Hosting;

public sealed class NoticesTests
{
    [Fact]
    public void Every_library_that_goes_out_with_the_game_is_named_in_its_notices()
    {
        var folder = AppContext.BaseDirectory;
        var notices = File.ReadAllText(Path.Combine(folder, "licenses", "NOTICES.md"));
        // Keys have the form "Name/Version", and the part before the slash is the name. The type
        // filter leaves out the project itself.
        var shipped = JObject.Parse(File.ReadAllText(Path.Combine(folder, "Checkpoint.deps.json")))["libraries"]!
            .Cast<JProperty>()
            .Where(library => (string?)library.Value["type"] == "package")
            .Select(library => library.Name.Split('/')[0]);

        // A name counts only when it stands alone: "Foo" is not found within "Foo.Bar".
        var unnamed = shipped.Where(package => !IsNamed(package)).ToList();

        Assert.Empty(unnamed);

        // A family of native builds is named once, as in "SkiaSharp.NativeAssets.*".
        bool IsNamed(string package) =>
            Regex.IsMatch(notices, $@"(?<![\w.]){Regex.Escape(package)}(?![\w.])")
            || (package.Split(".NativeAssets.") is [var family, _] && notices.Contains($"{family}.NativeAssets.*"));
    }
}
