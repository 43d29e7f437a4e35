/*
 * Ties each vehicle to its clips and turns them into sound objects for the scene. CarGroup and
 * SirenGroup give templates that build a parent object, add a child with a source for each voice
 * through Source, and hand sources and clips to the group component. Skid, crash and pop clips are
 * common to all vehicles; the engine, shifts, sirens and pop volume come from the record.
 */
using static Quorvel.Content.ChassisClips;
using static Quorvel.Content.SirenClips;

namespace Quorvel.Content;

/// <summary>What one vehicle sounds like, and the mix that all of them share.</summary>
/// <param name="PopVolume">0 to 1: a diesel only coughs where a racing engine cracks.</param>
public sealed record VehicleSounds(SoundClip Engine, SoundClip[] Shifts, float PopVolume, SoundClip[] Sirens, SoundClip[] Bursts)
{
    // The engine carries the mix and a crash tops it. The siren sits well below, since the ear is keenest where it sings.
    private const float EngineVolume = 0.34f;
    private const float ShiftVolume = 0.3f;
    private const float SirenVolume = 0.085f;
    private const float BurstVolume = 0.07f;

    /// <summary>
    /// The four vehicles share clips: Wail is in all of them, and three hold the very same
    /// CarShifts array. Changing an array in place would therefore change other vehicles too, and
    /// Clips needs its Distinct to list a shared clip once.
    /// </summary>
    public static readonly VehicleSounds Patrol = new(EngineClips.Patrol, CarShifts, 0.3f, [Wail, Yelp], [Whoop, Warble, AirHorn]);
    public static readonly VehicleSounds Ambulance = new(EngineClips.Ambulance, CarShifts, 0.16f, [TwoTone, Wail], [Yelp, Whoop]);
    public static readonly VehicleSounds FireEngine = new(EngineClips.FireEngine, TruckShifts, 0.14f, [Rotor, Wail], [AirHorn, Yelp]);
    public static readonly VehicleSounds Interceptor = new(EngineClips.Interceptor, CarShifts, 0.4f, [Yelp, Wail], [Warble, Whoop]);

    /// <summary>Every clip of the game.</summary>
    public static IEnumerable<SoundClip> Clips => new[] { Patrol, Ambulance, FireEngine, Interceptor }
        .SelectMany(sounds => sounds.Sirens.Concat(sounds.Bursts).Concat(sounds.Shifts).Append(sounds.Engine))
        .Concat([Skid, .. Pops, .. Crashes])
        .Distinct();

    /// <summary>
    /// Each read gives a new template, and each run of its callback a new object with its own
    /// sources. Skid and crash sources keep the default volume of 1, as their loudness is given by
    /// the ranges beside them: 0 to 0.42 and 0.35 to 0.7.
    /// </summary>
    public Template<CarSoundGroup> CarGroup => new(() =>
    {
        var group = new SceneObject("Sounds");
        return group.Add(new CarSoundGroup
        {
            EngineAudioSourceComponent = Source(group, "Engine", EngineVolume),
            EngineSound = Engine,
            SkidAudioSource = Source(group, "Skid"),
            SkidAudioClip = Skid,
            SkidAudioVolumeMinMax = new(0, 0.42f),
            CarCollideAS = Source(group, "Crash"),
            CarCollideAC = Crashes,
            CarCollideAudioVolumeMinMax = new(0.35f, 0.7f),
            CarCollideAudioPitchMinMax = new(0.8f, 1),
            GearChangeAudioSource = Source(group, "Gear change", ShiftVolume),
            GearChangeAudioClips = Shifts,
            ExhaustPopAudioSource = Source(group, "Exhaust pop", PopVolume),
            ExhaustPopAudioClips = Pops,
        });
    });

    /// <summary>
    /// Main and extra sirens have separate sources, so a burst needs no change to the main siren's
    /// source or volume. The spreads copy the clips into new collections, which leaves the shared
    /// record's arrays out of the component's reach.
    /// </summary>
    public Template<SirenSoundGroup> SirenGroup => new(() =>
    {
        var group = new SceneObject("Siren sounds");
        return group.Add(new SirenSoundGroup
        {
            SirenAudioSource_Main = Source(group, "Main siren", SirenVolume),
            SirenAudioSource_Extra = Source(group, "Extra siren", BurstVolume),
            AudioClip_MainSiren = [.. Sirens],
            AudioClip_ExtraSiren = [.. Bursts],
        });
    });

    /// <summary>
    /// Every source gets a child object of its own under the group, named after its voice.
    /// </summary>
    private static SoundSource Source(SceneObject group, string name, float volume = 1) =>
        group.AddChild(name).Add(new SoundSource { Volume = volume, IsPositional = true });
}
