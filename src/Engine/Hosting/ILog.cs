/*
 * Receives leveled messages, including the non-content exceptions that GameLoop.Report logs while
 * the game continues.
 */
namespace Engine.Hosting;

public interface ILog
{
    void Write(LogLevel level, string message);
}
