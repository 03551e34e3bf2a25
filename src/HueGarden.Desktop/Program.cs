/*
 * Runs the game, turning a StartupException into one error line and exit code 1.
 */
using HueGarden.Desktop;

try
{
    return CommandLine.Run(args, DesktopGame.Run);
}
catch (StartupException error)
{
    Console.Error.WriteLine($"error: {error.Message.ReplaceLineEndings(" ")}");
    return 1;
}
