using Engine.Composition;

namespace Engine.SceneGraph;

/// <summary>
/// How a scene is made. A long build is spread over frames so that a loading bar moves while it runs: the build
/// yields null at the end of each of its first pieces and the scene's scope as its last, and each piece runs at the
/// end of its own frame.
/// </summary>
public sealed record SceneRecipe(Func<IEnumerable<LifetimeScope?>> Build, int Pieces)
{
    /// <summary>A scene that is quick enough to build in one frame.</summary>
    public static SceneRecipe Whole(Func<LifetimeScope> build) => new(() => [build()], 1);

    /// <summary>Runs every piece at once.</summary>
    public LifetimeScope BuildAtOnce()
    {
        var pieces = Build().GetEnumerator();
        LifetimeScope? scope = null;
        for (var piece = 0; piece < Pieces; piece++)
        {
            scope = Next(pieces, piece);
        }

        return scope!;
    }

    /// <summary>The steps of a build in pieces, the last of which hands the scope over.</summary>
    internal IEnumerable<Action> Steps(Action<LifetimeScope> built)
    {
        // Started lazily, so that nothing is built before the operation's first step.
        IEnumerator<LifetimeScope?>? pieces = null;
        for (var piece = 0; piece < Pieces; piece++)
        {
            var index = piece;
            yield return () =>
            {
                pieces ??= Build().GetEnumerator();
                if (Next(pieces, index) is { } scope)
                {
                    built(scope);
                }
            };
        }
    }

    private LifetimeScope? Next(IEnumerator<LifetimeScope?> pieces, int piece)
    {
        var isLast = piece == Pieces - 1;
        if (!pieces.MoveNext() || (pieces.Current is null) == isLast)
        {
            throw new InvalidOperationException(
                $"A scene's build yields its scope after {Pieces} pieces, but piece {piece + 1} does not match.");
        }

        return pieces.Current;
    }
}
