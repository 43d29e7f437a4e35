namespace Quorvel.Content;

/// <summary>Engine loops, made the way an engine makes its sound: a train of firings, each a little different, rings an exhaust.</summary>
public static class EngineClips
{
    private const float Seconds = 2;

    // Samples by which the firings drift early and late. A perfectly steady engine would whine like a buzzer at top speed.
    private const float Wander = 6;

    /// <summary>A lazy V8, whose uneven banks give it its burble.</summary>
    public static readonly SoundClip Patrol = Loop("Engine patrol", new Design(
        Rpm: 1440, Cylinders: [1, 0.4f, 0.9f, 1, 0.35f, 0.85f, 0.3f, 0.5f], Exhaust: [64, 150, 430], Rasp: 0.26f, Brightness: 1900));

    /// <summary>A van's four-cylinder turbo diesel.</summary>
    public static readonly SoundClip Ambulance = Loop("Engine ambulance", new Design(
        Rpm: 2040, Cylinders: [1, 0.82f, 0.94f, 0.76f], Exhaust: [130, 290, 640], Rasp: 0.3f, Brightness: 1700, Turbo: 1350));

    /// <summary>A slow, clattering six of many litres.</summary>
    public static readonly SoundClip FireEngine = Loop("Engine fire engine", new Design(
        Rpm: 1020, Cylinders: [1, 0.7f, 0.92f, 0.66f, 0.96f, 0.78f], Exhaust: [75, 170, 410], Rasp: 0.42f, Brightness: 1400, Turbo: 950));

    /// <summary>A high-revving V10 that howls.</summary>
    public static readonly SoundClip Interceptor = Loop("Engine interceptor", new Design(
        Rpm: 1920, Cylinders: [1, 0.6f, 0.95f, 0.66f, 1, 0.56f, 0.88f, 0.7f, 0.97f, 0.6f], Exhaust: [85, 250, 720], Rasp: 0.22f,
        Brightness: 2600));

    private static SoundClip Loop(string name, Design design) => new(name, Seconds, sound =>
    {
        var random = new Random(design.Rpm);
        var firings = Firings(sound.Blank(), design, random);
        sound.Add(0.6f, firings.ToArray().HighPass(35));
        foreach (var resonance in design.Exhaust)
        {
            sound.Add(0.5f, firings.ToArray().BandPass(resonance, 3));
        }

        sound.Add(design.Rasp * 2, sound.Blank().Noise(random).BandPass(design.Brightness * 0.7f, 1.2f).Times(firings));
        sound.Echo(0.0071f, -0.35f).Saturate(1.7f).LowPass(design.Brightness).HighPass(30);
        if (design.Turbo > 0)
        {
            sound.Add(0.04f, sound.Blank().Noise(random).BandPass(design.Turbo, 60));
        }

        sound.Normalize();
    });

    private static float[] Firings(float[] pressure, Design design, Random random)
    {
        // A cylinder fires once in two turns.
        var count = (int)MathF.Round(design.Rpm / 120f * Seconds) * design.Cylinders.Length;
        var interval = (float)pressure.Length / count;
        for (var firing = 0; firing < count; firing++)
        {
            var strength = design.Cylinders[firing % design.Cylinders.Length] * random.Between(0.86f, 1.14f);
            var turn = MathF.Tau * firing / count;
            var start = (firing + random.Between(0, 0.06f)) * interval + Wander * (2 + MathF.Sin(3 * turn) + MathF.Sin(5 * turn));
            for (var i = (int)start + 1; i < start + 2 * interval; i++)
            {
                pressure[i % pressure.Length] += strength * Signal.Envelope((i - start) / interval, attack: 0.05f, decay: 0.2f);
            }
        }

        return pressure;
    }

    /// <param name="Rpm">At a pitch of 1.</param>
    /// <param name="Cylinders">How hard each fires, in firing order.</param>
    /// <param name="Exhaust">Its resonances, in hertz.</param>
    /// <param name="Rasp">How much noise comes with a firing.</param>
    /// <param name="Brightness">Hertz above which the silencer takes over.</param>
    /// <param name="Turbo">Hertz of its whistle; 0 for none.</param>
    private sealed record Design(int Rpm, float[] Cylinders, float[] Exhaust, float Rasp, float Brightness, float Turbo = 0);
}
