namespace Quorvel.Engine;

/// <param name="Sway">The most metres along each local axis.</param>
/// <param name="Wobble">The most degrees of pitch, yaw and roll.</param>
/// <param name="Roughness">About how many times a second it swings to and fro.</param>
/// <param name="Duration">The seconds in which it dies away by itself. Without one it runs from its start to its stop.</param>
public sealed record ShakePreset(Vector3 Sway, Vector3 Wobble, float Roughness, float? Duration = null);

/// <summary>One playing of a <see cref="ShakePreset"/>.</summary>
public sealed class Shake
{
    private readonly ShakePreset _preset;
    private float _phase;
    private float _level;
    private float _fadeSeconds;
    private bool _isRunning;
    private bool _isStopped;

    internal Shake(ShakePreset preset)
    {
        _preset = preset;
        if (preset.Duration is { } seconds)
        {
            _level = 1;
            Stop(seconds);
        }
    }

    public float StrengthScale { get; set; } = 1;
    public float RoughnessScale { get; set; } = 1;

    public bool HasEnded => _isStopped && _level == 0;

    public void Start(float fadeIn) => (_isRunning, _isStopped, _fadeSeconds) = (true, false, fadeIn);

    public void Stop(float fadeOut) => (_isRunning, _isStopped, _fadeSeconds) = (false, true, fadeOut);

    internal (Vector3 Sway, Vector3 Wobble) Advance(float seconds)
    {
        _level = Maths.MoveToward(_level, _isRunning ? 1 : 0, _fadeSeconds > 0 ? seconds / _fadeSeconds : 1);
        _phase += seconds * _preset.Roughness * RoughnessScale * MathF.Tau;
        var strength = _level * _level * StrengthScale;
        return (_preset.Sway * Noise(_phase) * strength, _preset.Wobble * Noise(_phase * 1.13f) * strength);
    }

    // Waves whose lengths share no measure, so the pattern does not repeat. It is 0 at the start, so a shake begins without a jump.
    private static Vector3 Noise(float phase) =>
        Vector3.Sin(new Vector3(1, 0.83f, 0.71f) * phase) * 0.65f + Vector3.Sin(new Vector3(1.73f, 2.09f, 1.51f) * phase) * 0.35f;
}
