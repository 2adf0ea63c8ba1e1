using System.Text.Json.Nodes;

namespace Baker.Gltf;

/// <summary>An object of a model, posed relative to its parent: a mesh, a joint or a plain marker.</summary>
internal sealed class ModelNode(string name)
{
    public string Name { get; } = name;

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public MeshData? Mesh { get; init; }

    public SurfaceMaterial? Material { get; init; }

    /// <summary>The mesh is in the model's space and follows the model's joints.</summary>
    public bool IsSkinned { get; init; }

    /// <summary>Custom properties that the game reads from the node.</summary>
    public JsonObject? Extras { get; init; }

    public List<ModelNode> Children { get; init; } = [];
}
