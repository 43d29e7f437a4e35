/*
 * Measures launches, then races, then retries, and turns the results into budgets whose report
 * gives the exit code. With the hidden probe option the process is instead one of the launches
 * being timed. The races and retries share a single game, so they run one after another and each
 * race starts from the menu.
 */
using System.CommandLine;

namespace Quorvel.Bench;

internal static class Program
{
    private static int Main(string[] args)
    {
        var stages = new Option<int[]>("--stage") { Description = "Drives only this stage, counted from 1. May be repeated." };
        var retries = new Option<int>("--retries") { Description = "How many retries to watch.", DefaultValueFactory = _ => 50 };
        var probe = new Option<bool>(LaunchProbe.Option) { Hidden = true };
        var command = new RootCommand("Measures the game against its budgets.") { stages, retries, probe };
        command.SetAction(given => given.GetValue(probe) ? LaunchProbe.Run() : Measure(given.GetValue(stages)!, given.GetValue(retries)));
        return command.Parse(args).Invoke();
    }

    private static int Measure(int[] chosenStages, int retries)
    {
        // Timed before this process opens its own game, so that the two do not compete for the
        // machine.
        var launch = LaunchProbe.MedianSeconds();
        using var game = new BenchedGame();
        game.UntilMenu();

        // Stages are counted from 1 on the command line and from 0 in the game's list: --stage 3
        // drives index 2.
        var stages = chosenStages.Length > 0 ? chosenStages.Select(number => number - 1) : game.PublishedStages;
        var races = new List<RaceRun>();
        foreach (var stage in stages)
        {
            races.Add(RaceRun.Drive(game, stage));
            Console.WriteLine(races[^1]);
            game.BackToMenu();
        }

        // Repeats the stage that took longest to load, the hardest case for the retry budget.
        var retried = RetryRun.Repeat(game, races.MaxBy(race => race.Load.Seconds)!.Stage, retries);
        Load[] loads = [.. races.Select(race => race.Load), .. retried.Loads];

        // Frame times are divided by that race's own empty frame, which evens out the machine's
        // speed: a median of 9 ms over an empty frame of 2 ms is 4.5, just within budget. The
        // retry row is left out when there were no retries, because Max throws on an empty list of
        // numbers.
        return Budget.Report(
        [
            new("median race frame, worst stage", races.Max(race => race.Median / race.Empty), 4.5, "x an empty frame"),
            new("99th-percentile race frame", races.Max(race => race.NinetyNinth / race.Median), 2, "x the median"),
            new("game logic and physics", races.Max(race => race.Logic / race.Empty), 0.2, "x an empty frame"),
            new("managed allocation in a race", races.Max(race => race.BytesPerFrame), 1024, "bytes a frame"),
            new("full collections in a race", races.Max(race => race.FullCollections), 0, ""),
            new("launch to the menu", launch, 1.5, "s"),
            new("stage load", races.Max(race => race.Load.Seconds), 1, "s"),
            .. retried.Loads.Count == 0 ? [] : new[] { new Budget("retry", retried.Loads.Max(load => load.Seconds), 1, "s") },
            new("loads whose bar stood still", loads.Count(load => !load.BarMoved), 0, ""),
            new("peak memory", BenchedGame.PeakMegabytes, 300, "MB"),
            .. retried.Growth.Select(growth => new Budget($"growth over {retries} retries: {growth.What}", growth.Percent, 5, "%")),
        ]);
    }
}
