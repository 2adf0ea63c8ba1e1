namespace Engine.Content;

/// <summary>
/// A converter that reads its type from a plainer shape of JSON, such as a colour from a text, so that a fault in it
/// is told as a fault of that shape.
/// </summary>
public interface IJsonShaped
{
    /// <summary>The type whose shape the JSON has.</summary>
    Type Shape { get; }

    /// <summary>What a designer is told the place should hold; by default what the shape says.</summary>
    string? Expected { get; }
}
