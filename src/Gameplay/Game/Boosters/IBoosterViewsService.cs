using Gameplay.Game.Scanner;

namespace Gameplay.Game.Boosters;

public interface IBoosterViewsService
{
    /// <returns>Null when the scene has no view of that type.</returns>
    T? GetView<T>(DeviceType type)
        where T : BoosterView;
}
