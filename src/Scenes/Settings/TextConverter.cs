using Newtonsoft.Json;

namespace Scenes.Settings;

/// <summary>Reads a value that a hand-edited file gives as a text, such as a colour or the path of a drawing.</summary>
internal sealed class TextConverter<T>(Func<string, T> parse) : JsonConverter<T>
{
    public override bool CanWrite => false;

    public override T? ReadJson(
        JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        serializer.Deserialize<string>(reader) is { Length: > 0 } text ? parse(text) : default;

    public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
