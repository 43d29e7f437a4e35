namespace Quorvel.Engine;

/// <summary>
/// Plays one clip at a time, for as long as it is active. It keeps its own place in the clip by the real clock, so a
/// pause does not stop it and the game behaves the same whether or not anything is heard.
/// </summary>
public sealed class SoundSource : Component
{
    /// <summary>What the next <see cref="Play"/> starts; changing it leaves a sound in progress alone.</summary>
    public SoundClip? Clip;

    public bool Loops;

    /// <summary>0 to 1.</summary>
    public float Volume = 1;

    /// <summary>Heard from its object's place, rather than from everywhere.</summary>
    public bool IsPositional;

    /// <summary>Metres from the camera beyond which a positional sound grows fainter.</summary>
    public float FullVolumeDistance = 12;

    private SoundClip? _started;
    private double _playedBefore;
    private double _since;

    /// <summary>Playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            if (_started is not null)
            {
                (_playedBefore, _since) = (Played, Time.RealNow);
            }

            field = value;
        }
    } = 1;

    /// <summary>The clip in progress, if any.</summary>
    public SoundClip? Sounding => _started is not null && (Loops || Played < _started.Seconds) ? _started : null;

    public bool IsPlaying => Sounding is not null;

    /// <summary>Rises at every start, which tells a restart from a sound that goes on.</summary>
    public int PlayCount { get; private set; }

    private double Played => _playedBefore + (Time.RealNow - _since) * Pitch;

    /// <summary>Plays <see cref="Clip"/> from its beginning. A source that is not active stays silent.</summary>
    public void Play()
    {
        if (IsActive)
        {
            (_started, _playedBefore, _since) = (Clip, 0, Time.RealNow);
            PlayCount++;
        }
    }

    public void Stop() => _started = null;

    protected override void Disabled() => Stop();
}
