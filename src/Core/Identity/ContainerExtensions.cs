/*
 * Lets composition code add the device identity to the container in one call.
 */
using Autofac;
using Engine.Composition;

namespace Core.Identity;

public static class ContainerExtensions
{
    public static void RegisterDeviceIdentity(this ContainerBuilder builder) =>
        builder.RegisterService<DeviceIdentity>();
}
