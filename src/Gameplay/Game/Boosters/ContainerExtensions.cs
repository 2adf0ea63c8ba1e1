/*
 * Registers the scene's booster views together with the service that looks them up, so that both
 * resolve from one container.
 */
using Autofac;
using Engine.Composition;

namespace Gameplay.Game.Boosters;

public static class ContainerExtensions
{
    public static void RegisterBoosters(this ContainerBuilder builder, BoostersViewContainer boostersViewContainer)
    {
        builder.RegisterAsset(boostersViewContainer);
        builder.RegisterService<BoostersService>();
    }
}
