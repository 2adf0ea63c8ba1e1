using Checkpoint.Tests.Harness;
using Engine.SceneGraph;
using Engine.Widgets;

namespace Checkpoint.Tests.Windows;

/// <summary>What a player can read off the screen.</summary>
internal static class Reading
{
    /// <summary>The texts of a window's labels that are switched on, in drawing order.</summary>
    public static string[] TextsOf<T>(this TestRun game)
        where T : Component =>
        [.. game.FindAll<T>().Single().Node.Subtree().Intersect(game.Shown<Label>()).Cast<Label>()
            .Select(label => label.Text)];

    public static string[] ParametersOf(this TestGame game, string eventName) =>
        [.. game.Events.Where(sent => sent.Name == eventName).Select(sent => sent.Parameters)];
}
