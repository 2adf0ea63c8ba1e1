using Analytics.Modules;
using Autofac;
using Engine.Composition;
using StandIns.Ads;

namespace StandIns;

public static class ContainerExtensions
{
    /// <summary>Supplies a local replacement for every outside service that the game asks for.</summary>
    /// <param name="dataFolder">An existing folder, for what the services would have kept on their servers.</param>
    public static void RegisterStandIns(this ContainerBuilder builder, string dataFolder)
    {
        builder.RegisterInstance<IAnalyticsSdk>(new AnalyticsFile(Path.Combine(dataFolder, AnalyticsFile.FileName)));
        builder.RegisterService<SilentHaptics>();
        builder.RegisterService<PlaceholderMediationSdk>();
    }
}
