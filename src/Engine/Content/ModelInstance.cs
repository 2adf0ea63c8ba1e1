using Engine.Rendering;
using Engine.SceneGraph;

namespace Engine.Content;

/// <summary>The nodes made from a model. A template picks the ones it needs and hands them to its components.</summary>
public sealed class ModelInstance
{
    private readonly Node[] _nodes;

    internal ModelInstance(Model source)
    {
        Source = source;
        Root = new Node(Path.GetFileNameWithoutExtension(source.Path));
        _nodes = [.. source.Parts.Select(part => new Node(part.Name)
        {
            LocalPosition = part.Pose.Position,
            LocalRotation = part.Pose.Rotation,
            LocalScale = part.Scale,
        })];

        var skeleton = new Skeleton(Root, [.. source.Joints.Select(joint => _nodes[joint])], source.InverseBindPoses);
        foreach (var (node, part) in _nodes.Zip(source.Parts))
        {
            node.SetParent(part.Parent < 0 ? Root : _nodes[part.Parent]);
            foreach (var (mesh, material) in part.Surfaces)
            {
                node.Add(part.IsSkinned
                    ? new SkinnedMeshRenderer(mesh, material, skeleton)
                    : new MeshRenderer(mesh, material));
            }
        }
    }

    public Model Source { get; }

    public Node Root { get; }

    /// <summary>Indexed like the model's parts.</summary>
    public IReadOnlyList<Node> Nodes => _nodes;

    public Node Part(string name) => Array.Find(_nodes, node => node.Name == name)
        ?? throw new ContentException(Source.Path, $"It has no node '{name}'.");

    /// <summary>The nodes whose names begin alike, ordered by name.</summary>
    public IEnumerable<Node> Parts(string prefix) => _nodes
        .Where(node => node.Name.StartsWith(prefix, StringComparison.Ordinal))
        .OrderBy(node => node.Name, StringComparer.Ordinal);

    /// <summary>A number that the artist put among a node's custom properties.</summary>
    public float Number(Node part, string property) =>
        Source.Property(Source.Parts[Array.IndexOf(_nodes, part)], property, ContentJson.Default.Single);
}
