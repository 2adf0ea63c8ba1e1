/*
 * Turns a JSON object into a Sound by way of Entry, which holds the file's form and its defaults.
 * ReadJson deserializes the entry, then loads a clip for each path and copies the other settings
 * over.
 */
using System.ComponentModel.DataAnnotations;
using Core.Audio;
using Engine.Content;
using Newtonsoft.Json;

namespace Scenes.Settings;

/// <summary>Reads a sound whose clips are given by their content paths.</summary>
internal sealed class SoundConverter(ContentStore content) : JsonConverter<Sound>, IJsonShaped
{
    /// <summary>
    /// Makes Json.NET pass over this converter when writing, so WriteJson is not reached through
    /// the serializer.
    /// </summary>
    public override bool CanWrite => false;

    public Type Shape => typeof(Entry);

    public string? Expected => null;

    public override Sound? ReadJson(
        JsonReader reader, Type objectType, Sound? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // The sound is named by its place in the file: "Click" inside "Buttons" becomes
        // "Buttons.Click".
        var name = reader.Path;
        // Asking for Entry rather than Sound keeps the serializer from coming back into this
        // converter without end. A JSON null gives a null sound.
        return serializer.Deserialize<Entry>(reader) is not { } entry ? null : new Sound(name)
        {
            Clips = [.. entry.Clips.Select(path => SoundClips.Load(content, path))],
            MixerType = entry.MixerType,
            Duration = entry.Duration,
            IsLooped = entry.IsLooped,
            Volume = entry.Volume,
            Pitch = entry.Pitch,
            IsUnique = entry.IsUnique,
            SelectAlgorithmType = entry.SelectAlgorithmType,
        };
    }

    public override void WriteJson(JsonWriter writer, Sound? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    /// <summary>
    /// Properties that the file leaves out keep the values set here.
    /// </summary>
    private sealed class Entry
    {
        public string[] Clips { get; init; } = [];

        public AudioMixerType MixerType { get; init; } = AudioMixerType.Sfx;

        public float Duration { get; init; }

        public bool IsLooped { get; init; }

        /// <summary>Full unless the file says otherwise: the balance is in the recordings.</summary>
        [Range(0, 2)]
        public float Volume { get; init; } = 1;

        public float Pitch { get; init; } = 1;

        public bool IsUnique { get; init; }

        public SelectAlgorithmType SelectAlgorithmType { get; init; } = SelectAlgorithmType.Random;
    }
}
