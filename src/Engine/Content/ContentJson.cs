using System.Text.Json.Serialization;

namespace Engine.Content;

/// <summary>
/// How the engine reads the custom properties that an artist gives the parts of a model, with the serialiser's
/// default, strict rules. The readers are generated when the game is built, so that the native build needs no
/// reflection for them.
/// </summary>
[JsonSerializable(typeof(float))]
internal sealed partial class ContentJson : JsonSerializerContext;
