using System.Runtime;
using Autofac;
using Engine.Composition;

namespace Engine.SceneGraph;

/// <summary>Loads scenes by name. Below them lies the root scope's own scene, which outlives every load.</summary>
public sealed class SceneManager
{
    private const string RootSceneName = "Application";

    private readonly GameLoop _loop;
    private readonly List<Scene> _scenes = [];
    private readonly Queue<SceneOperation> _operations = new();
    private GameDefinition _game = null!;

    internal SceneManager(GameLoop loop) => _loop = loop;

    /// <summary>The root scope's scene first, then the loaded ones in the order of loading.</summary>
    public IReadOnlyList<Scene> Loaded => _scenes;

    /// <returns>Null when the game has no scene of that name.</returns>
    public SceneOperation? Load(string name, LoadSceneMode mode)
    {
        if (!_game.Scenes.TryGetValue(name, out var recipe))
        {
            return null;
        }

        LifetimeScope scope = null!;
        return Enqueue(new SceneOperation([
            .. recipe.Steps(built => scope = built),
            () =>
            {
                UnloadDownTo(mode == LoadSceneMode.Single ? 1 : _scenes.Count);
                TidyHeap();
                Open(name, scope);
            },
        ]));
    }

    /// <returns>Null when no scene of that name is loaded.</returns>
    public SceneOperation? Unload(string name)
    {
        var scene = _scenes.Skip(1).FirstOrDefault(scene => scene.Name == name);
        return scene is null ? null : Enqueue(new SceneOperation(() => Close(scene)));
    }

    internal void Start(GameDefinition game, string firstScene)
    {
        _game = game;
        Open(RootSceneName, game.RootScope(), builder =>
        {
            builder.RegisterEngineServices(_loop);
            game.RegisterOutsideServices?.Invoke(builder);
        });
        Open(firstScene, game.Scenes[firstScene].BuildAtOnce());
    }

    internal void StartEntryPoints() => ForEachScope(static scope => scope.StartEntryPoints());

    internal void Tick() => ForEachScope(static scope => scope.Tick());

    internal void LateTick() => ForEachScope(static scope => scope.LateTick());

    internal void AdvanceOperations()
    {
        if (!_operations.TryPeek(out var operation))
        {
            return;
        }

        GameLoop.Guard(operation, static operation => operation.Advance());
        if (operation.IsDone)
        {
            _operations.Dequeue();
        }
    }

    internal void UnloadAll() => UnloadDownTo(0);

    // What the old scene held is garbage now, and loading has left large arrays scattered. Both are cleared up here, in
    // a frame of the loading screen, instead of by a collection in the middle of play.
    private static void TidyHeap()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
    }

    private SceneOperation Enqueue(SceneOperation operation)
    {
        _operations.Enqueue(operation);
        return operation;
    }

    private void Open(string name, LifetimeScope scope, Action<ContainerBuilder>? registerMore = null)
    {
        var scene = new Scene(name, scope);
        var parent = _scenes.FirstOrDefault()?.Scope;
        _scenes.Add(scene);
        scope.Build(scene, parent, registerMore);
        scope.Node.SetParent(scene.Root);
    }

    private void Close(Scene scene)
    {
        if (_scenes.Remove(scene))
        {
            scene.Unload();
        }
    }

    private void UnloadDownTo(int count)
    {
        while (_scenes.Count > count)
        {
            Close(_scenes[^1]);
        }
    }

    private void ForEachScope(Action<LifetimeScope> call)
    {
        foreach (var scene in _scenes)
        {
            call(scene.Scope);
        }
    }
}
