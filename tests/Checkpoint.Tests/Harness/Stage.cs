using Autofac;
using Engine;
using Engine.Composition;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Checkpoint.Tests.Harness;

/// <summary>An empty scene with only the services a test registers, for trying a few objects on their own.</summary>
public sealed class Stage(Action<ContainerBuilder>? register = null, TestHost? host = null)
    : TestRun(host ?? new TestHost(), Define(register), SceneName)
{
    public const string SceneName = "Stage";

    private Canvas? _canvas;

    /// <summary>A canvas whose units are the screen's pixels.</summary>
    public Canvas Canvas => _canvas ??= Put(new Canvas("main", Host.Size, sortOrder: 0));

    public T Put<T>(T node)
        where T : Node
    {
        node.SetParent(node is Widget and not Engine.Widgets.Canvas ? Canvas : Scene.Root);
        return node;
    }

    private static GameDefinition Define(Action<ContainerBuilder>? register) => new(
        () => new Node().Add(new Scope(null)),
        new Dictionary<string, SceneRecipe> { [SceneName] = SceneRecipe.Whole(() => new Node().Add(new Scope(register))) });

    private sealed class Scope(Action<ContainerBuilder>? register) : LifetimeScope
    {
        protected override void Configure(ContainerBuilder builder) => register?.Invoke(builder);
    }
}
