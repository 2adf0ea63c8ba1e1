using Autofac;
using Core.Cheats;
using Engine.SceneGraph;

namespace Gameplay.Cheats;

public static class ContainerExtensions
{
    /// <summary>Where a developer's build would wire the cheats. It registers nothing, so no player gets them.</summary>
    public static void RegisterCheats(this ContainerBuilder builder, Template<CheatService> template)
    {
    }
}
