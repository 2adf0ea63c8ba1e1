using Engine.Scheduling;
using Engine.Tweens;

namespace Engine.SceneGraph;

/// <summary>
/// Behaviour on a node. It gets its authored parts through its constructor and its services through fields marked
/// <see cref="Composition.InjectAttribute"/>, which are filled before <see cref="OnCreate"/>.
/// </summary>
public abstract class Component
{
    private bool _isEnabled = true;
    private bool _isCreated;
    private bool _isStarted;

    public Node Node { get; internal set; } = null!;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            RefreshActivity();
        }
    }

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>
    /// How often the component has begun to run; tells a routine that it was switched off in between.
    /// </summary>
    internal int RunCount { get; private set; }

    internal void EnterScene(Scene scene)
    {
        scene.Resolver.Inject(this);
        GameLoop.Current.World.Add(this);
        GameLoop.Guard(this, static component => component.OnCreate());
        _isCreated = true;
    }

    internal void RefreshActivity()
    {
        var isRunning = _isCreated && _isEnabled && Node.IsActiveInScene;
        if (isRunning == IsRunning)
        {
            return;
        }

        IsRunning = isRunning;
        if (isRunning)
        {
            RunCount++;
            GameLoop.Guard(this, static component => component.OnEnable());
        }
        else
        {
            GameLoop.Guard(this, static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (!_isStarted)
        {
            _isStarted = true;
            OnStart();
        }
    }

    internal void Update()
    {
        if (_isStarted)
        {
            OnUpdate();
        }
    }

    internal virtual void Animate()
    {
    }

    internal void LateUpdate() => OnLateUpdate();

    internal void LeaveScene() => GameLoop.Guard(this, static component => component.OnDestroy());

    /// <summary>Runs the steps up to their first wait at once. Does nothing unless the component is running.</summary>
    protected Routine StartRoutine(IEnumerable<Wait> steps) => new(this, steps);

    /// <summary>
    /// An empty sequence that starts playing in this frame and is killed when the component is destroyed.
    /// </summary>
    protected Sequence StartSequence() => new(this);

    /// <summary>The node has entered a scene, active or not.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, at the beginning of the first frame in which the component is running.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after everything has moved.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>At the end of the frame in which the node was destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }
}
