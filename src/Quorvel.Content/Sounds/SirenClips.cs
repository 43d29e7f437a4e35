namespace Quorvel.Content;

/// <summary>Siren loops. They are rounder than the real thing and stay below the range that tires the ear.</summary>
public static class SirenClips
{
    public static readonly SoundClip Wail = Sweep("Siren wail", 4, sweeps: 1, (560, 1240), phase => RiseAndFall(phase, top: 0.45f));
    public static readonly SoundClip Yelp = Sweep("Siren yelp", 1.28f, sweeps: 4, (600, 1280), phase => RiseAndFall(phase, top: 0.55f));
    public static readonly SoundClip TwoTone = Sweep("Siren two-tone", 1.2f, sweeps: 1, (587, 784), Alternate);

    /// <summary>A motor-driven rotor: quick to wind up and slow to coast down.</summary>
    public static readonly SoundClip Rotor = Sweep("Siren rotor", 5, sweeps: 1, (330, 880), phase => RiseAndFall(phase, top: 0.3f));

    public static readonly SoundClip Whoop = Sweep("Siren whoop", 1.1f, sweeps: 2, (420, 1100), phase => RiseAndFall(phase, top: 0.88f));
    public static readonly SoundClip Warble = Sweep("Siren warble", 0.8f, sweeps: 8, (680, 1120), phase => RiseAndFall(phase, top: 0.5f));

    /// <summary>Two trumpets a minor third apart, in short blasts.</summary>
    public static readonly SoundClip AirHorn = new("Siren air horn", 0.6f, sound =>
    {
        foreach (var hertz in (ReadOnlySpan<float>)[233, 277])
        {
            sound.Add(1, sound.Blank().Shape((_, _) => hertz).Tone(0.7f, 1, 0.8f, 0.6f, 0.4f, 0.3f, 0.18f, 0.1f));
        }

        static float Blast(float time) => Maths.Clamp01(time / 0.02f) * Maths.Clamp01((0.46f - time) / 0.04f);
        InStreet(sound.Saturate(4).Shape((time, sample) => sample * Blast(time)));
    });

    /// <param name="height">How far up the range the tone is, 0 to 1, at a point of one sweep.</param>
    private static SoundClip Sweep(string name, float seconds, int sweeps, (float Low, float High) hertz, Func<float, float> height) =>
        new(name, seconds, sound => InStreet(sound
            .Shape((time, _) => Maths.Lerp(hertz.Low, hertz.High, height(time / seconds * sweeps % 1)))
            .Tone(1, 0.16f, 0.24f, 0.04f, 0.07f)));

    // The house fronts throw a little of the sound back.
    private static void InStreet(float[] sound) => sound.LowPass(2400).Echo(0.083f, 0.16f).Echo(0.19f, 0.09f).Normalize();

    // Each way it sets off fast and slows down, as a charging capacitor does.
    private static float RiseAndFall(float phase, float top) => phase < top ? Settle(phase / top) : 1 - Settle((phase - top) / (1 - top));

    private static float Settle(float progress) => (1 - MathF.Exp(-2 * progress)) / (1 - MathF.Exp(-2));

    private static float Alternate(float phase) => 0.5f + 12 * MathF.Sin(phase * MathF.Tau);
}
