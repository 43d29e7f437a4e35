/*
 * Runs one whole race on a bench of its own, then has a capture component draw the driven path and
 * save it. The component is added before the first race frame is stepped here, while the vehicle
 * already stands on the road. The road's bounds decide both the camera's view and the texture's
 * shape, so the two must come from the same area.
 */
using Quorvel.TestDriver;

namespace Quorvel.Author;

/// <summary>Races a stage with the test driver, and saves the whole stage from above with the driven path on it.</summary>
internal static class PathCapture
{
    private const float LongestRace = 300;

    // Metres.
    private const float Margin = 90;
    private const float CameraHeight = 260;
    private const float TrailWidth = 2.5f;
    private const float TrailHeight = 1.5f;

    // Long enough to tell one lane from the next on a road of several kilometres.
    private const int LongestSide = 4096;

    public static void Run(StageDesign stage, string folder, TextWriter output)
    {
        using var bench = new Workbench();
        bench.HirePhotographer();
        var race = bench.LoadRace(stage);
        var scene = race.QuorvelCar.Object.Scene!;
        var area = AreaOf(stage.Road);
        // The longer side gets 4096 pixels and the other keeps the proportion: an area of 2000 by
        // 1000 metres gives 4096 by 2048.
        var pixels = area.Size * LongestSide / MathF.Max(area.Size.X, area.Size.Z);
        var capture = scene.Add("Path capture").Add(new PlayerHandelingDebuger
        {
            Car = race.QuorvelCar,
            CameraScreenCatcher = scene.Add(Overhead(area)).Require<Camera>(),
            CarPathVisiualizerTemplate = new Template<Trail>(PathTrail),
            ExportPath = folder,
            LevelName = stage.AssetName,
            TextureWidthSize = (int)pixels.X,
            TextureHeightSize = (int)pixels.Z,
        });

        // The driver acts before each tick, and the limit counts game time, one sixtieth of a
        // second a tick, not time on the clock.
        bench.StepUntil(() => race.bRaceEnded, "the race to end", LongestRace, new Driver(bench.Runtime).Drive);
        var routine = capture.DrawCarPathTexture();
        bench.StepUntil(() => routine.IsCompleted, "the capture");
        output.WriteLine(FormattableString.Invariant($"Wrote {capture.PicturePath} (a run of {race.RaceTimer:0.0} s)"));
    }

    // Above the vehicle's feet, or the road would hide it.
    private static Trail PathTrail() => new SceneObject("Driven path") { LocalPosition = TrailHeight * Vector3.UnitY }
        .Add(new Trail { Color = Rgba.Hex(0x19F0FF), Width = TrailWidth, Spacing = 2, FadeTime = float.PositiveInfinity });

    /// <summary>
    /// Samples the road's centre every 10 metres; the margin then takes in the road's width and
    /// what lies beside it.
    /// </summary>
    private static Bounds AreaOf(Road road) =>
        Bounds.Around([.. Road.Steps(0, road.Length, step: 10).Select(distance => road.At(distance).Position)]).Grown(Margin);

    private static SceneObject Overhead(Bounds area)
    {
        var eye = new SceneObject("Capture camera") { IsActive = false };
        eye.SetPose(area.Center + CameraHeight * Vector3.UnitY, Rotations.Euler(90, 0, 0));
        // The view is as high as the area is long in Z, which matches the texture's height, so a
        // metre covers equally many pixels both ways.
        return eye.Add(new Camera { FlatHeight = area.Size.Z, Priority = -1 }).Object;
    }
}
