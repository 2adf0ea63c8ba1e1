/*
 * Registers the input controller with the container, under the service interfaces that
 * RegisterService derives.
 */
using Autofac;
using Engine.Composition;

namespace Gameplay.Game.Input;

public static class ContainerExtensions
{
    public static void RegisterInputControllers(this ContainerBuilder builder) =>
        builder.RegisterService<DefaultInputController>();
}
