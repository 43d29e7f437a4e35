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

    /// <summary>Set to 0 in the environment, it leaves all the drawing to the first context.</summary>
    public const string Switch = "QUORVEL_SECOND_CONTEXT";

    // Vertex layouts belong to the context that made them, unlike buffers: those of this one are unloaded by its thread.
    private static readonly ConcurrentQueue<uint> Unused = new();

    private readonly Binding _binding;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _started = new(0);
    private readonly SemaphoreSlim _finished = new(0);
    private readonly ManualResetEventSlim _mayHandOver = new(true);
    private Action? _job;
    private ExceptionDispatchInfo? _failure;
    private bool _isStopping;
    private bool _isCurrent;
    private Viewport _viewport;

    /// <summary>Starts the thread, and returns once it has its context or has failed to.</summary>
    internal SideContext(Binding binding)
    {
        _binding = binding;
        _thread = new Thread(Serve) { IsBackground = true, Name = "Side drawing" };
        _thread.Start();
        _finished.Wait();
    }

    /// <summary>Whether the thread has its context and takes jobs. If not, it has ended.</summary>
    internal bool IsReady => _isCurrent;

    /// <summary>What went wrong as the thread took its context, if anything did.</summary>
    internal string? SetUpError { get; private set; }

    /// <summary>How the context is held by the side thread, and let go.</summary>
    /// <param name="Enter">On the side thread: makes it current there and sets it up, or says that it could not.</param>
    /// <param name="Leave">On the side thread, as it ends.</param>
    /// <param name="Destroy">Once the side thread has ended.</param>
    internal sealed record Binding(Func<bool> Enter, Action Leave, Action Destroy);

    /// <summary>Beside the one current on this thread; none where it cannot be made, or where it is switched off.</summary>
    public static SideContext? Open()
    {
        if (Environment.GetEnvironmentVariable(Switch) == "0")
        {
            return null;
        }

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

            var side = new SideContext(new Binding(
                () => Enter(display, window, context), () => MakeCurrent(display, 0, 0, 0), () => DestroyContext(display, context)));
            if (side.IsReady)
            {
                return side;
            }

            side.Dispose();
            Log.Warning($"Drawing in one context: the second one could not be set up. {side.SetUpError}");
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
        // The window's size, and so the first context's viewport, may have changed since the last job.
        _viewport = Viewport.OfCurrentContext();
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
        _binding.Destroy();
        _started.Dispose();
        _finished.Dispose();
        _mayHandOver.Dispose();
    }

    // As the window library sets up its own context, and with the blending that all our drawing uses.
    private static bool Enter(nint display, nint window, nint context)
    {
        if (MakeCurrent(display, window, window, context) == 0)
        {
            return false;
        }

        BlendFunction(One, OneMinusSourceAlpha);
        BlendEquation(Add);
        DepthFunction(LessOrEqual);
        CullFace(Front);
        return true;
    }

    private void Serve()
    {
        try
        {
            _isCurrent = _binding.Enter();
        }
        catch (Exception e)
        {
            // The first context draws everything then.
            (_isCurrent, SetUpError) = (false, e.Message);
        }
        finally
        {
            _finished.Release();
        }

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

                _viewport.Apply();
                _job!();
                HandOver();
            }
            catch (Exception e)
            {
                _failure = ExceptionDispatchInfo.Capture(e);
            }

            _finished.Release();
        }

        _binding.Leave();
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
