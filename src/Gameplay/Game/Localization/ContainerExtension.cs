/*
 * Registers the wrapper that serves translated texts to the rest of the game.
 */
using Autofac;
using Engine.Composition;

namespace Gameplay.Game.Localization;

public static class ContainerExtension
{
    public static void RegisterLocalization(this ContainerBuilder builder) =>
        builder.RegisterService<LocalizationWrapper>();
}
