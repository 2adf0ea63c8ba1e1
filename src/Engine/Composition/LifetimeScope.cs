using Autofac;
using Engine.SceneGraph;

namespace Engine.Composition;

/// <summary>
/// The services of one scene. They are registered when the scene loads, ticked every frame and disposed when it goes.
/// </summary>
public abstract class LifetimeScope : Component
{
    private readonly ScopeLifetime _lifetime = new();
    private ILifetimeScope? _container;
    private ITickable[] _tickables = [];
    private ILateTickable[] _lateTickables = [];
    private IEntryPoint[] _unstartedEntryPoints = [];

    internal IObjectResolver Resolver { get; private set; } = null!;

    internal void Build(Scene scene, LifetimeScope? parent, Action<ContainerBuilder>? registerMore)
    {
        if (parent?._container is { } parentContainer)
        {
            parentContainer.BeginLifetimeScope(Register);
        }
        else
        {
            var builder = new ContainerBuilder();
            Register(builder);
            builder.Build();
        }

        _tickables = OwnServices<ITickable>(parent);
        _lateTickables = OwnServices<ILateTickable>(parent);
        _unstartedEntryPoints = OwnServices<IEntryPoint>(parent);

        void Register(ContainerBuilder builder)
        {
            builder.RegisterInstance(scene);
            builder.RegisterInstance(_lifetime);
            builder.Register(_ => Resolver);

            // First of all build callbacks, because the others may already put objects into the scene.
            builder.RegisterBuildCallback(container =>
            {
                _container = container;
                Resolver = new ObjectResolver(container);
            });
            Configure(builder);
            registerMore?.Invoke(builder);
        }
    }

    internal void StartEntryPoints()
    {
        CallEach(_unstartedEntryPoints, static entryPoint => entryPoint.Start());
        _unstartedEntryPoints = [];
    }

    internal void Tick() => CallEach(_tickables, static service => service.Tick());

    internal void LateTick() => CallEach(_lateTickables, static service => service.LateTick());

    internal void End()
    {
        _lifetime.End();
        GameLoop.Guard(_container, static container => container?.Dispose());
    }

    protected abstract void Configure(ContainerBuilder builder);

    private static void CallEach<T>(T[] services, Action<T> call)
    {
        foreach (var service in services)
        {
            GameLoop.Guard(service, call);
        }
    }

    // A child container also lists its parent's services, which the parent drives itself.
    private T[] OwnServices<T>(LifetimeScope? parent) =>
        [.. Resolver.Resolve<T[]>().Except(parent?.Resolver.Resolve<T[]>() ?? [])];
}
