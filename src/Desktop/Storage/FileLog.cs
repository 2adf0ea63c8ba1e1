using System.Globalization;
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

    public void Write(LogLevel level, string message) => _logger.Write(Translate(level), "{Text:l}", message);

    public void Dispose() => _logger.Dispose();

    private static LogEventLevel Translate(LogLevel level) => level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        LogLevel.Debug => LogEventLevel.Debug,
        _ => LogEventLevel.Information,
    };
}
