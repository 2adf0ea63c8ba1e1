namespace Core.Cheats;

/// <summary>One entry of the cheat panel: it does something, or opens a further page.</summary>
public interface ICheatProcessor
{
    string Title { get; }

    void Execute(object? context);
}
