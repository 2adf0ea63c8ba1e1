using System.Globalization;
using System.Text;
using Engine.Hosting;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Desktop.Storage;

/// <summary>
/// Writes to the console and to a few files of bounded size. A file that cannot be written is skipped. The debug
/// lines are written only when <see cref="LevelVariable"/> is "debug", for scripts that play the game.
/// </summary>
public sealed class FileLog(string dataFolder) : ILog, IDisposable
{
    public const string LevelVariable = "CHECKPOINT_LOG";

    private const int BytesPerFile = 1 << 20;
    private const int FilesKept = 3;

    private readonly Logger _logger = new LoggerConfiguration()
        .MinimumLevel.Is(
            Environment.GetEnvironmentVariable(LevelVariable) == "debug"
                ? LogEventLevel.Debug
                : LogEventLevel.Information)
        .WriteTo.Console(formatProvider: CultureInfo.InvariantCulture)
        .WriteTo.File(
            Path.Combine(dataFolder, "logs", "checkpoint.log"),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: BytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();

    public void Write(LogLevel level, string message) => _logger.Write(Translate(level), "{Text:l}", OneLine(message));

    public void Dispose() => _logger.Dispose();

    /// <summary>
    /// Escapes line breaks and other control characters, so that every record is one line: a text that came from a
    /// file or a player, or an exception's stack, can neither spill over nor forge a record of its own. A backslash
    /// is kept as it is: a path keeps its looks, and a record's end is never in doubt.
    /// </summary>
    private static string OneLine(string text)
    {
        if (!text.Any(IsEscaped))
        {
            return text;
        }

        var line = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            _ = character switch
            {
                '\n' => line.Append(@"\n"),
                '\r' => line.Append(@"\r"),
                '\t' => line.Append(@"\t"),
                _ when IsEscaped(character) => line.Append(CultureInfo.InvariantCulture, $@"\u{(int)character:x4}"),
                _ => line.Append(character),
            };
        }

        return line.ToString();
    }

    // The line and paragraph separators end a line in some viewers, as the control characters do.
    private static bool IsEscaped(char character) => char.IsControl(character) || character is '\u2028' or '\u2029';

    private static LogEventLevel Translate(LogLevel level) => level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        LogLevel.Debug => LogEventLevel.Debug,
        _ => LogEventLevel.Information,
    };
}
