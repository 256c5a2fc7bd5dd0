/*
 * Reads the options, runs the game and gives the exit code.
 */
using Drowsel.Desktop;

try
{
    return CommandLine.Read(args) is { } options ? Launcher.Run(options) : 0;
}
catch (FatalException exception)
{
    Console.Error.WriteLine($"drowsel: {exception.Message}");
    return 1;
}
