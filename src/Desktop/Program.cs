/*
 * Runs the command line with Launcher.Play and returns its exit code.
 */
using Desktop;

return CommandLine.Run(args, Console.Error, Launcher.Play);
