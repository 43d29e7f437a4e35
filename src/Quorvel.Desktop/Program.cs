/*
 * Parses the command line and runs the game until its host returns, with exit code 1 and a line on
 * standard error for a bad argument or a failed launch.
 */
using System.CommandLine;

namespace Quorvel.Desktop;

internal static class Program
{
    private static int Main(string[] args) => GameCommand.Create(Play).Parse(args) switch
    {
        { Errors: [var error, ..] } => Refuse($"{error.Message} Try --help."),
        var command => command.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false }),
    };

    private static int Play(HostOptions options)
    {
        try
        {
            using var host = new DesktopHost(options);
            host.Run();
            return 0;
        }
        catch (LaunchException error)
        {
            return Refuse(error.Message);
        }
    }

    private static int Refuse(string reason)
    {
        // A reason of several lines is joined into one.
        Terminal.Say($"quorvel: {reason.ReplaceLineEndings(" ")}");
        return 1;
    }
}
