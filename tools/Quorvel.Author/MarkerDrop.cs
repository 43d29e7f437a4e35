/*
 * Opens a stage, hangs its start marker above the road and steps the bench until the marker's own
 * routine has brought it to the floor. Only the resting height goes into the store, and the bytes
 * wait there until the store is committed. The game must have been launched on the bench, because
 * OpenStage needs that.
 */
namespace Quorvel.Author;

/// <summary>Hangs a stage's start marker over the road, lets it find the floor, and stores where it comes to rest.</summary>
internal static class MarkerDrop
{
    private const float HangingHeight = 2;

    private static readonly RenderTarget PictureSize = new(1280, 720, Samples: 4);
    private static readonly Vector3 Viewpoint = new(3.2f, 2.6f, -3.6f);

    public static void Run(Workbench bench, StageDesign stage, Store store, string? pictureFolder)
    {
        var scene = bench.OpenStage(stage);
        var marker = bench.Runtime.Scenes.Find<PlayerStart>()!;
        marker.Object.Position = stage.Road.At(Road.Start).Beside(0, HangingHeight);
        marker.FindFloor();
        var drop = marker.GoToFloorRoutine ?? throw new AuthorException($"There is no floor under the marker of stage {stage.Number}.");
        bench.StepUntil(() => drop.IsCompleted, "the marker to drop");

        store.Add(StartMarker.FileName(stage), StartMarker.ToBytes(marker.Object.Position.Y));
        if (pictureFolder is not null)
        {
            // Store.Add joins names to its own folder, but a full path passes through that join
            // unchanged, so the picture lands in the picture folder.
            var path = Path.GetFullPath(Path.Combine(pictureFolder, $"{stage.AssetName}_marker.png"));
            store.Add(path, Photograph(bench, scene, marker.Object));
        }
    }

    private static byte[] Photograph(Workbench bench, Scene scene, SceneObject marker)
    {
        var photographer = bench.HirePhotographer();
        var camera = scene.Add("Marker camera", marker.PointToWorld(Viewpoint)).Add(new Camera { FieldOfView = 40, Target = PictureSize });
        camera.Object.LookAt(marker.Position + 0.7f * Vector3.UnitY);
        // SketchView divides by the height of the camera's target, so the camera must have its
        // target before this call.
        scene.Add(SketchView.Build(bench.Runtime.Shared<DebugDrawing>().Collect(), camera));
        bench.Step(0.1f);
        return photographer.Encode(photographer.Read(camera), PictureFormat.Png);
    }
}
