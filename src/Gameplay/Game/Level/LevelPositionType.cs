namespace Gameplay.Game.Level;

/// <summary>The kinds of places that characters go to.</summary>
public enum LevelPositionType
{
    Wait = 0,
    Scan = 1,
    Quarantine = 2,
    Destroy = 3,
}
