/*
 * Calls CommandLine.Run with a callback in place of the game and checks the options it hands over,
 * the exit code and the error text. Where a refusal is expected the callback throws, so a start
 * cannot pass for a refusal.
 */
using System.Drawing;
using Desktop;

namespace Checkpoint.Tests.Hosting;

public sealed class CommandLineTests
{
    [Fact]
    public void The_options_reach_the_game_and_its_exit_code_comes_back()
    {
        // Stays null unless the callback runs, so the comparison below also proves that it did.
        LaunchOptions? given = null;

        var exitCode = CommandLine.Run(
            ["--data-dir", "saves", "--size", "800x600", "--scene", "CharacterEditor"],
            TextWriter.Null,
            options =>
            {
                given = options;
                return 7;
            });

        Assert.Equal(new LaunchOptions(Path.GetFullPath("saves"), new Size(800, 600), OpensEditor: true), given);
        Assert.Equal(7, exitCode);
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--size")]
    [InlineData("--size", "big")]
    [InlineData("--size", "10x10")]
    [InlineData("--size", "540x99999999999")]
    [InlineData("--scene", "Attic")]
    [InlineData("--data-dir", "")]
    public void A_wrong_argument_is_named_in_one_line_and_nothing_starts(params string[] arguments)
    {
        using var errors = new StringWriter();

        var exitCode = CommandLine.Run(arguments, errors, _ => throw new InvalidOperationException("It started."));

        Assert.NotEqual(0, exitCode);
        // The last argument is the one that must be named: "big" for "--size big", but "--size"
        // itself when its value is missing. Trim drops the closing line break, which would
        // otherwise count as a second line.
        Assert.Contains(arguments[^1], Assert.Single(errors.ToString().Trim().Split('\n')));
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_refused_before_a_game_that_could_not_save_starts()
    {
        using var errors = new StringWriter();
        var file = Path.GetTempFileName();

        var exitCode = CommandLine.Run(
            ["--data-dir", file], errors, _ => throw new InvalidOperationException("It started."));
        // Deleted before the assertions, so a failing one leaves no file behind.
        File.Delete(file);

        Assert.NotEqual(0, exitCode);
        Assert.Equal($"The data folder '{file}' is a file.", errors.ToString().Trim());
    }
}
