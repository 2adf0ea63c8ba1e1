using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Animation;

namespace Engine.Content;

/// <summary>
/// How the events of an animation are read, by the web's rules: the baker writes their names in camel case.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(AnimationClip.Event[]), TypeInfoPropertyName = "EventArray")]
internal sealed partial class ClipJson : JsonSerializerContext;
