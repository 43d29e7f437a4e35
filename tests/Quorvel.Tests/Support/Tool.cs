/*
 * Runs child programs with all three standard streams redirected, so that tests can feed them and
 * read what they write. Start hands back the live process; Run sees one through to its end and
 * fails the test on a non-zero exit code, with the error text in the message.
 */
using System.Diagnostics;

namespace Quorvel.Tests;

/// <summary>Runs another program.</summary>
public static class Tool
{
    /// <summary>Runs it to its end, which must be a success, and returns what it wrote.</summary>
    public static byte[] Run(string program, IEnumerable<string> arguments, byte[]? input = null, string? display = null)
    {
        using var process = Start(program, arguments, display);
        // A null input converts to an empty span, so nothing is written.
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {errors}");
        return output.ToArray();
    }

    public static Process Start(string program, IEnumerable<string> arguments, string? display = null) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
}
