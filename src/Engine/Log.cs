/*
 * Passes messages, each with the level of the method called, to the host's log.
 */
using Engine.Hosting;

namespace Engine;

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// The host is looked up on each call, so messages follow whichever loop is current.
    /// </summary>
    private static void Write(LogLevel level, string message) => GameLoop.Current.Host.Log.Write(level, message);
}
