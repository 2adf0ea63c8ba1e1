/*
 * Passes each call on to the view of the given type, and does nothing if there is none.
 */
using Engine.SceneGraph;

namespace Gameplay.Game.Scanner.Views;

public sealed class DevicesViewContainer(params DeviceView[] deviceViews) : Component, IDevicesViewService
{
    public void ShowDevice(DeviceType type, IDevice device) => ViewOf(type)?.Show(device);

    public void HideAllDevices() => Array.ForEach(deviceViews, view => view.Hide());

    public void ActivateDevice(DeviceType type) => ViewOf(type)?.Activate();

    public void DeactivateDevice(DeviceType type) => ViewOf(type)?.Deactivate();

    public void HideDevice(DeviceType type) => ViewOf(type)?.Hide();

    /// <summary>
    /// Finds the first match, so a second view of the same type would be reached by HideAllDevices
    /// alone.
    /// </summary>
    private DeviceView? ViewOf(DeviceType type) => Array.Find(deviceViews, view => view.Type == type);
}
