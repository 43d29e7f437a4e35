namespace Quorvel.Engine;

/// <summary>
/// Turns the scene's sound sources into stereo samples, as heard from the main camera. The game's thread calls
/// <see cref="Listen"/> once a frame; another may call <see cref="Mix"/> at its own pace, so a slow frame leaves no gap.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    private const int VoiceCount = 24;

    // A sound hard to one side is still heard a little by the other ear.
    private const float WidestPan = 0.7f;

    // Samples below this level pass untouched; louder ones are bent toward the ceiling.
    private const float LimiterKnee = 0.7f;
    private const float Ceiling = 0.98f;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Lock _lock = new();

    /// <summary>Takes over what the sources are playing now. It changes nothing in the scene.</summary>
    public void Listen(Runtime runtime)
    {
        var ear = Camera.Main?.Object;
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.HasLostSource)
                {
                    voice.FadeOut();
                }
            }

            foreach (var source in runtime.Active<SoundSource>())
            {
                if (source.Sounding is { } clip)
                {
                    Follow(source, clip, Gain(source, ear));
                }
            }
        }
    }

    /// <summary>Writes the next stretch of sound: X is the left sample of a frame and Y the right.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(frames);
            }
        }

        foreach (ref var frame in frames)
        {
            frame = new Vector2(Limited(frame.X), Limited(frame.Y));
        }
    }

    private void Follow(SoundSource source, SoundClip clip, Vector2 gain)
    {
        Voice? free = null;
        foreach (var voice in _voices)
        {
            if (voice.Source == source)
            {
                voice.Follow(gain);
                return;
            }

            free ??= voice.IsFree ? voice : null;
        }

        free?.Start(source, clip.Samples, gain);
    }

    private static Vector2 Gain(SoundSource source, SceneObject? ear)
    {
        var (volume, pan) = (Maths.Clamp01(source.Volume), 0f);
        if (source.IsPositional && ear is not null)
        {
            var offset = source.Object.Position - ear.Position;
            volume *= source.FullVolumeDistance / MathF.Max(offset.Length(), source.FullVolumeDistance);
            pan = Vector3.Dot(offset.Normalized(), ear.Right) * WidestPan;
        }

        // The two sides add up to the same power wherever the sound is.
        return volume * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
    }

    private static float Limited(float sample)
    {
        const float Room = Ceiling - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess > 0 ? MathF.CopySign(LimiterKnee + Room * MathF.Tanh(excess / Room), sample) : sample;
    }
}
