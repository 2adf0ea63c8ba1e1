using Core.Audio;
using Core.GameInput;
using Gameplay.Game.Camera;
using Gameplay.Game.Level;

namespace Gameplay.Game.Scanner;

/// <summary>The five services that every device works with.</summary>
public sealed record DeviceContext(
    ILevelBehaviour Level,
    IDeviceSettingsProvider DeviceSettings,
    ICameraController Camera,
    IInputController Input,
    IAudioService Audio);
