namespace Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
