using Engine.Content;
using Newtonsoft.Json;

namespace Scenes.Settings;

/// <summary>Reads a value that a hand-edited file gives as a text, such as a colour or the path of a drawing.</summary>
/// <param name="expected">What the text should be, as a designer is told when it is not.</param>
internal sealed class TextConverter<T>(Func<string, T> parse, string expected) : JsonConverter<T>, IJsonShaped
{
    public override bool CanWrite => false;

    public Type Shape => typeof(string);

    public string Expected => expected;

    public override T? ReadJson(
        JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var text = serializer.Deserialize<string>(reader);
        try
        {
            return text is { Length: > 0 } ? parse(text) : default;
        }
        catch (FormatException fault)
        {
            // Told at the text's place, in the words given above.
            throw new JsonSerializationException(fault.Message, reader.Path, 0, 0, fault);
        }
    }

    public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
