namespace Gameplay.Game.Scanner;

/// <summary>A scanner device. It is activated for as long as the player holds a finger on the screen.</summary>
public interface IDevice
{
    DeviceType DeviceType { get; }

    bool IsActivated { get; }

    void Activate();

    void Deactivate();

    /// <summary>The device has become the selected one.</summary>
    void OnPickedUp();

    void OnPutAway();
}
