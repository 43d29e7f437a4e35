using System.CommandLine;

namespace Quorvel.Reach;

/// <summary>
/// Races every published stage with the test driver held to a person's limits, and prints for each what such a player
/// reaches: with the stock patrol car, and with nitro and the upgrades that the earlier stages have paid for.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var stages = new Option<int[]>("--stage") { Description = "Drives only this stage, counted from 1. May be repeated." };
        var seeds = new Option<int>("--seeds") { Description = "Drivers to try, each reacting in its own way.", DefaultValueFactory = _ => 5 };
        var command = new RootCommand("Shows which stars a player with a person's reactions can reach.") { stages, seeds };
        command.SetAction(given => Report(given.GetValue(stages)!, given.GetValue(seeds)));
        return command.Parse(args).Invoke();
    }

    private static int Report(int[] chosen, int seeds)
    {
        var published = Stages.All.Select((stage, index) => (stage, index)).Where(pair => pair.stage.IsPublished).Select(pair => pair.index);
        var shortfalls = 0;
        Console.WriteLine("stage | time stars, s | stock patrol car, no nitro: in time, seconds, hits, health | upgrade levels by then"
            + " | with them and nitro: seconds, best run");
        foreach (var stage in chosen.Length > 0 ? chosen.Select(number => number - 1) : published)
        {
            var rules = StageRules.Table[stage];
            var stock = Enumerable.Range(0, seeds).Select(seed => new Run(stage, seed, Nitro: false, [0, 0, 0, 0]).Drive()).ToList();
            var upgrades = Garage.Affordable(stage);
            var best = Enumerable.Range(0, seeds).Select(seed => new Run(stage, seed, Nitro: true, upgrades).Drive()).ToList();
            var top = best.Where(run => run.Finished).OrderByDescending(run => run.Result.TotalStars).ThenBy(run => run.Seconds).FirstOrDefault();
            var finished = stock.Count(run => run.Finished && run.Result.TimeStars > 0);
            shortfalls += (finished < seeds ? 1 : 0) + (top.Result.TimeStars < 3 ? 1 : 0);
            var times = string.Join("/", rules.Times);
            Console.WriteLine(string.Join(" | ",
                $"{stage + 1}",
                times,
                FormattableString.Invariant($"{finished}/{seeds}, {Range(stock, run => run.Seconds)} s, {Range(stock, run => run.Collisions)} hits,")
                    + FormattableString.Invariant($" {Range(stock, run => run.Result.Health)} health"),
                string.Join(" ", upgrades),
                FormattableString.Invariant($"{Range(best, run => run.Seconds)} s, best {top.Result.TimeStars}+{top.Result.HealthStar} stars")
                    + FormattableString.Invariant($" in {top.Seconds:0.0} s with {top.Collisions} hits and {top.Result.Health:0} health")));
        }

        return shortfalls == 0 ? 0 : 1;
    }

    private static string Range(List<Outcome> runs, Func<Outcome, float> of) =>
        FormattableString.Invariant($"{runs.Min(of):0.#}–{runs.Max(of):0.#}");
}
