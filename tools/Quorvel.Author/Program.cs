/*
 * Passes the arguments and console writers on; the result is the exit code.
 */
namespace Quorvel.Author;

internal static class Program
{
    private static int Main(string[] args) => AuthorCommand.Run(args, Console.Out, Console.Error);
}
