namespace Quorvel.Desktop;

/// <summary>Draws a frame: the world through the main camera, then the canvases. It only reads the scenes.</summary>
public sealed class Renderer : IDisposable
{
    // The road that lies behind the vehicle would otherwise stay in graphics memory to the end of the race.
    private const int FramesBetweenSweeps = 120;

    private readonly Runtime _runtime;
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh));
    private readonly Atlas _atlas = new();
    private readonly Textures _textures;
    private readonly Typesetter _typesetter = new();
    private readonly Batch _batch = new();
    private readonly MeshPass _meshPass;
    private readonly EffectPass _effectPass;
    private readonly CanvasPass _canvasPass;
    private readonly SideContext? _side = SoftwareRasteriser.SharesItsThreadsInOrder() ? SideContext.Open() : null;
    private int _framesInScene;
    private float _pixelsPerUnit;

    internal Renderer(Runtime runtime)
    {
        _runtime = runtime;
        _textures = new Textures(_atlas);
        _meshPass = new MeshPass(runtime, _meshes, _textures, _side);
        _effectPass = new EffectPass(runtime, _batch, _textures);
        _canvasPass = new CanvasPass(
            _batch, new ImagePainter(_batch, _textures), new TextPainter(_batch, _typesetter, _atlas), _effectPass);
        runtime.Display.MeasureText = _typesetter.Measure;
        runtime.Assets.UnusedFreed += DropCopies;
        runtime.Scenes.SceneLoaded += OnSceneLoaded;
    }

    public int MeshCount => _meshes.Count;
    public int TextureCount => _textures.Count;

    /// <summary>Of meshes, in the last frame.</summary>
    public int TrianglesDrawn => _meshPass.TrianglesDrawn;

    /// <summary>Of meshes, and of batches of widgets and effects, in the last frame.</summary>
    public int DrawCalls => _meshPass.DrawCalls + _batch.DrawCalls;

    /// <summary>Draws what the camera sees into the bound target, whose shape is <paramref name="aspect"/>.</summary>
    public void DrawWorld(Camera camera, float aspect) => DrawWorld(camera, aspect, isOnWindow: false);

    /// <param name="isOnWindow">Whether the target is the window, which the side context can draw into as well.</param>
    private void DrawWorld(Camera camera, float aspect, bool isOnWindow)
    {
        var view = new View(camera, aspect);
        _meshPass.Draw(view, isOnWindow);
        _effectPass.Draw(view);
        GlState.Set(depthTest: false, depthWrite: false, blend: true, cull: false);
        foreach (var canvas in _runtime.Active<Canvas>())
        {
            if (canvas.WorldScale is { } scale)
            {
                var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(camera.Object.Rotation)
                    * Matrix4x4.CreateTranslation(canvas.Object.Position);
                _canvasPass.Draw(canvas, placement * view.ViewProjection, pixelsPerUnit: 1);
            }
        }
    }

    /// <inheritdoc cref="MeshPass.Prepare"/>
    internal void Prepare() => _meshPass.Prepare();

    public void Dispose()
    {
        DropCopies();
        _atlas.Dispose();
        _typesetter.Dispose();
        _batch.Dispose();
        _meshPass.Dispose();
        _side?.Dispose();
    }

    public void Draw()
    {
        var size = _runtime.Display.Size;
        _batch.DrawCalls = 0;
        if (Camera.Main is { } camera)
        {
            DrawWorld(camera, size.X / size.Y, isOnWindow: true);
        }
        else
        {
            GlState.Clear(Rgba.Black);
        }

        DrawScreens(size);
        if (++_framesInScene % FramesBetweenSweeps == 0)
        {
            _meshes.Sweep();
        }
    }

    private void DrawScreens(Vector2 size)
    {
        // Glyphs and icons are rasterised for the window's size, so a resize makes them all anew.
        if (_pixelsPerUnit != Canvas.PixelsPerUnit)
        {
            _pixelsPerUnit = Canvas.PixelsPerUnit;
            _atlas.Clear();
            _textures.Clear();
        }

        GlState.Set(depthTest: false, depthWrite: false, blend: true, cull: false);
        var toClip = Matrix4x4.CreateOrthographicOffCenter(0, size.X / _pixelsPerUnit, 0, size.Y / _pixelsPerUnit, -1, 1);
        foreach (var canvas in _runtime.Active<Canvas>())
        {
            if (canvas.WorldScale is null)
            {
                _canvasPass.Draw(canvas, toClip, _pixelsPerUnit);
            }
        }
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        DropCopies();
        _framesInScene = 0;
    }

    // Whatever is still in use is uploaded again when it is next drawn.
    private void DropCopies()
    {
        _meshes.Clear();
        _textures.Clear();
    }
}
