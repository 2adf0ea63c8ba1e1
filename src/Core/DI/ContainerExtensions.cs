/*
 * Groups the registrations for scene loading, saves, shared interface and analytics, so that
 * composition code can choose each group by itself. The blocker and loading screen are registered
 * from templates under their interfaces, the rest as services by class. Core.Audio and
 * Core.Identity have classes of the same name; called as extension methods, they can be imported
 * side by side.
 */
using Autofac;
using Core.Analytics;
using Core.Loading;
using Core.LocalSaves;
using Core.UI.Blocker;
using Core.UI.LoadingScreen;
using Engine.Composition;
using Engine.SceneGraph;

namespace Core.DI;

/// <summary>The framework's application-wide services.</summary>
public static class ContainerExtensions
{
    public static void RegisterSceneLoader(this ContainerBuilder builder) => builder.RegisterService<SceneLoader>();

    public static void RegisterLocalSaves(this ContainerBuilder builder) =>
        builder.RegisterService<KeyValueSaveService>();

    public static void RegisterCoreUi(
        this ContainerBuilder builder, Template<Blocker> blockerTemplate, Template<LoadingScreen> loadingScreenTemplate)
    {
        builder.RegisterTemplate<Blocker, IBlocker>(blockerTemplate);
        builder.RegisterTemplate<LoadingScreen, ILoadingScreen>(loadingScreenTemplate);
    }

    public static void RegisterAnalyticsCore(this ContainerBuilder builder)
    {
        builder.RegisterService<AnalyticsFacade>();
        builder.RegisterService<AnalyticsService>();
    }
}
