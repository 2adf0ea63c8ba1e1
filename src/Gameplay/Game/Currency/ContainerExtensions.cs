/*
 * Registers the coin service with a container builder, for the scope to resolve.
 */
using Autofac;
using Engine.Composition;

namespace Gameplay.Game.Currency;

public static class ContainerExtensions
{
    public static void RegisterCurrencyService(this ContainerBuilder builder) =>
        builder.RegisterService<CurrencyService>();
}
