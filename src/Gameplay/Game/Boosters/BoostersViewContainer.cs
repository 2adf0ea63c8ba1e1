/*
 * Finds a booster's view by its device type; the first match wins, and no match gives null.
 */
using Engine.SceneGraph;
using Gameplay.Game.Scanner;

namespace Gameplay.Game.Boosters;

public sealed class BoostersViewContainer(params BoosterView[] boosterViews) : Component, IBoosterViewsService
{
    public T? GetView<T>(DeviceType type)
        where T : BoosterView => (T?)Array.Find(boosterViews, view => view.Type == type);
}
