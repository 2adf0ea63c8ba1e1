using Engine.Hosting;

namespace Checkpoint.Benchmarks;

/// <summary>Shows the game's warnings and errors, and remembers whether there was an error.</summary>
internal sealed class ConsoleLog : ILog
{
    public int Errors { get; private set; }

    public void Write(LogLevel level, string message)
    {
        if (level < LogLevel.Warning)
        {
            return;
        }

        Errors += level == LogLevel.Error ? 1 : 0;
        Console.Error.WriteLine($"[{level}] {message}");
    }
}
