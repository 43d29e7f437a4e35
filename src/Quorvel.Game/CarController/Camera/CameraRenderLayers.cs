namespace Quorvel.Game;

/// <summary>Tells the camera on its object how far away each layer is still drawn.</summary>
public sealed class CameraRenderLayers : Component
{
    private const float DefaultLayerDistance = 1000;

    public string[] AllLayers { get; } = new string[LayerMask.LayerCount];

    /// <summary>Metres for each layer; 0 leaves it at the camera's far clip.</summary>
    public float[] LayersDistanace { get; } = new float[LayerMask.LayerCount];

    protected override void Started()
    {
        Runtime.Scenes.LayerNames.CopyTo(AllLayers, 0);
        LayersDistanace[0] = DefaultLayerDistance;
        Object.Require<Camera>().LayerCullDistances = LayersDistanace;
    }
}
