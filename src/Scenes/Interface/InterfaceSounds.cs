/*
 * Makes a one-clip sound from a file name without extension, asking the content store on each
 * call.
 */
using Core.Audio;
using Engine.Content;

namespace Scenes.Interface;

/// <summary>The sounds under Audio/Interface.</summary>
public static class InterfaceSounds
{
    public static Sound Named(string name) =>
        new(name) { Clips = [ContentStore.Current.LoadClip($"Audio/Interface/{name}.wav")], Volume = 1 };
}
