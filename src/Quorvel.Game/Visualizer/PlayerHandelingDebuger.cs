/*
 * Records a car's path as a trail and saves it as a PNG on request. Started puts an emitting trail
 * on the car's object; DrawCarPathTexture later turns the capture camera on, gives it a render
 * target, lets it draw, and has SavePicture read and write the image.
 */
namespace Quorvel.Game;

/// <summary>A development tool: draws the path that a vehicle drives, and saves a picture of it.</summary>
public sealed class PlayerHandelingDebuger : Component
{
    public required QuorvelCarArcade Car;

    /// <summary>Its object is active only during a capture.</summary>
    public required Camera CameraScreenCatcher;

    public required Template<Trail> CarPathVisiualizerTemplate;

    /// <summary>The picture's folder.</summary>
    public string ExportPath = "";

    /// <summary>The picture's file name, without its extension.</summary>
    public string LevelName = "";

    public int TextureWidthSize = 2048;
    public int TextureHeightSize = 2048;

    private const int SamplesPerPixel = 4;
    private const float StepSeconds = 0.25f;

    public Trail? CarPathVisiualizer { get; private set; }

    /// <summary>
    /// Folder Shots and level Track1 give Track1.png inside Shots. A rooted LevelName would make
    /// Path.Combine drop the folder.
    /// </summary>
    public string PicturePath => Path.Combine(ExportPath, LevelName + ".png");

    /// <summary>
    /// Starts the capture without waiting; a caller that needs the finished picture awaits
    /// DrawCarPathTexture instead.
    /// </summary>
    public void DrawOnTexture() => _ = DrawCarPathTexture();

    public async Routine DrawCarPathTexture()
    {
        CameraScreenCatcher.Object.IsActive = true;
        try
        {
            await Wait.Seconds(StepSeconds);
            CameraScreenCatcher.Target = new RenderTarget(TextureWidthSize, TextureHeightSize, SamplesPerPixel);
            // Gives the camera frames in which to draw into the new target; read at once, the
            // target would not yet hold the path.
            await Wait.Seconds(StepSeconds);
            SavePicture();
            await Wait.Seconds(2 * StepSeconds);
        }
        finally
        {
            // In finally, so that the camera is also switched off and loses its target when
            // reading or encoding throws.
            CameraScreenCatcher.Target = null;
            CameraScreenCatcher.Object.IsActive = false;
        }

        await Wait.Seconds(StepSeconds);
    }

    protected override void Started()
    {
        CarPathVisiualizer = CarPathVisiualizerTemplate.Create(Car.Object);
        CarPathVisiualizer.IsEmitting = true;
    }

    private void SavePicture()
    {
        var photographer = Runtime.Service<IPhotographer>();
        var picture = photographer.Read(CameraScreenCatcher);
        Log.Info(PicturePath);
        try
        {
            Runtime.Disk.Replace(PicturePath, photographer.Encode(picture, PictureFormat.Png));
        }
        catch (Exception error) when (Disk.IsRefusal(error))
        {
            // A refused write ends in the log and the capture goes on; other errors pass to the
            // caller.
            Log.Error($"{PicturePath} cannot be written: {error.Message}");
        }
    }
}
