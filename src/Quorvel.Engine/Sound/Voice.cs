namespace Quorvel.Engine;

/// <summary>One playing of a clip in the mixer. Its pitch and its gains glide to their targets, since a jump would click.</summary>
internal sealed class Voice
{
    private const float GlideSeconds = 0.035f;
    private const float Glide = 1 / (GlideSeconds * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    private float[] _samples = [];
    private int _playCount;
    private bool _loops;
    private double _position;
    private float _step, _targetStep;
    private Vector2 _gain, _targetGain;

    /// <summary>The source it follows; none once it is fading out.</summary>
    public SoundSource? Source { get; private set; }

    public bool IsFree => Source is null && IsSilent;

    public bool HasLostSource => Source is not null && (!Source.IsPlaying || Source.PlayCount != _playCount);

    private bool IsSilent => _gain.X + _gain.Y + _targetGain.X + _targetGain.Y < Inaudible;

    /// <summary>A loop fades in; any other clip begins at full strength, which keeps its attack.</summary>
    public void Start(SoundSource source, float[] samples, Vector2 gain)
    {
        (Source, _playCount, _samples, _position) = (source, source.PlayCount, samples, 0);
        Follow(gain);
        (_step, _gain) = (_targetStep, _loops ? Vector2.Zero : gain);
    }

    /// <param name="gain">Left and right.</param>
    public void Follow(Vector2 gain)
    {
        _loops = Source!.Loops;
        _targetStep = Source.Pitch * SoundClip.SampleRate / Mixer.SampleRate;
        _targetGain = gain;
    }

    public void FadeOut() => (Source, _targetGain) = (null, Vector2.Zero);

    public void AddTo(Span<Vector2> frames)
    {
        if (IsSilent)
        {
            return;
        }

        foreach (ref var frame in frames)
        {
            _gain += (_targetGain - _gain) * Glide;
            _step += (_targetStep - _step) * Glide;
            frame += _gain * Interpolated();
            _position += _step;
            if (_loops && _position >= _samples.Length)
            {
                _position -= _samples.Length;
            }
        }
    }

    // A cubic through the four nearest samples.
    private float Interpolated()
    {
        var index = (int)_position;
        var (a, b, c, d, t) = (At(index - 1), At(index), At(index + 1), At(index + 2), (float)(_position - index));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private float At(int index)
    {
        if (index >= 0 && index < _samples.Length)
        {
            return _samples[index];
        }

        return _loops ? _samples[(index + _samples.Length) % _samples.Length] : 0;
    }
}
