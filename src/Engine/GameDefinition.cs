using Autofac;
using Engine.Composition;
using Engine.SceneGraph;

namespace Engine;

/// <summary>
/// What the loop needs to know about a game. Each function and recipe builds a fresh tree with a scope at its root.
/// </summary>
public sealed record GameDefinition(
    Func<LifetimeScope> RootScope,
    IReadOnlyDictionary<string, SceneRecipe> Scenes)
{
    /// <summary>
    /// Adds the services that depend on where the game runs, after the root scope's own registrations.
    /// </summary>
    public Action<ContainerBuilder>? RegisterOutsideServices { get; init; }
}
