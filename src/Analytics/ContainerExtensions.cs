/*
 * Registers the settings as one shared instance, together with the initializer whose constructor
 * takes them.
 */
using Autofac;
using Engine.Composition;

namespace Analytics;

public static class ContainerExtensions
{
    public static void RegisterAnalytics(this ContainerBuilder builder, AnalyticsSettings settings)
    {
        builder.RegisterInstance(settings);
        builder.RegisterService<AnalyticsInitializer>();
    }
}
