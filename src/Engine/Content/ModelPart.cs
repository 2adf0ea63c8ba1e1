using System.Text.Json.Nodes;
using Engine.Animation;
using Engine.Rendering;

namespace Engine.Content;

/// <summary>One object of a model file: a mesh, a joint or a marker.</summary>
/// <param name="Parent">An index into the model's parts, or -1.</param>
/// <param name="Extras">The artist's custom properties.</param>
public sealed record ModelPart(
    string Name,
    int Parent,
    Pose Pose,
    Vector3 Scale,
    IReadOnlyList<(Mesh Mesh, Material Material)> Surfaces,
    bool IsSkinned,
    JsonNode? Extras);
