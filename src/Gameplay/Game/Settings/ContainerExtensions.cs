/*
 * Registers GameSettingsService with the Autofac builder, so that the container can supply game
 * settings.
 */
using Autofac;
using Engine.Composition;

namespace Gameplay.Game.Settings;

public static class ContainerExtensions
{
    public static void RegisterGameSettings(this ContainerBuilder builder) =>
        builder.RegisterService<GameSettingsService>();
}
