/*
 * Checks how a vehicle's sound group chooses clips, pitches and volumes, by looking at its sound
 * sources rather than at samples. Each test gets a new group in an empty world whose random
 * numbers are scripted. A gear change takes two calls: SelectGearAudio chooses the clip, and
 * PlayGearChangeSound starts it or leaves the earlier one playing.
 */
namespace Quorvel.Tests;

public sealed class CarSoundGroupTests : IDisposable
{
    /// <summary>
    /// A draw this near to 1 picks the last crash clip, on which the test of the ranges relies.
    /// </summary>
    private readonly TestWorld _world = TestWorld.Empty(new ScriptedRandom(0.99f));
    private readonly CarSoundGroup _sounds;

    public CarSoundGroupTests() => _sounds = VehicleSounds.Patrol.CarGroup.Create(_world.Scene.Add("Vehicle"));

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The cases fit an entry of gear − 2, held between 0 and 4: gear 4 gives 2, gear 1 would give
    /// −1 and takes 0, and gear 9 would give 7 and takes 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(4, 2)]
    [InlineData(9, 4)]
    public void A_gear_takes_its_own_clips_or_the_nearest(int gear, int entry)
    {
        _sounds.PlayExhaustPopSound(gear);

        Assert.Same(_sounds.GearChangeAudioClips[entry], _sounds.SelectGearAudio(gear));
        Assert.Same(_sounds.ExhaustPopAudioClips[entry], _sounds.ExhaustPopAudioSource.Sounding);
    }

    [Fact]
    public void Pitches_and_volumes_stay_within_their_ranges()
    {
        _sounds.UpdateEngineSoundPitch(0.75f);
        _sounds.PlaySkidSound(3, -1);
        _sounds.PlayCarCollideSound(1.25f, 0);

        Assert.Equal(1.6875f, _sounds.EngineAudioSourceComponent.Pitch);
        // The 3 is held to 1.25 and the −1 to 0.
        Assert.Equal((1.25f, 0), (_sounds.SkidAudioSource.Pitch, _sounds.SkidAudioSource.Volume));
        Assert.Equal(_sounds.CarCollideAudioPitchMinMax.Y, _sounds.CarCollideAS.Pitch);
        Assert.Equal(_sounds.CarCollideAudioVolumeMinMax.X, _sounds.CarCollideAS.Volume);
        Assert.Same(_sounds.CarCollideAC[^1], _sounds.CarCollideAS.Sounding);
    }

    [Fact]
    public void A_down_shift_lets_the_last_shift_finish_and_an_up_shift_cuts_it_off()
    {
        var source = _sounds.GearChangeAudioSource;
        var first = _sounds.SelectGearAudio(4);
        _sounds.PlayGearChangeSound(doNotPlayIfWasPlaying: true);
        var second = _sounds.SelectGearAudio(3);

        _sounds.PlayGearChangeSound(doNotPlayIfWasPlaying: true);
        // Clip is already the new choice while Sounding is still the one being heard; they differ
        // until the source is started again.
        Assert.Equal((first, second), (source.Sounding, source.Clip));

        _sounds.PlayGearChangeSound(doNotPlayIfWasPlaying: false);
        Assert.Same(second, source.Sounding);
    }

    [Fact]
    public void Kinds_that_are_switched_off_stay_silent()
    {
        _sounds.bActiveEngineSound = _sounds.bActiveSkidSound = _sounds.bActiveCollideSound = false;
        _sounds.bActiveGearChangeSound = _sounds.bActiveExhaustPopSound = false;

        // Called with the switches off as well, since a reset must not start anything either.
        _sounds.ResetAudios();
        _sounds.PlaySkidSound(1, 1);
        _sounds.PlayCarCollideSound(1, 1);
        _sounds.SelectGearAudio(2);
        _sounds.PlayGearChangeSound(doNotPlayIfWasPlaying: false);
        _sounds.PlayExhaustPopSound(2);

        Assert.DoesNotContain(_sounds.Object.GetInChildren<SoundSource>(), source => source.IsPlaying);
    }
}
