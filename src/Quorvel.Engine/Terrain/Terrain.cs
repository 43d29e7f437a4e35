namespace Quorvel.Engine;

/// <summary>A piece of ground, drawn as finely as its distance calls for. Its object stands at its corner of least X and Z.</summary>
public sealed class Terrain : Component
{
    public required Vector3 Size;

    /// <summary>How many pixels the drawn ground may be off its height map.</summary>
    public float PixelError = 6;

    // Of a picture 720 pixels high that spans 60 degrees. Fixed, or the ground would shift whenever the camera zooms.
    private const float PixelsPerRadian = 620;

    // Metres that the camera moves before the chunks' levels are chosen again.
    private const float ReviewDistance = 16;

    private readonly List<(TerrainChunk Chunk, MeshView View)> _chunks = [];
    private readonly List<MeshView> _details = [];
    private (Vector3 Eye, float PixelError)? _reviewed;

    /// <summary>Metres from the camera within which grass and bushes are drawn.</summary>
    public float DetailDistance
    {
        get;
        set
        {
            field = value;
            foreach (var detail in _details)
            {
                detail.VisibleRange = (0, value);
            }
        }
    } = 60;

    public void AddChunk(TerrainChunk chunk, Material material) =>
        _chunks.Add((chunk, Show("Chunk", new MeshView(chunk.Finest, material) { IsUnderlay = true })));

    /// <param name="mesh">In world space, as the chunks are.</param>
    public void AddDetail(Mesh mesh, Material material) =>
        _details.Add(Show("Detail", new MeshView(mesh, material) { VisibleRange = (0, DetailDistance) }));

    protected override void LateFrame()
    {
        if (Camera.Main?.Object.Position is not { } eye || IsReviewedFrom(eye))
        {
            return;
        }

        _reviewed = (eye, PixelError);
        foreach (var (chunk, view) in _chunks)
        {
            view.Mesh = chunk.Within(PixelError / PixelsPerRadian * chunk.Finest.Bounds.DistanceTo(eye));
        }
    }

    private bool IsReviewedFrom(Vector3 eye) =>
        _reviewed is { } last && last.PixelError == PixelError && Vector3.Distance(last.Eye, eye) < ReviewDistance;

    private MeshView Show(string name, MeshView view) =>
        Object.AddChild(new SceneObject(name) { LocalPosition = -Object.Position, Layer = Object.Layer }).Add(view);
}
