/*
 * Shows one entry of the device wheel and passes its clicks, with the device type, to whichever
 * listener is currently set.
 */
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.Game.Scanner;

namespace Gameplay.UI.GameHud;

/// <summary>The place of one device or booster on the wheel.</summary>
public sealed class DeviceSelectorSlot(DeviceType deviceType, Button button) : Component
{
    private Action<DeviceType>? _onClickAction;

    public required Image IconImage { private get; init; }

    public required Widget SelectedIndicator { private get; init; }

    public required Widget LockedIndicator { private get; init; }

    public DeviceType DeviceType => deviceType;

    public Vector3 Position => Node.Position;

    public void SetSelected(bool selected) => SelectedIndicator.IsActive = selected;

    /// <summary>
    /// The lock and the icon replace each other: exactly one of them is active after a call.
    /// </summary>
    public void SetLocked(bool locked) => (LockedIndicator.IsActive, IconImage.IsActive) = (locked, !locked);

    public void SetIcon(Sprite? icon) => IconImage.Sprite = icon;

    /// <summary>
    /// Replaces the former listener; null leaves clicks without effect.
    /// </summary>
    public void SetClickListener(Action<DeviceType>? action) => _onClickAction = action;

    protected override void OnCreate() => button.Clicked += () => _onClickAction?.Invoke(deviceType);
}
