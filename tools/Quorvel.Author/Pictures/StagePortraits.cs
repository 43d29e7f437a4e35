namespace Quorvel.Author;

/// <summary>Renders the pictures by which the menu shows a stage.</summary>
internal static class StagePortraits
{
    private const int Samples = 9;
    private const float SettlingSeconds = 1.5f;

    /// <summary>Metres. The vehicle is let go level, so on a slope it needs room to find its feet.</summary>
    private const float DropHeight = 0.3f;

    public static void Render(Workbench bench, StageDesign stage, Store store)
    {
        var photographer = bench.HirePhotographer();
        var scene = bench.OpenStage(stage);
        var (card, popup) = Shots.Of(stage);
        foreach (var (picture, shot) in new[] { (StagePicture.Card, card), (StagePicture.Popup, popup) })
        {
            var set = scene.Add(Set(stage.Road, shot));
            var camera = set.GetInChildren<Camera>().Single();

            // While it has no target it is the main camera, around which the terrain grows its detail.
            bench.Step(SettlingSeconds);
            camera.Target = new RenderTarget(picture.Width, picture.Height, Samples);
            store.Add(picture.FileName(stage), photographer.Encode(photographer.Read(camera), PictureFormat.Jpeg));
            set.Destroy();
        }
    }

    private static SceneObject Set(Road road, Shot shot)
    {
        var set = new SceneObject("Set");
        var place = road.At(shot.Distance);
        var (spot, look) = (place.Position, Rotations.Yaw(place.Heading + shot.Bearing));
        var vehicle = Runtime.Current.Shared<VehicleAssets>().All[(int)shot.Vehicle].QuorvelReference;
        var template = Runtime.Current.Assets.Peek<Template>(vehicle.Name)!;
        template.Create(spot + DropHeight * Vector3.UnitY, look * Rotations.Yaw(shot.Turn), set);

        var eye = set.AddChild("Portrait camera", spot + Vector3.Transform(shot.Eye, look));
        eye.LookAt(spot + Vector3.UnitY);
        eye.Add(new Camera { FieldOfView = Shot.FieldOfView, LensShift = shot.Framing, Priority = int.MaxValue });
        return set;
    }
}
