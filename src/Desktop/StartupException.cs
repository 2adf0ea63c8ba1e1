namespace Desktop;

/// <summary>The game cannot run here. The message is one sentence for the player that names what is wrong.</summary>
public sealed class StartupException(string message) : Exception(message);
