/*
 * Computes its clips from noise and sines with the Signal tools, which change a buffer in place,
 * so layers are built on blanks and then added. The generators have fixed seeds, so a recipe draws
 * the same numbers each time. Crashes, shifts and pops end in Taper, as they play once; Skid is
 * only normalized, which keeps its end running on into its beginning.
 */
namespace Quorvel.Content;

/// <summary>The sounds of tyres, bodywork, gearbox and exhaust.</summary>
public static class ChassisClips
{
    /// <summary>
    /// Steps run from 0 to 4, and step 0 is the shift into second gear, hence the "step + 2" in the
    /// names.
    /// </summary>
    private const int UpShifts = 5;

    /// <summary>Tyres that each squeal at a wavering pitch of their own, over the scrub of rubber.</summary>
    public static readonly SoundClip Skid = new("Skid", 2, sound =>
    {
        var random = new Random(1);
        // Each call draws fresh noise from the shared generator, so no two wavers move together.
        // Their peak is 0.9.
        float[] Waver(float hertz) => sound.Blank().Noise(random).LowPass(hertz).Normalize();
        foreach (var (hertz, level) in (ReadOnlySpan<(float, float)>)[(830, 1), (905, 0.7f), (1120, 0.4f)])
        {
            // The two wavers add up to 1.8 at most, which bends the pitch by up to 11 percent: 830
            // hertz stays between about 740 and 920.
            var squeal = Waver(9).Add(0.9f, Waver(140)).Shape((_, waver) => hertz * (1 + 0.06f * waver)).Tone(1, 0.45f, 0.16f, 0.05f);
            sound.Add(level, squeal.Times(Waver(22).Shape((_, waver) => 1 + 0.6f * waver)));
        }

        // The filters work on the whole mix, squeals included. Normalize comes last because they
        // alter the peak.
        sound.Add(0.7f, sound.Blank().Noise(random).BandPass(1300, 0.9f)).Add(0.5f, Waver(260)).LowPass(4200).HighPass(60).Normalize();
    });

    public static readonly SoundClip[] Crashes =
    [
        Crash("Crash thud", thud: 62, crumple: 0.07f, shards: 0),
        Crash("Crash crunch", thud: 78, crumple: 0.15f, shards: 5),
        Crash("Crash glass", thud: 70, crumple: 0.1f, shards: 22),
        Crash("Crash rail", thud: 92, crumple: 0.2f, shards: 0),
    ];

    /// <summary>A clunk and the short sigh of the throttle closing.</summary>
    public static readonly SoundClip[] CarShifts =
        ByGear(step => Shift($"Shift car {step + 2}", 150 + 14 * step, 2400 + 250 * step, 0.05f));

    /// <summary>A heavier clunk and the long hiss of an air-worked gearbox.</summary>
    public static readonly SoundClip[] TruckShifts =
        ByGear(step => Shift($"Shift truck {step + 2}", 95 + 8 * step, 3600 + 150 * step, 0.11f));

    /// <summary>The higher the gear, the longer the crackle.</summary>
    public static readonly SoundClip[] Pops = ByGear(step => Pop($"Exhaust pop {step + 2}", bangs: 1 + (step + 1) / 2, seed: step));

    private static SoundClip[] ByGear(Func<int, SoundClip> clip) => [.. Enumerable.Range(0, UpShifts).Select(clip)];

    /// <param name="thud">Hertz.</param>
    /// <param name="crumple">Seconds for which the panels go on folding.</param>
    private static SoundClip Crash(string name, int thud, float crumple, int shards) => new(name, 1.1f, sound =>
    {
        // The thud is also the seed, so retuning it changes every random draw of that crash.
        var random = new Random(thud);
        var metal = sound.Blank();
        for (var i = 0; i < 26; i++)
        {
            // The product of two draws crowds the rings toward the impact. A ring lasts seven
            // decays, so with a crumple of 0.2 the last can end at 0.32 + 0.7 = 1.02 seconds. Much
            // more crumple would run past 1.1 and wrap into the clip's start.
            var delay = crumple * 1.6f * random.NextSingle() * random.NextSingle();
            metal.Ring(delay, 190 * MathF.Pow(12, random.NextSingle()), random.Between(0.015f, crumple * 0.5f), random.Between(0.3f, 1));
        }

        // Used as a gain, it breaks the steady noise below into irregular crunches.
        var grit = sound.Blank().Noise(random).LowPass(70).Shape((_, sample) => MathF.Abs(sample));
        sound.Add(1, Thump(sound.Blank(), thud, decay: 0.11f))
            .Add(0.8f, sound.Blank().Noise(random).LowPass(900).Struck(0, 0.002f, 0.05f))
            .Add(0.9f, sound.Blank().Noise(random).BandPass(1500, 0.7f).Times(grit).Struck(0, 0.002f, crumple))
            .Add(0.65f, metal)
            .Saturate(2.2f);
        // The shards come after Saturate, so they stay clear of its distortion. Later ones are
        // quieter: a level of 0.21 at 0.04 seconds, but 0.045 at 0.6.
        for (var i = 0; i < shards; i++)
        {
            var delay = random.Between(0.04f, 0.6f);
            sound.Ring(delay, random.Between(2800, 7000), random.Between(0.008f, 0.035f), 0.3f * (0.75f - delay));
        }

        sound.Taper();
    });

    /// <summary>
    /// The length leaves room for the hiss to die: 0.4 seconds for a car, 0.58 for a truck.
    /// </summary>
    private static SoundClip Shift(string name, int clunk, float hiss, float hissDecay) => new(name, 0.25f + 3 * hissDecay, sound =>
    {
        var random = new Random(clunk);
        sound.Add(1, Thump(sound.Blank(), clunk, decay: 0.028f))
            .Add(0.5f, sound.Blank().Ring(0, clunk * 6.3f, 0.008f, 1).Ring(0.045f, clunk * 4.1f, 0.012f, 0.8f))
            .Add(0.42f, sound.Blank().Noise(random).BandPass(hiss, 1.6f).Struck(0.03f, 0.025f, hissDecay))
            .Taper();
    });

    /// <summary>
    /// The five steps give 1, 2, 2, 3 and 3 bangs, as the division in Pops drops the remainder.
    /// </summary>
    private static SoundClip Pop(string name, int bangs, int seed) => new(name, 0.5f, sound =>
    {
        var random = new Random(seed);
        for (var bang = 0; bang < bangs; bang++)
        {
            // The first bang starts at 0, the second after 0.06 to 0.08 seconds and the third
            // after 0.12 to 0.16, at levels of 1, 0.7 and 0.49.
            var (start, level) = (bang * random.Between(0.06f, 0.08f), MathF.Pow(0.7f, bang));
            sound.Ring(start, random.Between(85, 125), 0.028f, level)
                .Add(level, sound.Blank().Noise(random).LowPass(random.Between(1300, 2200)).Struck(start, 0.001f, 0.016f));
        }

        sound.Saturate(2.5f).Echo(0.047f, 0.15f).Taper();
    });

    // A tone that drops as it dies, like a kicked drum.
    private static float[] Thump(float[] sound, float hertz, float decay) =>
        sound.Shape((time, _) => hertz * (0.7f + 1.3f * MathF.Exp(-time / 0.025f))).Tone(1, 0.3f).Struck(0, 0.001f, decay);
}
