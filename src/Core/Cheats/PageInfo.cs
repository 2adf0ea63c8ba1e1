namespace Core.Cheats;

/// <summary>A page of the cheat panel as it was left, for going back to it.</summary>
public readonly record struct PageInfo(string Title, IReadOnlyList<ICheatProcessor> Processors);
