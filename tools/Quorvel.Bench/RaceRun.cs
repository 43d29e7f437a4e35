namespace Quorvel.Bench;

/// <summary>One stage from the start signal to the end of the race. Times are milliseconds.</summary>
internal sealed class RaceRun
{
    // A shared machine's speed drifts from one frame to the next, so an empty frame is timed after each race frame.

    // Room for the longest race, so that the lists' growth does not count as the game's allocation.
    private const int MostFrames = 60 * 240;

    private readonly List<FrameCost> _frames = new(MostFrames);
    private readonly List<double> _emptyFrames = new(MostFrames);
    private readonly List<double> _drawCalls = new(MostFrames);
    private int _mostTriangles;

    private RaceRun(int stage, Load load) => (Stage, Load) = (stage, load);

    public int Stage { get; }
    public Load Load { get; }
    public double BytesPerFrame { get; private set; }
    public int FullCollections { get; private set; }

    public double Empty => _emptyFrames.Percentile(0.5);
    public double Median => _frames.Select(frame => frame.Total).Percentile(0.5);
    public double NinetyNinth => _frames.Select(frame => frame.Total).Percentile(0.99);
    public double Logic => _frames.Average(frame => frame.Logic);
    public double DrawCalls => _drawCalls.Percentile(0.5);

    public static RaceRun Drive(BenchedGame game, int stage)
    {
        var run = new RaceRun(stage, game.LoadFromMenu(stage));
        game.Until(() => game.Race.bRaceStarted);

        var (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
        run.DriveToEnd(game);
        run.BytesPerFrame = (GC.GetTotalAllocatedBytes(precise: true) - bytes) / (double)run._frames.Count;
        run.FullCollections = GC.CollectionCount(2) - collections;
        return run;
    }

    public override string ToString() =>
        $"Stage {Stage + 1}: load {Load.Seconds:0.00} s, empty frame {Empty:0.00} ms, median {Median:0.00} ms ({Median / Empty:0.00} x), "
        + $"99th percentile {NinetyNinth:0.0} ms, logic {Logic:0.00} ms, {BytesPerFrame:0} bytes a frame, {DrawCalls} draw calls, "
        + $"up to {_mostTriangles} triangles";

    private void DriveToEnd(BenchedGame game)
    {
        var driver = new Driver(game.Host.Runtime);
        while (game.Race.bRaceStarted)
        {
            driver.Drive();
            _frames.Add(game.Frame());
            _drawCalls.Add(game.Host.Renderer.DrawCalls);
            _mostTriangles = Math.Max(_mostTriangles, game.Host.Renderer.TrianglesDrawn);
            _emptyFrames.Add(game.EmptyFrame());
        }

        driver.LetGo();
    }
}
