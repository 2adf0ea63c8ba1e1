namespace Core.Cheats;

/// <summary>An entry that runs an action.</summary>
public sealed class ButtonCheatProcessor(string title, Action? onClickAction) : ICheatProcessor
{
    public string Title { get; } = title;

    public void Execute(object? context) => onClickAction?.Invoke();
}
