namespace Quorvel.Engine;

/// <summary>A mono sound that never changes. Its samples are made on first use, by any thread, so only a mixer pays for them.</summary>
public sealed class SoundClip(string name, float seconds, Action<float[]> fill)
{
    public const int SampleRate = 32_000;

    private readonly Lazy<float[]> _samples = new(() =>
    {
        var samples = new float[(int)MathF.Round(seconds * SampleRate)];
        fill(samples);
        return samples;
    });

    public string Name { get; } = name;
    public float Seconds { get; } = seconds;

    /// <summary>Each from -1 to 1.</summary>
    public float[] Samples => _samples.Value;

    public override string ToString() => Name;
}
