/*
 * Plays the engine, skid, collision, gear change and exhaust sounds, each from its own source.
 * ResetAudios has to come first: it sets the sources up and starts the engine loop. After that the
 * vehicle passes in factors, which Within maps onto pitch and volume ranges, or gears, which
 * ForGear maps onto clips. A gear change takes two calls, SelectGearAudio to choose the clip and
 * PlayGearChangeSound to play it.
 */
namespace Quorvel.Game;

/// <summary>A race vehicle's sounds. The vehicle creates the group and tells it what to play.</summary>
public sealed class CarSoundGroup : Component
{
    /// <summary>
    /// Like the other flags, it is read by ResetAudios as well as by the methods that use the
    /// sound, so switching it on later leaves the source without its setup. DeactiveEngineSound
    /// ignores it.
    /// </summary>
    public bool bActiveEngineSound = true;
    public required SoundSource EngineAudioSourceComponent;
    public required SoundClip EngineSound;

    /// <summary>From the bottom of a gear to its top.</summary>
    public Vector2 EngineAudioPitchMinMax = new(0.75f, 2);

    public bool bActiveSkidSound = true;
    public required SoundSource SkidAudioSource;
    public required SoundClip SkidAudioClip;
    public Vector2 SkidAudioVolumeMinMax = new(0, 1);
    public Vector2 SkidAudioPitchMinMax = new(0.9f, 1.25f);

    public bool bActiveCollideSound = true;
    public required SoundSource CarCollideAS;
    public required SoundClip[] CarCollideAC;
    public Vector2 CarCollideAudioVolumeMinMax = new(0, 1);
    public Vector2 CarCollideAudioPitchMinMax = new(0.9f, 1.25f);

    public bool bActiveGearChangeSound = true;
    public required SoundSource GearChangeAudioSource;

    /// <summary>One for each gear, from the second up.</summary>
    public required SoundClip[] GearChangeAudioClips;

    public SoundClip? GearAudioToPlay;

    public bool bActiveExhaustPopSound = true;
    public required SoundSource ExhaustPopAudioSource;

    /// <summary>One for each gear, from the second up.</summary>
    public required SoundClip[] ExhaustPopAudioClips;

    /// <summary>Sets the sources up and starts the engine.</summary>
    public void ResetAudios()
    {
        if (bActiveSkidSound)
        {
            // The clip is assigned here once, since PlaySkidSound only calls Play. The volume of 0
            // keeps the loop silent until a skid sets it.
            SetUp(SkidAudioSource, loops: true);
            (SkidAudioSource.Clip, SkidAudioSource.Volume) = (SkidAudioClip, 0);
        }

        if (bActiveEngineSound)
        {
            SetUp(EngineAudioSourceComponent, loops: true);
            Play(EngineAudioSourceComponent, EngineSound);
        }

        if (bActiveCollideSound)
        {
            SetUp(CarCollideAS, loops: false);
        }

        if (bActiveGearChangeSound)
        {
            SetUp(GearChangeAudioSource, loops: false);
        }

        if (bActiveExhaustPopSound)
        {
            SetUp(ExhaustPopAudioSource, loops: false);
        }
    }

    public void UpdateEngineSoundPitch(float pitchLerp)
    {
        if (bActiveEngineSound)
        {
            // With the default range a factor of 0.5 gives 0.75 + 0.5 * 1.25 = 1.375.
            EngineAudioSourceComponent.Pitch = Within(EngineAudioPitchMinMax, pitchLerp);
        }
    }

    public void PlaySkidSound(float skidPitchLerpValue, float skidVolumeLerpValue)
    {
        if (!bActiveSkidSound)
        {
            return;
        }

        // The vehicle sends its drift angle divided by SkidDragNormalizationMaxValue: 20 degrees
        // of 40 give 0.5, so by default a pitch of 1.075 and a volume of 0.5. Without a skid it
        // sends 0, and the loop goes on at the lowest volume.
        SkidAudioSource.Pitch = Within(SkidAudioPitchMinMax, skidPitchLerpValue);
        SkidAudioSource.Volume = Within(SkidAudioVolumeMinMax, skidVolumeLerpValue);
        // The vehicle calls this in every frame while its engine is on, so Play is kept for a
        // source that is not running yet.
        if (!SkidAudioSource.IsPlaying)
        {
            SkidAudioSource.Play();
        }
    }

    /// <summary>
    /// A later PlaySkidSound would start the loop again. The vehicle prevents that by leaving
    /// ManageSkid early once the engine is off.
    /// </summary>
    public void StopSkidSound()
    {
        if (bActiveSkidSound)
        {
            SkidAudioSource.Stop();
        }
    }

    public void PlayCarCollideSound(float pitchLerp, float volumeLerp)
    {
        if (bActiveCollideSound)
        {
            CarCollideAS.Pitch = Within(CarCollideAudioPitchMinMax, pitchLerp);
            CarCollideAS.Volume = Within(CarCollideAudioVolumeMinMax, volumeLerp);
            Play(CarCollideAS, Runtime.Random.Pick(CarCollideAC));
        }
    }

    /// <summary>
    /// Also remembers the clip, which PlayGearChangeSound depends on.
    /// </summary>
    public SoundClip SelectGearAudio(int currentGear) => GearAudioToPlay = ForGear(GearChangeAudioClips, currentGear);

    /// <summary>
    /// SelectGearAudio must have run for the new gear, or the clip chosen before is played again.
    /// With doNotPlayIfWasPlaying set, a source that is still playing gets no new Play call.
    /// </summary>
    public void PlayGearChangeSound(bool doNotPlayIfWasPlaying)
    {
        if (!bActiveGearChangeSound)
        {
            return;
        }

        GearChangeAudioSource.Clip = GearAudioToPlay;
        if (!(doNotPlayIfWasPlaying && GearChangeAudioSource.IsPlaying))
        {
            GearChangeAudioSource.Play();
        }
    }

    public void PlayExhaustPopSound(int currentGear)
    {
        if (bActiveExhaustPopSound)
        {
            Play(ExhaustPopAudioSource, ForGear(ExhaustPopAudioClips, currentGear));
        }
    }

    /// <summary>Silences the engine for good.</summary>
    public void DeactiveEngineSound() => EngineAudioSourceComponent.Object.IsActive = false;

    private static void SetUp(SoundSource source, bool loops) => (source.IsPositional, source.Loops) = (true, loops);

    private static void Play(SoundSource source, SoundClip clip)
    {
        source.Clip = clip;
        source.Play();
    }

    private static float Within(Vector2 range, float factor) => Maths.Lerp(range.X, range.Y, factor);

    /// <summary>
    /// Gear 2 takes the first clip, and so does gear 1. With four clips gear 7 gives 5, which is
    /// held to the last index, 3. The array needs at least one clip, because for an empty one the
    /// upper bound is -1 and Clamp throws.
    /// </summary>
    private static SoundClip ForGear(SoundClip[] clips, int gear) => clips[Math.Clamp(gear - 2, 0, clips.Length - 1)];
}
