using Core.Audio;
using Engine.Content;

namespace Scenes;

/// <summary>
/// Sounds for templates, by content path. They play at full volume: the balance is in the files. A file that cannot
/// be read leaves its clip silent (<see cref="SoundClips"/>).
/// </summary>
public static class Sounds
{
    /// <summary>Plays once. Of several clips, one is picked at random each time.</summary>
    public static Sound Effect(params string[] paths) => new(paths[0])
    {
        Clips = [.. paths.Select(path => SoundClips.Load(ContentStore.Current, path))],
        Volume = 1,
    };
}
