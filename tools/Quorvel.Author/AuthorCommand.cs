/*
 * Turns command-line arguments into work on the stages' stored content. Run builds the command
 * tree, parses the arguments and invokes the chosen command, reporting expected failures as one
 * line and exit code 1. Most commands are wrapped by ForEachStage or InEachStage, which add the
 * stage argument, and these go through Storing, which opens the store, does the work and then
 * commits. The path command stands apart, as it writes pictures to a folder of its own and needs
 * no store.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quorvel.Desktop;

namespace Quorvel.Author;

/// <summary>The tool's command line.</summary>
public sealed class AuthorCommand
{
    private const string EveryStage = "all";

    private readonly TextWriter _output;

    /// <summary>
    /// One instance serves all commands that take stages, since a parsed value is looked up by the
    /// argument object itself.
    /// </summary>
    private readonly Argument<StageDesign[]> _stages = new("stage")
    {
        Description = $"A stage's number, from 1 to {Stages.All.Count}, or \"{EveryStage}\".",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseStages,
    };

    /// <summary>
    /// It has no default value here, so that leaving it out yields null and Storing searches the
    /// sources instead.
    /// </summary>
    private readonly Option<string> _store = new("--store")
    {
        Description = "The folder of the stored content. [default: src/Quorvel.Content/Stored]",
        HelpName = "DIR",
    };

    private AuthorCommand(TextWriter output) => _output = output;

    /// <returns>The exit code.</returns>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        try
        {
            var given = new AuthorCommand(output).Root().Parse(args);
            // A parse error is thrown before Invoke, so that it ends up in the same one-line
            // report as a failure during the work. The library's own exception handler is off, or
            // it would catch those failures first.
            return given.Errors is [var first, ..]
                ? throw new AuthorException($"{first.Message} Try --help.")
                : given.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is AuthorException or LaunchException)
        {
            // A message of several lines is joined, which keeps the report to one line. Exceptions
            // of other kinds are not caught and surface with their stack trace.
            errors.WriteLine($"author: {error.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static StageDesign[] ParseStages(ArgumentResult argument)
    {
        // The arity of exactly one guarantees this token.
        var name = argument.Tokens[0].Value;
        // Compares text, not numbers: "3" picks one stage, "all" picks them all, and "03" matches
        // none and becomes an error.
        var stages = Stages.All.Where(stage => name == EveryStage || name == $"{stage.Number}").ToArray();
        if (stages.Length == 0)
        {
            argument.AddError($"There is no stage \"{name}\": give a number from 1 to {Stages.All.Count}, or \"{EveryStage}\".");
        }

        return stages;
    }

    private RootCommand Root() => new("Makes what Quorvel's stages store. The game takes it in when it is next built.")
    {
        new Command("city", "Line a stage's street with buildings.") { BuildCity(), ReplaceCity(), ClearCity() },
        DropMarker(),
        RenderPictures(),
        CapturePath(),
        Storing(new("layouts", "Write the race screen's portrait and landscape layout files."), (_, store) => LayoutFiles.Write(store)),
    };

    private Command BuildCity()
    {
        // Nullable, so that a missing seed can fall back to the stage's number while 0 remains a
        // seed of its own. Given together with "all", one seed serves every stage.
        var seed = new Option<int?>("--seed") { Description = "The same seed gives the same city. [default: the stage's number]" };
        return ForEachStage(new("build", "Build the city anew.") { seed }, (given, stage, store) =>
            store.Add(StoredCity.FileName(stage), CityWorkshop.Build(stage, given.GetValue(seed) ?? stage.Number).ToBytes()));
    }

    private Command ReplaceCity() =>
        ForEachStage(new("re-place", "Move the stored buildings to where the road now lies."), (_, stage, store) =>
            store.Add(StoredCity.FileName(stage), CityWorkshop.Replace(stage, store.ReadCity(stage)).ToBytes()));

    /// <summary>
    /// Stores a city whose alleys are empty, rather than removing the file.
    /// </summary>
    private Command ClearCity() =>
        ForEachStage(new("clear", "Take every building away."), (_, stage, store) =>
            store.Add(StoredCity.FileName(stage), CityWorkshop.Clear(stage).ToBytes()));

    private Command DropMarker()
    {
        var folder = new Option<string>("--picture") { Description = "Also save a picture of the drop in this folder.", HelpName = "DIR" };
        // Without the option the folder is null.
        return InEachStage(new("marker", "Drop the start marker to the floor.") { folder }, (given, bench, stage, store) =>
            MarkerDrop.Run(bench, stage, store, given.GetValue(folder)));
    }

    private Command RenderPictures() =>
        InEachStage(new("pictures", "Render the pictures of the stage's card and popup."), (_, bench, stage, store) =>
            StagePortraits.Render(bench, stage, store));

    private Command CapturePath()
    {
        var folder = new Option<string>("--out")
        {
            Description = "The pictures' folder.",
            HelpName = "DIR",
            DefaultValueFactory = _ => ".",
        };
        var command = new Command("path", "Let the test driver race, and save a map of its path as a PNG.") { _stages, folder };
        command.SetAction(given =>
        {
            foreach (var stage in given.GetRequiredValue(_stages))
            {
                PathCapture.Run(stage, given.GetRequiredValue(folder), _output);
            }
        });
        return command;
    }

    private Command ForEachStage(Command command, Action<ParseResult, StageDesign, Store> work)
    {
        command.Add(_stages);
        // All stages go into one store before it is committed, so a failure at the third keeps the
        // first two from being committed as well.
        return Storing(command, (given, store) => Array.ForEach(given.GetRequiredValue(_stages), stage => work(given, stage, store)));
    }

    /// <summary>As <see cref="ForEachStage"/>, for work that needs the game running.</summary>
    private Command InEachStage(Command command, Action<ParseResult, Workbench, StageDesign, Store> work)
    {
        command.Add(_stages);
        return Storing(command, (given, store) =>
        {
            // Created inside the action, so asking for help or mistyping a stage does not launch
            // the game. One launch serves all the stages, and the bench is disposed before the
            // store commits.
            using var bench = new Workbench();
            bench.LaunchGame();
            Array.ForEach(given.GetRequiredValue(_stages), stage => work(given, bench, stage, store));
        });
    }

    private Command Storing(Command command, Action<ParseResult, Store> work)
    {
        command.Add(_store);
        command.SetAction(given =>
        {
            // The sources are searched only when no folder was given.
            var store = new Store(given.GetValue(_store) ?? Store.FindInSources());
            work(given, store);
            // Reached only if the work did not throw.
            store.Commit(_output);
        });
        return command;
    }
}
