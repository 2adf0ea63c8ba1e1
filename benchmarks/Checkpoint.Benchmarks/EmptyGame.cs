using Autofac;
using Engine;
using Engine.Composition;
using Engine.SceneGraph;

namespace Checkpoint.Benchmarks;

/// <summary>A game with nothing in it: what a frame costs the loop, the renderer and the window by themselves.</summary>
internal static class EmptyGame
{
    public const string SceneName = "Empty";

    public static GameDefinition Define() => new(
        () => new Node().Add(new Scope()),
        new Dictionary<string, SceneRecipe> { [SceneName] = SceneRecipe.Whole(() => new Node().Add(new Scope())) });

    private sealed class Scope : LifetimeScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
        }
    }
}
