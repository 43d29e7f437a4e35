using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quorvel.Tests;

/// <summary>The real executable, running.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly string _folder;

    public GameProcess(string? display, string dataFolder, params string[] options) : this([], display, dataFolder, options)
    {
    }

    private GameProcess(string[] launcher, string? display, string dataFolder, string[] options)
    {
        // Built beside the tests, in the same configuration.
        var binaries = AppContext.BaseDirectory.Replace("tests/Quorvel.Tests/bin", "src/Quorvel.Desktop/bin");
        _folder = dataFolder;
        string[] command = [.. launcher, "dotnet", $"{binaries}Quorvel.dll", "--data-dir", dataFolder, .. options];

        // A test run in the background would otherwise hand down its deafness to Ctrl+C.
        _process = Tool.Start("env", ["--default-signal", .. command], display);
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string Log => Read("game.log");

    /// <summary>With standard error going to a full disk.</summary>
    public static GameProcess WithFullTerminal(string display, string dataFolder) =>
        new(["sh", "-c", "exec \"$@\" 2>/dev/full", "sh"], display, dataFolder, []);

    /// <summary>A file of the data folder as it stands, or nothing.</summary>
    public string Read(string file)
    {
        var path = Path.Combine(_folder, file);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }

    public void Until(Func<bool> condition, TimeSpan? limit = null, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.False(_process.HasExited, $"The game ended while waiting for {what}\n{(_process.HasExited ? _errors.Result : "")}");
            if (watch.Elapsed > (limit ?? Patience))
            {
                Assert.Fail($"Still waiting for {what}\n{Log}");
            }
        }
    }

    public void Signal(string name) => Tool.Run("sh", ["-c", $"kill -{name} {_process.Id}"]);

    /// <summary>Waits for the end, and gives the exit code and all that was written to the terminal.</summary>
    public (int Code, string Terminal) Outcome()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result + _process.StandardOutput.ReadToEnd());
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
