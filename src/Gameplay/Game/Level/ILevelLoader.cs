namespace Gameplay.Game.Level;

/// <summary>Reads the days' files. Days are numbered from 1.</summary>
public interface ILevelLoader
{
    bool Exists(int level);

    /// <returns>Null only when the day has no file, which is the end of the content.</returns>
    /// <exception cref="Engine.Content.ContentException">The file is there but cannot be played.</exception>
    LevelSettings? Load(int level);
}
