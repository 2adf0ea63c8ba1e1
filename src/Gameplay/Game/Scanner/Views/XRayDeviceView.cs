using Engine.SceneGraph;

namespace Gameplay.Game.Scanner.Views;

/// <summary>The view of a device that shines on the character: the X-ray, and the ultraviolet lamp too.</summary>
public sealed class XRayDeviceView(DeviceType type, HeldModel model, Node particles, DeviceUIView deviceUIView)
    : DwellDeviceView(type, deviceUIView)
{
    protected override void OnInitialize()
    {
        base.OnInitialize();
        particles.IsActive = false;
    }

    protected override void OnShow(IDevice device)
    {
        base.OnShow(device);
        model.HoldReady();
    }

    protected override void OnHide()
    {
        base.OnHide();
        model.PutAway(this);
    }

    protected override void OnActivate() => particles.IsActive = true;

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        particles.IsActive = false;
    }
}
