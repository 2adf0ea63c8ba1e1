/*
 * Registers the scene's camera controller, so that services can receive it by injection.
 */
using Autofac;
using Engine.Composition;

namespace Gameplay.Game.Camera;

public static class ContainerExtensions
{
    public static void RegisterCamera(this ContainerBuilder builder, CameraController cameraController) =>
        builder.RegisterAsset(cameraController);
}
