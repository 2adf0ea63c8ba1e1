/*
 * Registers the service that keeps the player's current day in the save.
 */
using Autofac;
using Engine.Composition;

namespace Gameplay.Game.Progress;

public static class ContainerExtensions
{
    public static void RegisterGameProgress(this ContainerBuilder builder) =>
        builder.RegisterService<GameProgressService>();
}
