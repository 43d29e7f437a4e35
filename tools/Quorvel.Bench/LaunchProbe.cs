/*
 * Plays both sides of a measurement: Launch starts this same assembly again with the option, and
 * Run is what that process executes. The line that Run prints is the signal that stops the watch.
 */
using System.Diagnostics;

namespace Quorvel.Bench;

/// <summary>Times fresh processes from their start until the menu has been drawn with its vehicle.</summary>
internal static class LaunchProbe
{
    public const string Option = "--launch-probe";

    private const int Launches = 5;

    public static double MedianSeconds() => Enumerable.Range(0, Launches).Select(_ => Launch()).Percentile(0.5);

    /// <summary>What the fresh process does.</summary>
    public static int Run()
    {
        using var game = new BenchedGame();
        game.UntilMenu();
        game.Frame();
        Console.WriteLine("The menu is shown.");
        return 0;
    }

    private static double Launch()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LaunchProbe).Assembly.Location, Option]) { RedirectStandardOutput = true };
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // The first line of output counts as the signal, so the probe must print nothing earlier.
        // Null means that the output closed without a line.
        _ = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game did not reach its menu.");
        // Read before the wait, so that closing the game is not counted.
        var seconds = watch.Elapsed.TotalSeconds;
        process.WaitForExit();
        return seconds;
    }
}
