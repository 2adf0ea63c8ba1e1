/*
 * Registers the views' container, the DeviceContext that the devices take in their constructors,
 * the five scanning devices, and DevicesService, which is handed the devices as a list and finds
 * them by DeviceType.
 */
using Autofac;
using Engine.Composition;
using Gameplay.Game.Scanner.Views;

namespace Gameplay.Game.Scanner;

public static class ContainerExtensions
{
    public static void RegisterDevices(this ContainerBuilder builder, DevicesViewContainer devicesViewContainer)
    {
        builder.RegisterAsset(devicesViewContainer);
        builder.RegisterType<DeviceContext>();
        builder.RegisterService<DevicesService>();
        builder.RegisterService<XRayDevice>();
        builder.RegisterService<UltravioletDevice>();
        builder.RegisterService<MetalDetectorDevice>();
        builder.RegisterService<GeigerDevice>();
        builder.RegisterService<HandsDevice>();
    }
}
