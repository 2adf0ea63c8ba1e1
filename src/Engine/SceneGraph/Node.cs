using System.Runtime.InteropServices;

namespace Engine.SceneGraph;

/// <summary>
/// An object of the scene tree: a name, a pose, children and components. A tree is built detached and comes to life
/// when it is put under a node that is in a scene.
/// </summary>
public class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isActive = true;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>The scene that the node lives in; null while it is detached.</summary>
    public Scene? Scene { get; private set; }

    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>The node's own switch. A node that is off takes everything under it along.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>The node is in a scene, not destroyed, and switched on together with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public virtual Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public virtual Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Space is { } space ? Vector3.Transform(LocalPosition, space.WorldMatrix) : LocalPosition;
        set => LocalPosition = Space?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Space is { } space ? space.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Space is { } space ? Quaternion.Conjugate(space.Rotation) * value : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    private Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>Computed on every read, so it is never stale and nothing has to be synchronised with it.</summary>
    public Matrix4x4 WorldMatrix => Space is { } space ? LocalMatrix * space.WorldMatrix : LocalMatrix;

    /// <summary>The node that the local pose is relative to.</summary>
    private protected virtual Node? Space => Parent;

    /// <returns>Not a number when the node is scaled to nothing.</returns>
    public Vector3 ToLocalPoint(Vector3 worldPoint)
    {
        Matrix4x4.Invert(WorldMatrix, out var inverse);
        return Vector3.Transform(worldPoint, inverse);
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (Scene is { } scene)
        {
            component.EnterScene(scene);
            component.RefreshActivity();
        }

        return component;
    }

    public T? Find<T>()
        where T : Component => _components.OfType<T>().FirstOrDefault();

    /// <summary>This node and everything under it, parents first.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    public IEnumerable<T> FindAll<T>()
        where T : Component => Subtree().SelectMany(node => node._components.OfType<T>());

    /// <summary>Makes this node the last child of <paramref name="parent"/>.</summary>
    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        (Vector3, Quaternion)? worldPose = keepWorldPose ? (Position, Rotation) : null;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (worldPose is var (position, rotation))
        {
            SetPose(position, rotation);
        }

        if (Scene is null && parent.Scene is { } scene)
        {
            EnterScene(scene);
        }

        RefreshActivity();
    }

    /// <summary>Moves the node among its siblings; an index past the end makes it the last.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Parent?._children;
        siblings?.Remove(this);
        siblings?.Insert(Math.Min(index, siblings.Count), this);
    }

    /// <summary>The subtree stops running and showing at once; it is taken apart at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        foreach (var node in Subtree())
        {
            node.IsDestroyed = true;
        }

        RefreshActivity();
        GameLoop.Current.World.RemoveLater(this);
    }

    /// <summary>Children come to life before their parent, so a component finds its parts ready.</summary>
    internal void EnterScene(Scene scene)
    {
        foreach (var child in _children.ToArray())
        {
            child.EnterScene(scene);
        }

        Scene = scene;
        OnEnteredScene();
        foreach (var component in _components.ToArray())
        {
            component.EnterScene(scene);
        }
    }

    internal void RefreshActivity()
    {
        var isActiveInScene = _isActive && !IsDestroyed && Scene is not null && (Parent?.IsActiveInScene ?? true);
        if (isActiveInScene == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = isActiveInScene;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshActivity();
        }

        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].RefreshActivity();
        }
    }

    /// <summary>Parents leave before their children, so a component can still unwire its parts.</summary>
    internal void LeaveScene()
    {
        Parent?._children.Remove(this);
        Parent = null;
        if (Scene is null)
        {
            return;
        }

        Scene = null;
        foreach (var component in _components)
        {
            component.LeaveScene();
        }

        OnLeftScene();
        while (_children.Count > 0)
        {
            _children[^1].LeaveScene();
        }
    }

    private protected virtual void OnEnteredScene()
    {
    }

    private protected virtual void OnLeftScene()
    {
    }
}
