/*
 * Registers GdprService with the Autofac builder, so that the container can supply the consent
 * state.
 */
using Autofac;
using Engine.Composition;

namespace Gameplay.Gdpr;

public static class ContainerExtensions
{
    public static void RegisterGdprService(this ContainerBuilder builder) =>
        builder.RegisterService<GdprService>();
}
