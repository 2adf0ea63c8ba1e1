using Autofac;
using Engine.Composition;

namespace Gameplay.Ads;

public static class ContainerExtensions
{
    /// <summary>The <see cref="Mediation.IMediationSdk"/> behind the facade comes from the platform.</summary>
    public static void RegisterAds(this ContainerBuilder builder, AdsSettings adsSettings)
    {
        builder.RegisterInstance<IAdsSettingsProvider>(adsSettings);
        builder.RegisterService<AdsProxy>();
    }
}
