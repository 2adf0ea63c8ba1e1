using Engine;
using Engine.Hosting;
using Scenes;
using StandIns;
using StandIns.Boards;

namespace Desktop;

/// <summary>The game as the executable plays it: the outside services are the local stand-ins.</summary>
public static class ShippedGame
{
    public static GameDefinition Define(string dataFolder) => CheckpointGame.Create() with
    {
        RegisterOutsideServices = builder => builder.RegisterStandIns(dataFolder),
    };

    /// <summary>Answers the leaderboard's requests from a file in the data folder, and sends the rest on.</summary>
    public static IWebClient Web(string dataFolder, IWebClient network) =>
        new LocalLeaderboard(Path.Combine(dataFolder, "leaderboard.json"), network);
}
