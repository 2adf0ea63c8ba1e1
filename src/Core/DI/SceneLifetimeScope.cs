using Autofac;
using Core.UI.Windows;
using Engine.Composition;
using Engine.SceneGraph;

namespace Core.DI;

/// <summary>The base of every scene's scope: its canvases and, with a table, a window stack.</summary>
public abstract class SceneLifetimeScope(Template<GameCanvas>[] canvasTemplates, WindowsContainer? windowsContainer)
    : LifetimeScope
{
    /// <summary>Overrides call this first.</summary>
    protected override void Configure(ContainerBuilder builder)
    {
        ConfigureWindows(builder);
        ConfigureWindowControllers(builder);
    }

    private void ConfigureWindows(ContainerBuilder builder)
    {
        if (windowsContainer is not null)
        {
            builder.RegisterInstance(windowsContainer);
            builder.RegisterService<WindowsManager>();
        }

        builder.RegisterService<CanvasProvider>();
        builder.RegisterBuildCallback(CreateCanvases);
    }

    private void ConfigureWindowControllers(ContainerBuilder builder)
    {
        List<Type> controllerTypes = [];
        windowsContainer?.FillControllersTypes(controllerTypes);
        foreach (var type in controllerTypes)
        {
            // The stack owns the controllers; the container must not hold on to every one it ever made.
            builder.RegisterType(type).AsSelf().AsImplementedInterfaces().ExternallyOwned();
        }
    }

    private void CreateCanvases(ILifetimeScope container)
    {
        var canvasProvider = container.Resolve<ICanvasProvider>();
        foreach (var template in canvasTemplates)
        {
            var gameCanvas = template.Instantiate(container.Resolve<Scene>().Root);
            canvasProvider.RegisterCanvas(gameCanvas.Name, gameCanvas.Canvas);
        }
    }
}
