/*
 * Writes records with control characters through a FileLog into a temporary folder, closes it, and
 * reads the file back to see that each record kept to one line.
 */
using Desktop.Storage;
using Engine.Hosting;

namespace Checkpoint.Tests.Hosting;

public sealed class FileLogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("checkpoint-log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_record_is_one_line_whatever_its_text_holds()
    {
        using (var log = new FileLog(_folder))
        {
            log.Write(LogLevel.Warning, "Player\n[ERR] forged");
            // The escapes here are real characters; the verbatim strings below expect them spelled
            // out with a backslash.
            log.Write(LogLevel.Error, "a\r\nb\tc \u001b[31mred\u0000 \u2028end");
            log.Write(LogLevel.Info, @"C:\new\table stays");
        }

        // Read only after the log is disposed; Single also demands exactly one file.
        var lines = File.ReadAllLines(Directory.GetFiles(Path.Combine(_folder, "logs")).Single());

        Assert.Equal(3, lines.Length);
        Assert.EndsWith(@"[WRN] Player\n[ERR] forged", lines[0]);
        Assert.EndsWith(@"[ERR] a\r\nb\tc \u001b[31mred\u0000 \u2028end", lines[1]);
        Assert.EndsWith(@"[INF] C:\new\table stays", lines[2]);
    }
}
