/*
 * Adds a moving model to the dwell's bar and vibration: ready when shown, at work when active, and
 * out of sight when hidden, after which the node is switched off.
 */
namespace Gameplay.Game.Scanner.Views;

public sealed class GeigerDeviceView(HeldModel model, DeviceUIView deviceUIView)
    : DwellDeviceView(DeviceType.Geiger, deviceUIView)
{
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

    protected override void OnActivate() => model.PutToWork();

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        model.HoldReady();
    }
}
