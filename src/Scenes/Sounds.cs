using Core.Audio;
using Engine.Content;

namespace Scenes;

/// <summary>Sounds for templates, by content path. They play at full volume: the balance is in the files.</summary>
public static class Sounds
{
    /// <summary>Plays once. Of several clips, one is picked at random each time.</summary>
    public static Sound Effect(params string[] paths) => Load(paths, isLooped: false);

    /// <summary>Plays until it is stopped.</summary>
    public static Sound Loop(string path) => Load([path], isLooped: true);

    private static Sound Load(string[] paths, bool isLooped) => new(paths[0])
    {
        Clips = [.. paths.Select(ContentStore.Current.LoadClip)],
        IsLooped = isLooped,
        Volume = 1,
    };
}
