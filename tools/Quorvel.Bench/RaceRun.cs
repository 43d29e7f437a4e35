namespace Quorvel.Bench;

/// <summary>One stage from the start signal to the end of the race. Times are milliseconds.</summary>
/// <param name="Slowest">The 99th percentile.</param>
internal sealed record RaceRun(int Stage, Load Load, double Median, double Slowest, double Logic, double BytesPerFrame, int FullCollections)
{
    private const int LongestRaceFrames = 60 * 240;

    public static RaceRun Drive(BenchedGame game, int stage)
    {
        var load = game.LoadFromMenu(stage);
        var (race, driver, frames) = (game.Race, new Driver(game.Host.Runtime), new List<FrameCost>(LongestRaceFrames));
        while (!race.bRaceStarted)
        {
            game.Frame();
        }

        var (bytes, collections, triangles) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2), 0);
        while (race.bRaceStarted)
        {
            driver.Drive();
            frames.Add(game.Frame());
            triangles = Math.Max(triangles, game.Host.Renderer.TrianglesDrawn);
        }

        var bytesPerFrame = (GC.GetTotalAllocatedBytes(precise: true) - bytes) / (double)frames.Count;
        var totals = frames.Select(frame => frame.Total);
        var run = new RaceRun(
            stage, load, totals.Percentile(0.5), totals.Percentile(0.99), frames.Average(frame => frame.Logic), bytesPerFrame,
            GC.CollectionCount(2) - collections);
        Console.WriteLine(
            $"Stage {stage + 1}: load {load.Seconds:0.00} s, median {run.Median:0.0} ms, 99th percentile {run.Slowest:0.0} ms, "
            + $"logic {run.Logic:0.00} ms, {bytesPerFrame:0} bytes a frame, up to {triangles} triangles");
        driver.LetGo();
        return run;
    }
}
