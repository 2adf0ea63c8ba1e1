namespace Engine.SceneGraph;

/// <summary>A <see cref="Template{T}"/> seen through a base class of its component, for mixed tables.</summary>
public interface ITemplate<out T>
    where T : Component
{
    T Instantiate(Node parent);
}
