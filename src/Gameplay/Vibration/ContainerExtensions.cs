/*
 * Registers VibrationService in an Autofac container, so that composition code need not name it.
 */
using Autofac;
using Engine.Composition;

namespace Gameplay.Vibration;

public static class ContainerExtensions
{
    public static void RegisterVibrationService(this ContainerBuilder builder) =>
        builder.RegisterService<VibrationService>();
}
