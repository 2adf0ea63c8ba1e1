using Autofac;
using Engine.Localization;
using Engine.SceneGraph;

namespace Engine.Composition;

/// <summary>The kinds of registration that scopes make again and again.</summary>
public static class Registrations
{
    /// <summary>One instance for the scope, under all its interfaces.</summary>
    public static void RegisterService<T>(this ContainerBuilder builder)
        where T : notnull => builder.RegisterType<T>().AsImplementedInterfaces().SingleInstance();

    /// <summary>An authored asset or scene object, under all its interfaces. The scope does not own it.</summary>
    public static void RegisterAsset<T>(this ContainerBuilder builder, T asset)
        where T : class => builder.RegisterInstance(asset).AsImplementedInterfaces().ExternallyOwned();

    /// <summary>One copy of a template, made in the scope's scene when the service is first asked for.</summary>
    public static void RegisterTemplate<T, TService>(this ContainerBuilder builder, Template<T> template)
        where T : Component, TService
        where TService : notnull =>
        builder.Register<TService>(context => template.Instantiate(context.Resolve<Scene>().Root)).SingleInstance();

    internal static void RegisterEngineServices(this ContainerBuilder builder, GameLoop loop)
    {
        var host = loop.Host;
        Offer(host.Clock);
        Offer(host.Store);
        Offer(host.Clipboard);
        Offer(host.Web);
        Offer(host.AddressOpener);
        Offer(host.Content);
        Offer(loop.Input);
        Offer(loop.Ui);
        Offer(loop.Scenes);
        builder.RegisterType<Localizer>().SingleInstance();

        void Offer<T>(T service)
            where T : class => builder.RegisterInstance(service).As<T>().ExternallyOwned();
    }
}
