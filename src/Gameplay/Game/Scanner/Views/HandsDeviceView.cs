namespace Gameplay.Game.Scanner.Views;

/// <summary>The hands have no model, only a crosshair while they look closely.</summary>
public sealed class HandsDeviceView(HandsUIView deviceUIView) : DwellDeviceView(DeviceType.Hands, deviceUIView)
{
    private readonly HandsUIView _deviceUIView = deviceUIView;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _deviceUIView.SetCrosshairVisible(false);
    }

    protected override void OnActivate() => _deviceUIView.SetCrosshairVisible(true);

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        _deviceUIView.SetCrosshairVisible(false);
    }
}
