using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Animation;

namespace Engine.Content;

/// <summary>
/// How the engine reads the custom properties in model files. The readers are generated when the game is built, so
/// that a game compiled ahead of time needs no reflection for them.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(AnimationClip.Event[]), TypeInfoPropertyName = "EventArray")]
internal sealed partial class ContentJson : JsonSerializerContext;
