namespace Engine.Hosting;

public enum LogLevel
{
    /// <summary>What the game does step by step, for a program that plays it; a host may leave it out.</summary>
    Debug,
    Info,
    Warning,
    Error,
}
