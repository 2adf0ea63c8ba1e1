/*
 * Tracks whether a device's view is shown and active, and calls the subclass's hooks only when
 * that changes, so repeated calls do no harm. The usual path is Show, Activate, Deactivate, Hide.
 */
using Engine.SceneGraph;

namespace Gameplay.Game.Scanner.Views;

/// <summary>What the player sees of a device: visible while it is selected, active while it is at work.</summary>
public abstract class DeviceView(DeviceType type) : Component
{
    public DeviceType Type { get; } = type;

    public bool IsVisible { get; private set; }

    /// <summary>Only a visible view can be active.</summary>
    public bool IsActive { get; private set; }

    public void Show(IDevice device)
    {
        if (!IsVisible)
        {
            IsVisible = true;
            Node.IsActive = true;
            OnShow(device);
        }
    }

    public void Hide()
    {
        if (IsVisible)
        {
            // Comes first so that OnDeactivate runs before OnHide, whose effect then stands last:
            // a model sent to its ready pose is sent on out of sight. The node stays on here;
            // switching it off is left to the subclass.
            Deactivate();
            IsVisible = false;
            OnHide();
        }
    }

    public void Activate()
    {
        if (IsVisible && !IsActive)
        {
            IsActive = true;
            OnActivate();
        }
    }

    public void Deactivate()
    {
        if (IsActive)
        {
            IsActive = false;
            OnDeactivate();
        }
    }

    /// <summary>
    /// Sealed so that each view starts switched off; subclasses set up in OnInitialize.
    /// </summary>
    protected sealed override void OnCreate()
    {
        Node.IsActive = false;
        OnInitialize();
    }

    protected abstract void OnInitialize();

    protected abstract void OnShow(IDevice device);

    protected abstract void OnHide();

    protected abstract void OnActivate();

    protected abstract void OnDeactivate();
}
