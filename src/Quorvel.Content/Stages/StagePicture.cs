namespace Quorvel.Content;

/// <summary>One of the two pictures that the authoring tool renders of every stage.</summary>
public sealed record StagePicture(string Name, int Width, int Height)
{
    public static readonly StagePicture Card = new("card", 640, 360);
    public static readonly StagePicture Popup = new("popup", 1024, 576);

    public string FileName(StageDesign stage) => $"{stage.AssetName}_{Name}.jpg";

    internal AssetKey<Picture> Register(StageDesign stage) => Runtime.Current.Assets.Register(FileName(stage), () => Read(FileName(stage)));

    // The tool has to start the game to render a new stage's first pictures.
    private Picture Read(string file) =>
        EmbeddedFile.Exists(file) ? new EncodedPicture(new Vector2(Width, Height), EmbeddedFile.Read(file)) : Icons.Flag;
}
