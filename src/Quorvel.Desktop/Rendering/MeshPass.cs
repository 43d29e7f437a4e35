using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// Draws the meshes in view: the sky, then solid ones a shader at a time and near to far with each, then see-through
/// ones far to near. Each switch of shaders costs our thread more than a strict order would save the rasteriser. With a
/// side context, that draws about half of the solid ones meanwhile, from the start.
/// </summary>
internal sealed class MeshPass(Runtime runtime, GpuCache<Mesh, GpuMesh> meshes, Textures textures, SideContext? side) : IDisposable
{
    // For each context. More often, and the rasteriser's threads lose more by waiting for each other than they gain by
    // starting early; less often, and more is left for them to fill in once the frame is drawn.
    private const int TrianglesPerHandOver = 4500;

    private static readonly Atmosphere NoAtmosphere = new();
    private static readonly Comparison<Item> DrawOrder = (a, b) => (a.Stage, a.Shader, a.Rank).CompareTo((b.Stage, b.Shader, b.Rank));

    private readonly List<Item> _items = [];
    private readonly Drawer _main = new(isSide: false, SoftwareRasteriser.BeginFilling);
    private readonly Drawer _side = new(isSide: true, side is null ? SoftwareRasteriser.BeginFilling : side.HandOver);
    private readonly List<Item> _mainItems = [];
    private readonly List<Item> _sideItems = [];
    private readonly Dictionary<SceneObject, bool> _isSideOf = [];
    private Action? _drawSide;
    private (View View, Atmosphere Atmosphere, float FogEnd) _sideFrame;

    private enum Stage
    {
        Backdrop,
        Solid,
        Underlay,
        SeeThrough,
    }

    public int TrianglesDrawn => _main.TrianglesDrawn + _side.TrianglesDrawn;
    public int DrawCalls => _main.DrawCalls + _side.DrawCalls;

    /// <param name="isOnWindow">Whether the target is the window, which the side context can draw into as well.</param>
    public void Draw(in View view, bool isOnWindow)
    {
        var atmosphere = runtime.Active<Atmosphere>() is [.., var newest] ? newest : NoAtmosphere;
        GlState.Clear(atmosphere.FogColor);
        var fogEnd = atmosphere.FogRange.To;
        Gather(view, fogEnd);
        _main.Begin();
        _side.Begin();
        if (side is null || !isOnWindow)
        {
            _main.Draw(CollectionsMarshal.AsSpan(_items), view, atmosphere, fogEnd);
        }
        else
        {
            DrawSideBySide(side, view, atmosphere, fogEnd);
        }

        _items.Clear();
    }

    // Solid things hide one another by their depth in whatever order they come, so they are shared out between the
    // contexts, each thing with all the others of its kind: the rasteriser may take either's triangles first, and the
    // parts of one thing that lie flush on each other keep their order. The clear and the sky, which cover whatever was
    // there, must reach the rasteriser before them, and what they show through after them. The side context sorts its
    // first triangles into tiles while this one draws the sky, and holds them until that has been handed over: it has
    // room for many times as many.
    private void DrawSideBySide(SideContext side, in View view, Atmosphere atmosphere, float fogEnd)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        var (solidFrom, solidTo) = (0, items.Length);
        while (solidFrom < items.Length && items[solidFrom].Stage == Stage.Backdrop)
        {
            solidFrom++;
        }

        while (solidTo > solidFrom && items[solidTo - 1].Stage == Stage.SeeThrough)
        {
            solidTo--;
        }

        // A new kind goes to whichever has the fewer triangles so far.
        var (mainShare, sideShare) = (0, 0);
        foreach (var item in items[solidFrom..solidTo])
        {
            var root = RootOf(item.Shown.Object);
            if (!_isSideOf.TryGetValue(root, out var isSide))
            {
                _isSideOf[root] = isSide = sideShare < mainShare;
            }

            (isSide ? _sideItems : _mainItems).Add(item);
            (mainShare, sideShare) = isSide ? (mainShare, sideShare + item.Mesh.TriangleCount) : (mainShare + item.Mesh.TriangleCount, sideShare);
        }

        _sideFrame = (view, atmosphere, fogEnd);
        side.Begin(_drawSide ??= DrawSide);
        try
        {
            _main.Draw(items[..solidFrom], view, atmosphere, fogEnd);
            SoftwareRasteriser.BeginFilling();
            side.LetHandOver();
            _main.Draw(CollectionsMarshal.AsSpan(_mainItems), view, atmosphere, fogEnd);
        }
        finally
        {
            side.End();
            _mainItems.Clear();
            _sideItems.Clear();
            _isSideOf.Clear();
        }

        _main.Draw(items[solidTo..], view, atmosphere, fogEnd);
    }

    private static SceneObject RootOf(SceneObject thing)
    {
        while (thing.Parent is { } parent)
        {
            thing = parent;
        }

        return thing;
    }

    private void DrawSide()
    {
        var (view, atmosphere, fogEnd) = _sideFrame;
        _side.Draw(CollectionsMarshal.AsSpan(_sideItems), view, atmosphere, fogEnd);
    }

    /// <summary>Readies the shaders and textures of all the meshes, in view or not, so that none holds up a later frame.</summary>
    public void Prepare()
    {
        foreach (var shown in runtime.Active<MeshView>())
        {
            if (shown.Material.Texture is { } picture)
            {
                textures.Of(picture);
            }
        }

        _main.Prepare(runtime.Active<MeshView>());
        if (side is not null)
        {
            var shown = runtime.Active<MeshView>().ToArray();
            side.Begin(() => _side.Prepare(shown));
            side.End();
        }
    }

    public void Dispose()
    {
        _main.Dispose();
        _side.Dispose();
    }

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
                    Add(shown, Stage.Backdrop, 0, _items.Count);
                }

                continue;
            }

            var bounds = shown.WorldBounds;
            var distance = view.DistanceTo(bounds);
            var isInRange = distance >= shown.VisibleRange.From && distance < shown.VisibleRange.To;
            if (isInRange && view.Sees(bounds, fogEnd) && distance < view.Camera.CullDistance(shown.Object.Layer))
            {
                if (material.Blend == Blend.Opaque)
                {
                    Add(shown, shown.IsUnderlay ? Stage.Underlay : Stage.Solid, VariantOf(material, IsFaceted(shown)).Order, distance);
                }
                else
                {
                    Add(shown, Stage.SeeThrough, 0, -distance);
                }
            }
        }

        _items.Sort(DrawOrder);
    }

    private bool IsFaceted(MeshView shown) => GpuMesh.CanFacet(shown.Material) && meshes[shown.Mesh].IsFaceted;

    // Whatever the drawing needs is worked out and uploaded here, before the side context shares in it.
    private void Add(MeshView shown, Stage stage, int shader, float rank)
    {
        var (mesh, faceted) = (meshes[shown.Mesh], IsFaceted(shown));
        mesh.Ready(faceted);
        var texture = shown.Material.Texture is { } picture ? textures.Of(picture).Id : 0;
        _items.Add(new Item(shown, shown.Object.ToWorld, mesh, texture, faceted, stage, shader, rank));
    }

    private static Variant VariantOf(Material material, bool faceted) =>
        new(material.Blend, material.Texture is not null, material.Gloss > 0, material.FacesViewer, faceted);

    /// <param name="Texture">The material's, if it has one.</param>
    /// <param name="Shader">Solid things with the same are drawn together.</param>
    private readonly record struct Item(
        MeshView Shown, Matrix4x4 ToWorld, GpuMesh Mesh, uint Texture, bool IsFaceted, Stage Stage, int Shader, float Rank);

    /// <summary>Draws the items in one context, which has shaders of its own: their settings are not shared.</summary>
    /// <param name="handOver">Sets the rasteriser's threads to work on what this context drew so far.</param>
    private sealed class Drawer(bool isSide, Action handOver) : IDisposable
    {
        private readonly GpuCache<Variant, ShaderProgram> _shaders = new(Compile);
        private readonly HashSet<ShaderProgram> _lit = [];

        public int TrianglesDrawn { get; private set; }
        public int DrawCalls { get; private set; }

        public void Begin() => (TrianglesDrawn, DrawCalls) = (0, 0);

        public void Draw(ReadOnlySpan<Item> items, in View view, Atmosphere atmosphere, float fogEnd)
        {
            var handedOver = TrianglesDrawn;
            Material? material = null;
            ShaderProgram? shader = null;
            var isFaceted = false;
            foreach (var (shown, placement, mesh, texture, faceted, stage, _, _) in items)
            {
                if (shown.Material != material || faceted != isFaceted || shader is null)
                {
                    (material, isFaceted) = (shown.Material, faceted);
                    shader = Apply(material, faceted, texture, view, atmosphere);
                }

                // Measured from the eye: kilometres down the road, world positions are too coarse to keep a livery off its paint.
                var toWorld = placement;
                toWorld.Translation -= stage == Stage.Backdrop ? Vector3.Zero : view.Eye;
                shader.Set("toWorld", toWorld);
                // A billboard's corners lie away from its points, and the sky has no far end.
                var (placed, depth) = (placement, shown.Material.FacesViewer ? float.NaN : fogEnd);
                if (stage == Stage.Backdrop)
                {
                    (placed.Translation, depth) = (placed.Translation + view.Eye, float.MaxValue);
                }

                var (triangles, draws) = mesh.Draw(isSide, faceted, view, placed, depth);
                (TrianglesDrawn, DrawCalls) = (TrianglesDrawn + triangles, DrawCalls + draws);
                if (TrianglesDrawn - handedOver >= TrianglesPerHandOver)
                {
                    handedOver = TrianglesDrawn;
                    handOver();
                }
            }

            _lit.Clear();
        }

        public void Prepare(ReadOnlySpan<MeshView> shown)
        {
            foreach (var view in shown)
            {
                // The side draws only solid things, and each shader costs it memory of its own.
                if (isSide && view.Material is not { Blend: Blend.Opaque, IsBackdrop: false })
                {
                    continue;
                }

                ShaderFor(view.Material, faceted: false);
                if (GpuMesh.CanFacet(view.Material))
                {
                    ShaderFor(view.Material, faceted: true);
                }
            }
        }

        public void Dispose() => _shaders.Clear();

        private ShaderProgram Apply(Material material, bool faceted, uint texture, in View view, Atmosphere atmosphere)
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
            if (texture != 0)
            {
                Gl.EnableTexture(texture);
            }

            return shader;
        }

        private ShaderProgram ShaderFor(Material material, bool faceted) => _shaders[VariantOf(material, faceted)];

        private static void Light(ShaderProgram shader, in View view, Atmosphere atmosphere)
        {
            shader.Set("toClip", view.EyeProjection);
            shader.Set("toSun", atmosphere.ToSun);
            shader.Set("sunLight", atmosphere.SunLight.Rgb);
            shader.Set("skyLight", atmosphere.SkyLight.Rgb);
            shader.Set("groundLight", atmosphere.GroundLight.Rgb);
            shader.Set("fogColor", atmosphere.FogColor.Rgb);
        }
    }

    private readonly record struct Variant(Blend Blend, bool IsTextured, bool IsGlossy, bool FacesViewer, bool IsFaceted)
    {
        public int Order => (IsFaceted ? 1 : 0) | (IsGlossy ? 2 : 0) | (IsTextured ? 4 : 0) | (FacesViewer ? 8 : 0) | ((int)Blend << 4);
    }
}
