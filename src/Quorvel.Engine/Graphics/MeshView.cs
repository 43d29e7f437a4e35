namespace Quorvel.Engine;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshView(Mesh mesh, Material material) : Component
{
    private Material? _own;
    private Bounds? _worldBounds;

    public Mesh Mesh
    {
        get;
        set => (field, _worldBounds) = (value, null);
    } = mesh;

    /// <summary>The material in use, which other views may share.</summary>
    public Material Material { get; set; } = material;

    /// <summary>The material in use, after making it a private copy if it was shared.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (Material != _own)
            {
                Material = _own = Material.Copy();
            }

            return Material;
        }
    }

    /// <summary>Drawn only while the camera's distance from its bounds lies in this range: levels of detail take turns by it.</summary>
    public (float From, float To) VisibleRange { get; set; } = (0, float.MaxValue);

    /// <summary>Much of it lies under other things, so it is drawn after them and its hidden pixels cost nothing.</summary>
    public bool IsUnderlay { get; init; }

    public Bounds WorldBounds => _worldBounds ??= Mesh.Bounds.Transformed(Object.ToWorld);

    internal override bool TakesSteps => false;

    internal override void NoteMoved() => _worldBounds = null;
}
