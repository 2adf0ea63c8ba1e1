namespace Engine.SceneGraph;

/// <summary>Lets a template read as the tree it builds.</summary>
public static class NodeExtensions
{
    /// <summary>Adds children and returns the parent.</summary>
    public static T With<T>(this T parent, params IEnumerable<Node> children)
        where T : Node
    {
        foreach (var child in children)
        {
            child.SetParent(parent);
        }

        return parent;
    }

    /// <summary>Adds a component that nothing else needs to refer to, and returns the node.</summary>
    public static T With<T>(this T node, Component component)
        where T : Node
    {
        node.Add(component);
        return node;
    }
}
