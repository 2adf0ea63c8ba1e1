namespace Engine.SceneGraph;

/// <summary>An authored object that can be made any number of times.</summary>
/// <param name="build">Builds a fresh, detached tree and returns the component on its root.</param>
public sealed class Template<T>(string name, Func<T> build) : ITemplate<T>
    where T : Component
{
    public string Name { get; } = name;

    /// <summary>Makes a copy as the last child of <paramref name="parent"/>, keeping its authored local pose.</summary>
    public T Instantiate(Node parent)
    {
        var copy = build();
        copy.Node.Name = Name;
        copy.Node.SetParent(parent);
        return copy;
    }
}
