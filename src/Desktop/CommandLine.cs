/*
 * Turns the argument array into a LaunchOptions and passes it to the play callback, whose result
 * becomes the exit code. Each option has its own parser. One that rejects its value goes through
 * Refuse, which records an error on the argument and returns an empty result. Run checks those
 * errors before it invokes anything, so play never sees a value that was refused.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;
using Desktop.Windowing;
using Gameplay.Game;

namespace Desktop;

/// <summary>Reads the program's arguments.</summary>
public static class CommandLine
{
    private const string EditorScene = SceneNames.CharacterEditor;
    private const int UsageError = 2;
    /// <summary>
    /// Inclusive limit for width and height alike; the lower limits come from
    /// GameWindow.SmallestSize and may differ per side.
    /// </summary>
    private const int LargestSide = 8192;

    /// <summary>Calls <paramref name="play"/>, unless the arguments are wrong or ask for help.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, TextWriter errors, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the saved game and the logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder(),
            CustomParser = ParseFolder,
        };
        var size = new Option<Size?>("--size")
        {
            Description = "The window's size, such as 540x960.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var scene = new Option<string>("--scene")
        {
            Description = "Opens a tool instead of the game. It leaves the saved game alone.",
            HelpName = EditorScene,
            CustomParser = ParseScene,
        };

        var command = new RootCommand("Checkpoint: inspect the survivors and keep the infected out.")
        {
            dataFolder,
            size,
            scene,
        };
        // Only stored here; it runs inside Invoke below. ParseScene accepts a single name, so the
        // mere presence of a scene means the editor.
        command.SetAction(parsed => play(new LaunchOptions(
            parsed.GetRequiredValue(dataFolder),
            parsed.GetValue(size),
            OpensEditor: parsed.GetValue(scene) is not null)));

        var result = command.Parse(arguments);
        if (result.Errors is [var first, ..])
        {
            // Later errors are dropped; the first is enough to end the run with code 2.
            errors.WriteLine(first.Message);
            return UsageError;
        }

        // With the default handler off, an exception from play reaches the caller instead of
        // becoming an exit code. The null timeout keeps the library from handling termination
        // signals itself, which leaves them to QuitSignals.
        return result.Invoke(
            new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// would be empty and the data folder would become relative to the working directory.
    /// </summary>
    private static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Checkpoint");

    // A file in the folder's place would let the game play on without saving anything.
    private static string? ParseFolder(ArgumentResult argument) => argument.Tokens[0].Value switch
    {
        "" => Refuse<string>(argument, "The option '--data-dir' needs a folder."),
        var folder when File.Exists(folder) => Refuse<string>(argument, $"The data folder '{folder}' is a file."),
        var folder => Path.GetFullPath(folder),
    };

    /// <summary>
    /// The match is case-sensitive.
    /// </summary>
    private static string? ParseScene(ArgumentResult argument) => argument.Tokens[0].Value is EditorScene
        ? EditorScene
        : Refuse<string>(argument, $"There is no scene '{argument.Tokens[0]}'; try '{EditorScene}'.");

    private static Size? ParseSize(ArgumentResult argument)
    {
        var smallest = GameWindow.SmallestSize;
        var range = $"between {smallest.Width}x{smallest.Height} and {LargestSide}x{LargestSide}";
        // The list pattern demands exactly two parts: "540x960" gives 540 and 960, while "540" or
        // "540x960x2" is refused before any number is read.
        return argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && IsSide(across, smallest.Width, out var width)
            && IsSide(down, smallest.Height, out var height)
            ? new Size(width, height)
            : Refuse<Size?>(argument, $"The size '{argument.Tokens[0]}' is not {range}.");

        // NumberStyles.None takes digits only, so a sign, a space or a separator fails, and so
        // does a number too large for an int.
        static bool IsSide(string text, int least, out int side) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
            && side >= least && side <= LargestSide;
    }

    private static T? Refuse<T>(ArgumentResult argument, string reason)
    {
        // This is what makes the parse result's error list non-empty; the default returned next is
        // null for both types used here.
        argument.AddError(reason);
        return default;
    }
}
