using Quorvel.TestDriver;

namespace Quorvel.Author;

/// <summary>Races a stage with the test driver, and saves the whole stage from above with the driven path on it.</summary>
internal static class PathCapture
{
    private const float LongestRace = 300;

    // Metres.
    private const float Margin = 90;
    private const float CameraHeight = 260;
    private const float TrailWidth = 4;
    private const float TrailHeight = 9;

    public static void Run(StageDesign stage, string folder, TextWriter output)
    {
        using var bench = new Workbench();
        bench.HirePhotographer();
        var race = bench.LoadRace(stage);
        var scene = race.QuorvelCar.Object.Scene!;
        var capture = scene.Add("Path capture").Add(new PlayerHandelingDebuger
        {
            Car = race.QuorvelCar,
            CameraScreenCatcher = scene.Add(Overhead(stage.Road)).Require<Camera>(),
            CarPathVisiualizerTemplate = new Template<Trail>(PathTrail),
            ExportPath = folder,
            LevelName = stage.AssetName,
        });

        bench.StepUntil(() => race.bRaceEnded, "the race to end", LongestRace, new Driver(bench.Runtime).Drive);
        var routine = capture.DrawCarPathTexture();
        bench.StepUntil(() => routine.IsCompleted, "the capture");
        output.WriteLine(FormattableString.Invariant($"Wrote {capture.PicturePath} (a run of {race.RaceTimer:0.0} s)"));
    }

    // It floats above the vehicle, clear of gantries and street lamps.
    private static Trail PathTrail() => new SceneObject("Driven path") { LocalPosition = TrailHeight * Vector3.UnitY }
        .Add(new Trail { Color = Rgba.Hex(0xFF1F5A), Width = TrailWidth, Spacing = 2, FadeTime = float.PositiveInfinity });

    private static SceneObject Overhead(Road road)
    {
        var bounds = Road.Steps(0, road.Length, step: 10).Aggregate(default(Bounds), (box, at) => box.Including(road.At(at).Position));
        var eye = new SceneObject("Capture camera")
        {
            LocalPosition = bounds.Center with { Y = bounds.Max.Y + CameraHeight },
            LocalRotation = Rotations.Euler(90, 0, 0),
            IsActive = false,
        };
        eye.Add(new Camera { FlatHeight = MathF.Max(bounds.Size.X, bounds.Size.Z) + 2 * Margin, Priority = -1 });
        return eye;
    }
}
