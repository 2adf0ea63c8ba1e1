/*
 * Registers StatisticsService with the Autofac builder, so that the container can supply the
 * lifetime counts.
 */
using Autofac;
using Engine.Composition;

namespace Gameplay.Game.Stats;

public static class ContainerExtensions
{
    public static void RegisterStatisticsService(this ContainerBuilder builder) =>
        builder.RegisterService<StatisticsService>();
}
