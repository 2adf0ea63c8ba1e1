using Engine.SceneGraph;

namespace Core.UI.Windows;

/// <summary>The view of a window. It wires its own widgets and raises plain events for its controller.</summary>
public abstract class Window : Component
{
    public virtual void Show() => Node.IsActive = true;

    public virtual void Hide() => Node.IsActive = false;

    protected virtual void OnInitialize()
    {
    }

    protected virtual void OnUninitialize()
    {
    }

    protected sealed override void OnCreate() => OnInitialize();

    protected sealed override void OnDestroy() => OnUninitialize();
}
