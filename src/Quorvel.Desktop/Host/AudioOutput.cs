using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// Plays a mixer on the default audio device, or on nothing when there is none. Finding a device can take a while, so a
/// thread of its own opens and closes it.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    // The device is one for the whole process, and its callback carries no context.
    private static readonly Mixer Mixer = new();

    private readonly ManualResetEventSlim _closing = new();
    private readonly Thread _thread;

    /// <param name="clips">Synthesised ahead on that thread, so that no frame has to wait for one.</param>
    public AudioOutput(IEnumerable<SoundClip> clips)
    {
        _thread = new Thread(() => Run(clips)) { Name = "Audio", IsBackground = true };
        _thread.Start();
    }

    public void Follow(Runtime runtime) => Mixer.Listen(runtime);

    public void Dispose()
    {
        _closing.Set();

        // A sound server that does not answer must not keep the game from quitting.
        _thread.Join(TimeSpan.FromSeconds(1));
    }

    private void Run(IEnumerable<SoundClip> clips)
    {
        foreach (var clip in clips.TakeWhile(_ => !_closing.IsSet))
        {
            _ = clip.Samples;
        }

        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            var stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
            Raylib.SetAudioStreamCallback(stream, &Fill);
            Raylib.PlayAudioStream(stream);
            _closing.Wait();
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    // Left alone, it fills the terminal with complaints on a machine without a sound card.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
