using Autofac;
using Core.DI;
using Core.UI.Windows;
using Engine.Composition;
using Engine.SceneGraph;
using Gameplay.Bootstrap;
using Gameplay.Gdpr;

namespace Gameplay.DI;

/// <summary>The first scene's services: the start-up, and the consent that only it asks for.</summary>
public sealed class BootstrapLifetimeScope(Template<GameCanvas>[] canvasTemplates, WindowsContainer windowsContainer)
    : SceneLifetimeScope(canvasTemplates, windowsContainer)
{
    protected override void Configure(ContainerBuilder builder)
    {
        base.Configure(builder);
        builder.RegisterGdprService();
        builder.RegisterService<BootstrapEntryPoint>();
    }
}
