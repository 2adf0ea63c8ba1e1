using System.Runtime.InteropServices;

namespace Engine.SceneGraph;

/// <summary>The components of all loaded scenes, in the order in which they came to life.</summary>
public sealed class World
{
    private readonly List<Component> _components = [];
    private readonly Queue<Node> _destroyed = new();

    /// <summary>Includes those that are not running. Valid until the next node enters a scene.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>How many copies of materials are waiting to be released by their owners.</summary>
    public int MaterialCopies { get; internal set; }

    internal void Add(Component component) => _components.Add(component);

    internal void RemoveLater(Node node) => _destroyed.Enqueue(node);

    internal void Start() => ForEachRunning(static component => component.StartOnce());

    internal void Update() => ForEachRunning(static component => component.Update());

    internal void Animate() => ForEachRunning(static component => component.Animate());

    internal void LateUpdate() => ForEachRunning(static component => component.LateUpdate());

    internal void RemoveDestroyed()
    {
        if (_destroyed.Count == 0)
        {
            return;
        }

        while (_destroyed.TryDequeue(out var node))
        {
            node.LeaveScene();
        }

        _components.RemoveAll(static component => component.IsDestroyed);
    }

    // By index, because a component may bring others to life.
    private void ForEachRunning(Action<Component> call)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
            {
                GameLoop.Guard(_components[i], call);
            }
        }
    }
}
