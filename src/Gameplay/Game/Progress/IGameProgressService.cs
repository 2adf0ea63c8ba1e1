namespace Gameplay.Game.Progress;

/// <summary>How far the player has come.</summary>
public interface IGameProgressService
{
    /// <summary>The day to be played, counted from 1.</summary>
    int CurrentLevel { get; set; }
}
