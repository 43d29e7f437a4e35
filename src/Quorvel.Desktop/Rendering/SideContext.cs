using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// A second drawing context on a thread of its own, drawing into the same window and sharing the first one's meshes,
/// textures and shaders, though not their settings. The software rasteriser shades the corners of each triangle and
/// sorts it into tiles on the thread that draws it, and that is most of a frame's work: with two threads drawing half
/// of the triangles each, it is done side by side. Both hand them over to the same threads that fill them in, which
/// take what was handed over in the order it was: whatever one context hands over after the other did is drawn over it.
/// </summary>
internal sealed unsafe partial class SideContext : IDisposable
{
    private const int FramebufferConfigId = 0x8013, ScreenNumber = 0x800C, RgbaType = 0x8014;
    private const uint One = 1, OneMinusSourceAlpha = 0x0303, Add = 0x8006, LessOrEqual = 0x0203, Front = 0x0404;

    // Vertex layouts belong to the context that made them, unlike buffers: those of this one are unloaded by its thread.
    private static readonly ConcurrentQueue<uint> Unused = new();

    private readonly nint _display;
    private readonly nint _window;
    private readonly nint _context;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _started = new(0);
    private readonly SemaphoreSlim _finished = new(0);
    private readonly ManualResetEventSlim _mayHandOver = new(true);
    private Action? _job;
    private ExceptionDispatchInfo? _failure;
    private bool _isStopping;
    private bool _isCurrent;

    private SideContext(nint display, nint window, nint context)
    {
        (_display, _window, _context) = (display, window, context);
        _thread = new Thread(Serve) { IsBackground = true, Name = "Side drawing" };
        _thread.Start();
        _finished.Wait();
    }

    /// <summary>Beside the one current on this thread; none where it cannot be made.</summary>
    public static SideContext? Open()
    {
        try
        {
            var (display, window, main) = (CurrentDisplay(), CurrentDrawable(), CurrentContext());
            if (display == 0 || window == 0 || main == 0)
            {
                return null;
            }

            int id, screen, count;
            if (QueryContext(display, main, FramebufferConfigId, &id) != 0 || QueryContext(display, main, ScreenNumber, &screen) != 0)
            {
                return null;
            }

            var wanted = stackalloc int[] { FramebufferConfigId, id, 0 };
            var configs = ChooseFramebufferConfig(display, screen, wanted, &count);
            if (configs == null)
            {
                return null;
            }

            var context = count > 0 ? CreateContext(display, configs[0], RgbaType, main, direct: 1) : 0;
            Free(configs);
            if (context == 0)
            {
                return null;
            }

            var side = new SideContext(display, window, context);
            if (side._isCurrent)
            {
                return side;
            }

            side.Dispose();
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Forgets a vertex layout that the side context may have made, on its next job.</summary>
    public static void Unload(uint array) => Unused.Enqueue(array);

    /// <summary>
    /// Sets the job going on the side thread. Until <see cref="End"/>, nothing else may use what it uses. It hands over
    /// nothing to be filled in before <see cref="LetHandOver"/>, so what this thread hands over meanwhile comes out under it.
    /// </summary>
    public void Begin(Action job)
    {
        _mayHandOver.Reset();
        _job = job;
        _started.Release();
    }

    /// <summary>Lets the job hand over what it has drawn, now and from then on.</summary>
    public void LetHandOver() => _mayHandOver.Set();

    /// <summary>For the job: sets the rasteriser's threads to work on what it drew so far, once that may be done.</summary>
    public void HandOver()
    {
        _mayHandOver.Wait();
        SoftwareRasteriser.BeginFilling();
    }

    /// <summary>
    /// Waits for the job to be done and handed over, and throws what it threw. What this thread hands over next then
    /// comes out over it, without waiting for it to be filled in.
    /// </summary>
    public void End()
    {
        LetHandOver();
        _finished.Wait();
        var failure = Interlocked.Exchange(ref _failure, null);
        failure?.Throw();
    }

    public void Dispose()
    {
        if (_thread.IsAlive)
        {
            _isStopping = true;
            _started.Release();
            _thread.Join();
        }

        // Those left were this context's, and their numbers may come round again in the next one.
        Unused.Clear();
        DestroyContext(_display, _context);
        _started.Dispose();
        _finished.Dispose();
        _mayHandOver.Dispose();
    }

    private void Serve()
    {
        _isCurrent = MakeCurrent(_display, _window, _window, _context) != 0;
        if (_isCurrent)
        {
            // As the window library sets up its own context, and with the blending that all our drawing uses.
            BlendFunction(One, OneMinusSourceAlpha);
            BlendEquation(Add);
            DepthFunction(LessOrEqual);
            CullFace(Front);
        }

        _finished.Release();
        while (_isCurrent)
        {
            _started.Wait();
            if (_isStopping)
            {
                break;
            }

            try
            {
                while (Unused.TryDequeue(out var array))
                {
                    Gl.UnloadVertexArray(array);
                }

                _job!();
                HandOver();
            }
            catch (Exception e)
            {
                _failure = ExceptionDispatchInfo.Capture(e);
            }

            _finished.Release();
        }

        MakeCurrent(_display, 0, 0, 0);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDrawable")]
    private static partial nint CurrentDrawable();

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentContext")]
    private static partial nint CurrentContext();

    [LibraryImport("libGL.so.1", EntryPoint = "glXQueryContext")]
    private static unsafe partial int QueryContext(nint display, nint context, int attribute, int* value);

    [LibraryImport("libGL.so.1", EntryPoint = "glXChooseFBConfig")]
    private static unsafe partial nint* ChooseFramebufferConfig(nint display, int screen, int* attributes, int* count);

    [LibraryImport("libGL.so.1", EntryPoint = "glXCreateNewContext")]
    private static partial nint CreateContext(nint display, nint config, int renderType, nint shareWith, int direct);

    [LibraryImport("libGL.so.1", EntryPoint = "glXMakeContextCurrent")]
    private static partial int MakeCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport("libGL.so.1", EntryPoint = "glXDestroyContext")]
    private static partial void DestroyContext(nint display, nint context);

    [LibraryImport("libX11.so.6", EntryPoint = "XFree")]
    private static unsafe partial int Free(void* data);

    [LibraryImport("libGL.so.1", EntryPoint = "glBlendFunc")]
    private static partial void BlendFunction(uint source, uint destination);

    [LibraryImport("libGL.so.1", EntryPoint = "glBlendEquation")]
    private static partial void BlendEquation(uint mode);

    [LibraryImport("libGL.so.1", EntryPoint = "glDepthFunc")]
    private static partial void DepthFunction(uint function);

    [LibraryImport("libGL.so.1", EntryPoint = "glCullFace")]
    private static partial void CullFace(uint face);
}
