/*
 * Registers what a day needs: the two containers, passed in ready-made, as assets, and the loader
 * and the day's logic as services that the container builds.
 */
using Autofac;
using Engine.Composition;
using Gameplay.Game.Characters.Symptoms;

namespace Gameplay.Game.Level;

public static class ContainerExtensions
{
    public static void RegisterLevels(
        this ContainerBuilder builder,
        LevelPositionsContainer levelPositionsContainer,
        SymptomsContainer symptomsContainer)
    {
        builder.RegisterAsset(levelPositionsContainer);
        builder.RegisterAsset(symptomsContainer);
        builder.RegisterService<LevelLoader>();
        builder.RegisterService<LevelBehaviour>();
    }
}
