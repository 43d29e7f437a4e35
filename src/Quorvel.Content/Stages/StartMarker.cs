using System.Globalization;
using System.Text;

namespace Quorvel.Content;

/// <summary>A stage's start marker: at the road's start, and at the height of the floor that the authoring tool dropped it to.</summary>
public static class StartMarker
{
    public static string FileName(StageDesign stage) => $"{stage.AssetName}.start";

    public static byte[] ToBytes(float height) => Encoding.UTF8.GetBytes(FormattableString.Invariant($"{height:0.000}\n"));

    public static SceneObject Build(StageDesign stage)
    {
        var start = stage.Road.At(Road.Start);
        var height = EmbeddedFile.Exists(FileName(stage))
            ? float.Parse(EmbeddedFile.Read(FileName(stage)), CultureInfo.InvariantCulture)
            : start.Position.Y;
        var marker = new SceneObject("Start") { LocalPosition = start.Position with { Y = height }, LocalRotation = start.Rotation };
        return marker.Add(new PlayerStart()).Object;
    }
}
