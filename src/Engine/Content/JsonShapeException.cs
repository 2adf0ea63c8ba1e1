using Newtonsoft.Json;

namespace Engine.Content;

/// <summary>Hand-written JSON does not fit what it is read into. The message is one sentence for a designer.</summary>
public sealed class JsonShapeException(string sentence) : JsonException(sentence);
