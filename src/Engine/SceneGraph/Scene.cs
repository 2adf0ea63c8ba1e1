using Engine.Composition;

namespace Engine.SceneGraph;

/// <summary>
/// A loaded tree with its scope. Whatever is put under <see cref="Root"/> gets that scope's services.
/// </summary>
public sealed class Scene
{
    internal Scene(string name, LifetimeScope scope)
    {
        Name = name;
        Scope = scope;
        Root = new Node(name);
        Root.EnterScene(this);
        Root.RefreshActivity();
    }

    public string Name { get; }

    public Node Root { get; }

    public IObjectResolver Resolver => Scope.Resolver;

    internal LifetimeScope Scope { get; }

    /// <summary>The services go first: their teardown still touches the scene's objects.</summary>
    internal void Unload()
    {
        Scope.End();
        Root.Destroy();
        GameLoop.Current.World.RemoveDestroyed();
    }
}
