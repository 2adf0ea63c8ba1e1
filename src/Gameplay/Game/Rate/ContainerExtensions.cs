/*
 * Registers the service that handles the rating prompt and its answer.
 */
using Autofac;
using Engine.Composition;

namespace Gameplay.Game.Rate;

public static class ContainerExtensions
{
    public static void RegisterRateService(this ContainerBuilder builder) =>
        builder.RegisterService<RateService>();
}
