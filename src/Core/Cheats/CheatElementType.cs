namespace Core.Cheats;

/// <summary>What an entry of the cheat panel can be.</summary>
public enum CheatElementType
{
    Panel = 0,
    Button = 1,
}
