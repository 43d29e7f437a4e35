/*
 * Captures a car's path in a running race twice, once into an existing folder and once into a
 * missing one. The first run checks the timing, the picture's size and the recorded points. The
 * second checks that a failed write is logged once and that the camera is still released.
 */
namespace Quorvel.Tests;

public sealed class PathCaptureTests
{
    [Fact]
    public void A_capture_writes_into_its_folder_and_one_that_fails_still_switches_the_camera_off()
    {
        using var game = TestGame.Start();
        game.StartRace(0);
        game.Runtime.Provide<IPhotographer>(new SizeNotingPhotographer());
        var camera = game.Scene.Add(new SceneObject("Capture camera") { IsActive = false }).Add(new Camera());
        var capture = game.Scene.Add("Capture").Add(new PlayerHandelingDebuger
        {
            Car = game.Car,
            CameraScreenCatcher = camera,
            CarPathVisiualizerTemplate = new Template<Trail>(() => new SceneObject("Path").Add(new Trail())),
            ExportPath = game.Folder.Location,
            LevelName = "Harbour",
            TextureWidthSize = 40,
            TextureHeightSize = 30,
        });

        var routine = capture.DrawCarPathTexture();
        Assert.Equal(1.25f, game.Until(() => routine.IsCompleted), 0.1f);
        // The photographer below encodes just the width and height, one byte each, so these bytes
        // show that the texture settings reached the file. Sizes have to stay below 256.
        Assert.Equal([40, 30], File.ReadAllBytes(game.Folder["Harbour.png"]));
        Assert.True(capture.CarPathVisiualizer!.Points.Length > 5);
        Assert.False(camera.Object.IsActive);

        game.Log.AllowError("cannot be written");
        capture.ExportPath = game.Folder["Missing"];
        capture.DrawOnTexture();
        Assert.True(camera.Object.IsActive);
        // This outlasts the roughly 1.25 seconds of a capture, so the failed one has ended by now.
        game.Seconds(1.4f);
        Assert.Equal(1, game.Log.Count("cannot be written"));
        Assert.Equal((false, null), (camera.Object.IsActive, camera.Target));
    }

    private sealed class SizeNotingPhotographer : IPhotographer
    {
        public PixelPicture Read(Camera camera) => new(camera.Target!.Width, camera.Target.Height, _ => Rgba.Black);

        public byte[] Encode(PixelPicture picture, PictureFormat format) => [(byte)picture.Size.X, (byte)picture.Size.Y];
    }
}
