using Gameplay.Game.Scanner;

namespace Gameplay.Game.Boosters;

/// <summary>The spray and the injector, each paid for with one rewarded advertisement.</summary>
public interface IBoostersService
{
    bool IsBooster(DeviceType type);

    /// <returns>True when the advertisement paid out and the booster ran.</returns>
    Task<bool> ActivateAsync(DeviceType type);
}
