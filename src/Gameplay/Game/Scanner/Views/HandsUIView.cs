/*
 * Extends the progress overlay with a crosshair, which HandsDeviceView shows while active.
 */
using Engine.Widgets;

namespace Gameplay.Game.Scanner.Views;

public sealed class HandsUIView(Canvas canvas, Slider progressBar, Widget crosshair) : DeviceUIView(canvas, progressBar)
{
    public void SetCrosshairVisible(bool isVisible) => crosshair.IsActive = isVisible;
}
