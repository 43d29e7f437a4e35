/*
 * Turns the arguments into a HostOptions and hands it to the callback given to Create, whose
 * result becomes the exit code. Create only describes the options; the values are parsed and
 * checked when the command is invoked. A bad size or language is a parse error, and then the
 * callback does not run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quorvel.Desktop;

/// <summary>The game's command line.</summary>
internal static class GameCommand
{
    private const int SmallestSide = 200;
    private const int LargestSide = 8192;

    public static RootCommand Create(Func<HostOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save, the preferences and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        // Nullable, so that a missing option gives null and falls back to DefaultSize below, where
        // a plain pair would give (0, 0).
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's first size. [default: 1280x720]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var touch = new Option<bool>("--touch") { Description = "Drive with the on-screen buttons; the mouse is the finger." };
        var language = new Option<string>("--language") { Description = "The language of the texts. [default: fa]" }
            .AcceptOnlyFromAmong([.. Texts.Languages]);

        var command = new RootCommand("Quorvel: race an emergency vehicle through the city against the clock.")
        {
            dataFolder, size, touch, language,
        };
        // The folder is not null here, as its option has a default.
        command.SetAction(given => play(new HostOptions(given.GetValue(dataFolder)!)
        {
            Size = given.GetValue(size) ?? HostOptions.DefaultSize,
            Launch = new LaunchOptions(given.GetValue(touch), given.GetValue(language)),
        }));
        return command;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // Takes exactly two parts round a small x: 1280x720 passes, while 1280, 1280X720 and
        // 1280x720x2 do not.
        if (argument.Tokens[0].Value.Split('x') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
        {
            return (width, height);
        }

        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 1280x720.");
        return null;
    }

    /// <summary>
    /// Both limits are allowed: 200 and 8192 pass, 199 gives null.
    /// </summary>
    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
