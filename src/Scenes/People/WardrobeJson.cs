using System.Text.Json.Serialization;
using Gameplay.Game.Characters.Appearance;

namespace Scenes.People;

/// <summary>How the outfit model's custom properties are read: its slots and covered body parts go by name.</summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(OutfitSlot))]
[JsonSerializable(typeof(BodyMeshPartType[]), TypeInfoPropertyName = "BodyMeshPartTypeArray")]
internal sealed partial class WardrobeJson : JsonSerializerContext;
