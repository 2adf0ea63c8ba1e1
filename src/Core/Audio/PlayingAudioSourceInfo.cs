using Engine.Audio;
using Engine.Scheduling;

namespace Core.Audio;

/// <summary>One playing instance of a sound. An endless loop has no release routine.</summary>
internal readonly record struct PlayingAudioSourceInfo(Sound Sound, AudioSource AudioSource, Routine? ReleaseRoutine);
