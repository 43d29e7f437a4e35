namespace Quorvel.Desktop;

/// <summary>
/// Draws the meshes in view: the sky, then solid ones a shader at a time and near to far with each, then see-through
/// ones far to near. Each switch of shaders costs our thread more than a strict order would save the rasteriser.
/// </summary>
internal sealed class MeshPass(Runtime runtime, GpuCache<Mesh, GpuMesh> meshes, Textures textures) : IDisposable
{
    // More often, and the rasteriser's threads lose more by waiting for each other than they gain by starting early.
    private const int TrianglesPerHandOver = 6000;

    private static readonly Atmosphere NoAtmosphere = new();
    private static readonly Comparison<Item> DrawOrder = (a, b) => (a.Stage, a.Shader, a.Rank).CompareTo((b.Stage, b.Shader, b.Rank));

    private readonly GpuCache<Variant, ShaderProgram> _shaders = new(Compile);
    private readonly HashSet<ShaderProgram> _lit = [];
    private readonly List<Item> _items = [];

    private enum Stage
    {
        Backdrop,
        Solid,
        Underlay,
        SeeThrough,
    }

    public int TrianglesDrawn { get; private set; }
    public int DrawCalls { get; private set; }

    public void Draw(in View view)
    {
        var atmosphere = runtime.Active<Atmosphere>() is [.., var newest] ? newest : NoAtmosphere;
        GlState.Clear(atmosphere.FogColor);
        var fogEnd = atmosphere.FogRange.To;
        Gather(view, fogEnd);
        (TrianglesDrawn, DrawCalls) = (0, 0);

        var handedOver = 0;
        Material? material = null;
        ShaderProgram? shader = null;
        var isFaceted = false;
        foreach (var (shown, faceted, stage, _, _) in _items)
        {
            var mesh = meshes[shown.Mesh];
            if (shown.Material != material || faceted != isFaceted || shader is null)
            {
                (material, isFaceted) = (shown.Material, faceted);
                shader = Apply(material, faceted, view, atmosphere);
            }

            // Measured from the eye: kilometres down the road, world positions are too coarse to keep a livery off its paint.
            var toWorld = shown.Object.ToWorld;
            toWorld.Translation -= stage == Stage.Backdrop ? Vector3.Zero : view.Eye;
            shader.Set("toWorld", toWorld);
            // A billboard's corners lie away from its points, and the sky has no far end.
            var (placed, depth) = (shown.Object.ToWorld, shown.Material.FacesViewer ? float.NaN : fogEnd);
            if (stage == Stage.Backdrop)
            {
                (placed.Translation, depth) = (placed.Translation + view.Eye, float.MaxValue);
            }

            var (triangles, draws) = mesh.Draw(faceted, view, placed, depth);
            (TrianglesDrawn, DrawCalls) = (TrianglesDrawn + triangles, DrawCalls + draws);
            if (TrianglesDrawn - handedOver >= TrianglesPerHandOver)
            {
                handedOver = TrianglesDrawn;
                SoftwareRasteriser.BeginFilling();
            }
        }

        _items.Clear();
        _lit.Clear();
    }

    /// <summary>Readies the shaders and textures of all the meshes, in view or not, so that none holds up a later frame.</summary>
    public void Prepare()
    {
        foreach (var shown in runtime.Active<MeshView>())
        {
            ShaderFor(shown.Material, faceted: false);
            if (GpuMesh.CanFacet(shown.Material))
            {
                ShaderFor(shown.Material, faceted: true);
            }

            if (shown.Material.Texture is { } picture)
            {
                textures.Of(picture);
            }
        }
    }

    public void Dispose() => _shaders.Clear();

    private static ShaderProgram Compile(Variant variant) => new(
        Shaders.MeshVertex,
        Shaders.MeshFragment,
        variant.IsTextured ? "TEXTURED" : "PLAIN",
        variant.IsGlossy ? "GLOSSY" : "MATT",
        variant.FacesViewer ? "FACING" : "FIXED",
        variant.Blend == Blend.Opaque ? "OPAQUE" : "BLENDED",
        variant.Blend == Blend.Additive ? "ADDITIVE" : "COVERING",
        variant.IsFaceted ? "FACETED" : "SMOOTH");

    private void Gather(in View view, float fogEnd)
    {
        foreach (var shown in runtime.Active<MeshView>())
        {
            var material = shown.Material;
            if (material.IsBackdrop)
            {
                // Drawn round the eye, wherever that is.
                var around = new Bounds(shown.WorldBounds.Min + view.Eye, shown.WorldBounds.Max + view.Eye);
                if (view.Sees(around, float.MaxValue))
                {
                    _items.Add(new Item(shown, IsFaceted(shown), Stage.Backdrop, 0, _items.Count));
                }

                continue;
            }

            var bounds = shown.WorldBounds;
            var distance = view.DistanceTo(bounds);
            var isInRange = distance >= shown.VisibleRange.From && distance < shown.VisibleRange.To;
            if (isInRange && view.Sees(bounds, fogEnd) && distance < view.Camera.CullDistance(shown.Object.Layer))
            {
                var faceted = IsFaceted(shown);
                _items.Add(material.Blend == Blend.Opaque
                    ? new Item(shown, faceted, shown.IsUnderlay ? Stage.Underlay : Stage.Solid, VariantOf(material, faceted).Order, distance)
                    : new Item(shown, faceted, Stage.SeeThrough, 0, -distance));
            }
        }

        _items.Sort(DrawOrder);
    }

    private bool IsFaceted(MeshView shown) => GpuMesh.CanFacet(shown.Material) && meshes[shown.Mesh].IsFaceted;

    private ShaderProgram Apply(Material material, bool faceted, in View view, Atmosphere atmosphere)
    {
        var (isOpaque, isBackdrop) = (material.Blend == Blend.Opaque, material.IsBackdrop);
        GlState.Set(depthTest: !isBackdrop, depthWrite: isOpaque, blend: !isOpaque, cull: !material.IsTwoSided);
        var shader = ShaderFor(material, faceted);
        shader.Use();
        if (_lit.Add(shader))
        {
            Light(shader, view, atmosphere);
        }

        var (fogFrom, fogTo) = atmosphere.FogRange;
        shader.Set("baseColor", new Vector4(material.BaseColor.Rgb, material.BaseColor.A));
        shader.Set("emissionAndGloss", new Vector4(material.Emits ? material.EmissionColor.Rgb : Vector3.Zero, material.Gloss));
        shader.Set("fogAndUnlit", isBackdrop
            ? new Vector3(0, 0, 1)
            : new Vector3(fogFrom, 1 / (fogTo - fogFrom), material.IsUnlit ? 1 : 0));
        if (material.Texture is { } picture)
        {
            Gl.EnableTexture(textures.Of(picture).Id);
        }

        return shader;
    }

    private ShaderProgram ShaderFor(Material material, bool faceted) => _shaders[VariantOf(material, faceted)];

    private static Variant VariantOf(Material material, bool faceted) =>
        new(material.Blend, material.Texture is not null, material.Gloss > 0, material.FacesViewer, faceted);

    private static void Light(ShaderProgram shader, in View view, Atmosphere atmosphere)
    {
        shader.Set("toClip", view.EyeProjection);
        shader.Set("toSun", atmosphere.ToSun);
        shader.Set("sunLight", atmosphere.SunLight.Rgb);
        shader.Set("skyLight", atmosphere.SkyLight.Rgb);
        shader.Set("groundLight", atmosphere.GroundLight.Rgb);
        shader.Set("fogColor", atmosphere.FogColor.Rgb);
    }

    /// <param name="Shader">Solid things with the same are drawn together.</param>
    private readonly record struct Item(MeshView Shown, bool IsFaceted, Stage Stage, int Shader, float Rank);

    private readonly record struct Variant(Blend Blend, bool IsTextured, bool IsGlossy, bool FacesViewer, bool IsFaceted)
    {
        public int Order => (IsFaceted ? 1 : 0) | (IsGlossy ? 2 : 0) | (IsTextured ? 4 : 0) | (FacesViewer ? 8 : 0) | ((int)Blend << 4);
    }
}
