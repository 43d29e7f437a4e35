/*
 * Turns the command line into a set of simulated races and a table of what they reached. Main
 * hands the parsed options to Report, which goes through the vehicles and, for each stage, drives
 * one stock run and one upgraded run with nitro per seed. Summary, Best and Range only format the
 * finished lists. Stage and vehicle numbers count from 1 on the command line and in the stage
 * column, but from 0 everywhere inside. Report's return value becomes the exit code, so a script
 * can tell a shortfall from success.
 */
using System.CommandLine;

namespace Quorvel.Reach;

/// <summary>
/// Races every published stage in each vehicle with the test driver held to a person's limits, and prints for each what
/// such a player reaches: stock, and with nitro and the upgrades that the earlier stages have paid for.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var stages = new Option<int[]>("--stage") { Description = "Drives only this stage, counted from 1. May be repeated." };
        var seeds = new Option<int>("--seeds") { Description = "Drivers to try, each reacting in its own way.", DefaultValueFactory = _ => 5 };
        var vehicles = new Option<int[]>("--vehicle") { Description = "Drives only this vehicle, counted from 1 in garage order. May be repeated." };
        var command = new RootCommand("Shows which stars a player with a person's reactions can reach.") { stages, seeds, vehicles };
        command.SetAction(given => Report(given.GetValue(stages)!, given.GetValue(seeds), given.GetValue(vehicles)!));
        return command.Parse(args).Invoke();
    }

    /// <returns>1 when the stock patrol car misses a time limit, or a stage's three time stars stay out of its reach.</returns>
    private static int Report(int[] chosenStages, int seeds, int[] chosenVehicles)
    {
        // Only the default list is filtered by IsPublished; a stage named with --stage is driven
        // either way.
        var published = Stages.All.Select((stage, index) => (stage, index)).Where(pair => pair.stage.IsPublished).Select(pair => pair.index);
        var stages = chosenStages.Length > 0 ? [.. chosenStages.Select(number => number - 1)] : published.ToArray();
        var shortfalls = 0;
        foreach (var vehicle in chosenVehicles.Length > 0 ? chosenVehicles.Select(number => number - 1) : Enumerable.Range(0, Garage.Vehicles.Length))
        {
            var (name, handling) = Garage.Vehicles[vehicle];
            Console.WriteLine();
            Console.WriteLine($"{name}, health by level {string.Join(" ", handling.Healths)}");
            Console.WriteLine("stage | time stars, s | stock, no nitro: in time, seconds, hits, health lost, health stars"
                + " | upgrade levels by then | with them and nitro: seconds, hits, health lost, health stars; best run");
            List<Outcome> all = [];
            foreach (var stage in stages)
            {
                // Both sets use the same seeds, so a stock run and its upgraded counterpart have
                // the same reaction limits and random source seed.
                var stock = Enumerable.Range(0, seeds).Select(seed => new Run(stage, seed, vehicle, Nitro: false, [0, 0, 0, 0]).Drive()).ToList();
                var upgrades = Garage.Affordable(stage, handling);
                var best = Enumerable.Range(0, seeds).Select(seed => new Run(stage, seed, vehicle, Nitro: true, upgrades).Drive()).ToList();
                // Most stars first, then the quickest; the check below and Best both rely on this
                // order. It is empty when no run finished.
                var top = best.Where(run => run.Finished).OrderByDescending(run => run.Result.TotalStars).ThenBy(run => run.Seconds).ToList();
                var inTime = stock.Count(run => run.Finished && run.Result.TimeStars > 0);
                if (vehicle == 0)
                {
                    // A stage can add two: one if any stock run misses the time limit, one if the
                    // leading upgraded run lacks three time stars. With 5 seeds, 4 in time and a
                    // leader on 2 time stars, it adds 2. Other vehicles never count, so leaving
                    // out the patrol car gives exit code 0.
                    shortfalls += (inTime < seeds ? 1 : 0) + (top is [{ Result.TimeStars: 3 }, ..] ? 0 : 1);
                }

                all.AddRange([.. stock, .. best]);
                Console.WriteLine(string.Join(" | ",
                    $"{stage + 1}",
                    string.Join("/", StageRules.Table[stage].Times),
                    $"{inTime}/{seeds}, {Summary(stock)}",
                    string.Join(" ", upgrades),
                    $"{Summary(best)}; {Best(top)}"));
            }

            // Sums every run of this vehicle, stock and upgraded. The divisor is at least 1, so a
            // vehicle that took no damage prints 0.0.
            var (damaging, touches) = (all.Sum(run => run.DamagingHits), all.Sum(run => run.Collisions));
            Console.WriteLine(FormattableString.Invariant(
                $"A hit that took health took {all.Sum(run => run.HealthLost) / Math.Max(1, damaging):0.0} points on average ({damaging} of them in {touches} hits)."));
        }

        return shortfalls == 0 ? 0 : 1;
    }

    private static string Summary(List<Outcome> runs) => string.Join(", ",
        $"{Range(runs, run => run.Seconds)} s",
        $"{Range(runs, run => run.Collisions)} hits",
        $"{Range(runs, run => run.HealthLost)} lost",
        $"{Range(runs, run => run.Result.HealthStar)} stars");

    private static string Best(List<Outcome> finished) => finished is [var top, ..]
        ? FormattableString.Invariant($"best {top.Result.TimeStars}+{top.Result.HealthStar} stars in {top.Seconds:0.0} s")
            + FormattableString.Invariant($" with {top.Collisions} hits and {top.HealthLost:0.#} lost")
        : "no run finished";

    /// <summary>
    /// Shows one number when all runs agree, otherwise lowest to highest, such as 2–5. Min throws
    /// on an empty list, so there must be at least one seed.
    /// </summary>
    private static string Range(List<Outcome> runs, Func<Outcome, float> of) =>
        runs.Min(of) == runs.Max(of)
            ? FormattableString.Invariant($"{runs.Min(of):0.#}")
            : FormattableString.Invariant($"{runs.Min(of):0.#}–{runs.Max(of):0.#}");
}
