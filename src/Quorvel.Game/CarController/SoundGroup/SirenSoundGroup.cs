/*
 * Loops a randomly picked clip on each of two separate sources, so the main tone and the extra
 * siren start and stop independently.
 */
namespace Quorvel.Game;

/// <summary>The siren's sounds: a main tone, and short bursts on top of it.</summary>
public sealed class SirenSoundGroup : Component
{
    public required SoundSource SirenAudioSource_Main;
    public required SoundSource SirenAudioSource_Extra;
    public List<SoundClip> AudioClip_MainSiren = [];
    public List<SoundClip> AudioClip_ExtraSiren = [];

    public void PlayMainSirenSound() => LoopOneOf(AudioClip_MainSiren, SirenAudioSource_Main);

    public void StopAudioSourceMain() => SirenAudioSource_Main.Stop();

    public void PlayExtraSirenSound() => LoopOneOf(AudioClip_ExtraSiren, SirenAudioSource_Extra);

    public void StopAudioSourceExtra() => SirenAudioSource_Extra.Stop();

    /// <summary>
    /// Picks anew on each call and sets the clip before Play; the sound then repeats until the
    /// matching stop method runs.
    /// </summary>
    private static void LoopOneOf(List<SoundClip> clips, SoundSource source)
    {
        (source.Clip, source.Loops) = (Runtime.Random.Pick(clips), true);
        source.Play();
    }
}
