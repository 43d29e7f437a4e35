namespace Quorvel.Content;

/// <summary>
/// The synthesiser's tools. Each changes a signal in place and returns it. All of them treat the signal as a ring, whose
/// end runs on into its beginning, so whatever is made of them loops without a seam.
/// </summary>
internal static class Signal
{
    public const int Rate = SoundClip.SampleRate;

    private const float Peak = 0.9f;

    /// <summary>Silence of the same length.</summary>
    public static float[] Blank(this float[] signal) => new float[signal.Length];

    /// <summary>Replaces every sample, given its time in seconds and its value.</summary>
    public static float[] Shape(this float[] signal, Func<float, float, float> shape)
    {
        for (var i = 0; i < signal.Length; i++)
        {
            signal[i] = shape((float)i / Rate, signal[i]);
        }

        return signal;
    }

    public static float[] Noise(this float[] signal, Random random) => signal.Shape((_, _) => random.Between(-1, 1));

    /// <summary>Swells at <paramref name="start"/> and dies away; all three are in seconds.</summary>
    public static float[] Struck(this float[] signal, float start, float attack, float decay) =>
        signal.Shape((time, sample) => time < start ? 0 : sample * Envelope(time - start, attack, decay));

    public static float Envelope(float time, float attack, float decay) => MathF.Min(time / attack, 1) * MathF.Exp(-time / decay);

    /// <summary>Adds <paramref name="layer"/>, scaled so that its peak is <paramref name="level"/>.</summary>
    public static float[] Add(this float[] signal, float level, float[] layer)
    {
        var gain = level / PeakOf(layer);
        for (var i = 0; i < signal.Length; i++)
        {
            signal[i] += layer[i] * gain;
        }

        return signal;
    }

    public static float[] Times(this float[] signal, float[] factors)
    {
        for (var i = 0; i < signal.Length; i++)
        {
            signal[i] *= factors[i];
        }

        return signal;
    }

    /// <summary>Turns a curve of frequencies into a tone that follows it, retuned a hair to hold a whole number of waves.</summary>
    /// <param name="harmonics">Their strengths, from the fundamental up.</param>
    public static float[] Tone(this float[] hertz, params ReadOnlySpan<float> harmonics)
    {
        var waves = hertz.Sum(value => (double)value) / Rate;
        var (retune, phase) = (Math.Round(waves) / waves, 0.0);
        for (var i = 0; i < hertz.Length; i++)
        {
            var (sin, cos) = MathF.SinCos((float)phase * MathF.Tau);
            phase = (phase + hertz[i] * retune / Rate) % 1;

            // Each harmonic's sine follows from the two below it.
            var (below, sum) = (0f, 0f);
            foreach (var strength in harmonics)
            {
                sum += strength * sin;
                (below, sin) = (sin, 2 * cos * sin - below);
            }

            hertz[i] = sum;
        }

        return hertz;
    }

    /// <summary>Adds a sine that is struck at <paramref name="start"/> seconds and rings out, as a piece of metal or glass does.</summary>
    public static float[] Ring(this float[] signal, float start, float hertz, float decay, float level)
    {
        var (first, count) = ((int)(start * Rate), (int)(decay * 7 * Rate));
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / Rate;
            signal[(first + i) % signal.Length] += level * MathF.Sin(MathF.Tau * hertz * time) * MathF.Exp(-time / decay);
        }

        return signal;
    }

    public static float[] Echo(this float[] signal, float seconds, float level)
    {
        var (dry, delay) = (signal.ToArray(), (int)(seconds * Rate));
        for (var i = 0; i < dry.Length; i++)
        {
            signal[(i + delay) % dry.Length] += dry[i] * level;
        }

        return signal;
    }

    /// <summary>Rounds the peaks off, which thickens a sound; a <paramref name="drive"/> of 1 is gentle.</summary>
    public static float[] Saturate(this float[] signal, float drive)
    {
        var gain = drive / PeakOf(signal);
        return signal.Shape((_, sample) => MathF.Tanh(sample * gain));
    }

    public static float[] LowPass(this float[] signal, float hertz) => signal.Filter(hertz, 0.7f, Vector3.UnitX);

    /// <param name="sharpness">The centre frequency over the width of the band.</param>
    public static float[] BandPass(this float[] signal, float hertz, float sharpness) => signal.Filter(hertz, sharpness, Vector3.UnitY);

    public static float[] HighPass(this float[] signal, float hertz) => signal.Filter(hertz, 0.7f, Vector3.UnitZ);

    /// <summary>Brings the signal to the level that all clips share.</summary>
    public static float[] Normalize(this float[] signal)
    {
        var gain = Peak / PeakOf(signal);
        return signal.Shape((_, sample) => sample * gain);
    }

    /// <summary>Finishes a clip that plays once: it rises out of silence and returns to it.</summary>
    public static float[] Taper(this float[] signal)
    {
        var seconds = (signal.Length - 1f) / Rate;
        return signal.Shape((time, sample) => sample * Maths.Clamp01(time / 0.001f) * Maths.Clamp01((seconds - time) / 0.08f)).Normalize();
    }

    public static float Between(this Random random, float from, float to) => from + (to - from) * random.NextSingle();

    private static float PeakOf(float[] signal) => MathF.Max(signal.Max(), -signal.Min());

    // A state-variable filter with a share each of its low, band and high outputs. It takes a run-up through the
    // signal's end, so that it reaches the first sample in the state in which it leaves the last.
    private static float[] Filter(this float[] signal, float hertz, float sharpness, Vector3 shares)
    {
        var (gain, damping) = (MathF.Tan(MathF.PI * hertz / Rate), 1 / sharpness);
        var (bandState, lowState) = (0f, 0f);
        for (var i = -Math.Min(signal.Length, Rate / 2); i < signal.Length; i++)
        {
            var high = (signal[i < 0 ? i + signal.Length : i] - (damping + gain) * bandState - lowState) / (1 + gain * (gain + damping));
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (gain * high + band, gain * band + low);
            if (i >= 0)
            {
                signal[i] = low * shares.X + band * shares.Y + high * shares.Z;
            }
        }

        return signal;
    }
}
