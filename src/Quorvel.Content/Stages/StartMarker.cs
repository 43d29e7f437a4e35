using System.Globalization;
using System.Text;

namespace Quorvel.Content;

/// <summary>A stage's start marker, at the height where the authoring tool dropped it.</summary>
public static class StartMarker
{
    /// <summary>Metres above the road at which a marker hangs until it is dropped.</summary>
    public const float HangingHeight = 2;

    private const float RestingHeight = 0.1f;

    public static string FileName(StageDesign stage) => $"{stage.AssetName}.start";

    public static byte[] ToBytes(float height) => Encoding.UTF8.GetBytes(FormattableString.Invariant($"{height:0.000}\n"));

    public static SceneObject Build(StageDesign stage)
    {
        var position = stage.Road.At(Road.Start).Beside(0, HangingHeight);
        if (EmbeddedFile.Exists(FileName(stage)))
        {
            position.Y = float.Parse(EmbeddedFile.Read(FileName(stage)), CultureInfo.InvariantCulture);
        }

        var marker = new SceneObject("Start") { LocalPosition = position };
        marker.Add(new PlayerStart { FloorOffset = RestingHeight * Vector3.UnitY });
        return marker;
    }
}
