using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Engine;
using Engine.Audio;
using Engine.Content;

namespace Core.Audio;

/// <summary>
/// The recordings that sounds play. One whose file is missing or cannot be read leaves its sound silent and the game
/// goes on, as it does without a sound card: to a player a lost click is no broken game. The file is named in the log
/// once, however often its sound is built, and is not looked at again.
/// </summary>
public static class SoundClips
{
    // Each game has its own store, and each is told of its own files.
    private static readonly ConditionalWeakTable<ContentStore, ConcurrentDictionary<string, bool>> Unusable = [];

    /// <returns>Null for a file that cannot be played.</returns>
    public static AudioClip? Load(ContentStore content, string path)
    {
        var unusable = Unusable.GetOrCreateValue(content);
        if (unusable.ContainsKey(path))
        {
            return null;
        }

        try
        {
            return content.LoadClip(path);
        }
        catch (ContentException broken)
        {
            if (unusable.TryAdd(path, true))
            {
                Log.Warning($"{broken.Message} Its sound is silent.");
            }

            return null;
        }
    }
}
