/*
 * Checks the sounds of a real race: engine, gear changes, skids, crashes and siren, from the menu
 * to the end of a race or an early exit. The tests drive the game by its input or its race methods
 * and read the state of the sound sources, not the samples. Sounds, Siren and Playing look things
 * up anew at each use, so they follow the car and scenes of the moment. The first two need a
 * loaded stage.
 */
namespace Quorvel.Tests;

public sealed class RaceSoundTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private CarSoundGroup Sounds => _game.Car.CarSoundGroup!;
    private QuorvelSiren Siren => _game.Car.Object.Require<QuorvelSiren>();
    private List<SoundSource> Playing => _game.Runtime.Scenes.FindAll<SoundSource>().FindAll(source => source.IsPlaying);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_vehicle_in_the_menu_is_silent()
    {
        _game.Seconds(2);

        // Stricter than silence: in the menu no sound source may exist at all.
        Assert.Empty(_game.Runtime.Scenes.FindAll<SoundSource>());
    }

    [Fact]
    public void The_engine_climbs_through_a_gear_and_the_change_is_heard()
    {
        _game.LoadStage(0);
        _game.Until(() => _game.Car.CurrentGear == 2);
        // Gives the pitch time to fall after the change into second gear, so that the low value is
        // taken at the bottom of the climb.
        _game.Seconds(0.2f);
        var (engine, low) = (Sounds.EngineAudioSourceComponent, Sounds.EngineAudioSourceComponent.Pitch);
        _game.Until(() => engine.Pitch > 1.95f);
        // Still in second gear, so the rise from below 1.7 to above 1.95 happened without a
        // change.
        Assert.Equal((2, true), (_game.Car.CurrentGear, low < 1.7f));

        _game.Until(() => _game.Car.CurrentGear == 3);
        _game.Seconds(0.15f);

        Assert.True(engine is { IsPlaying: true, Pitch: < 1.8f });
        // Third gear takes entry 1, as the clips begin with second gear.
        Assert.Same(Sounds.GearChangeAudioClips[1], Sounds.GearChangeAudioSource.Sounding);
        Assert.Same(Sounds.ExhaustPopAudioClips[1], Sounds.ExhaustPopAudioSource.Sounding);
    }

    [Fact]
    public void A_swerve_squeals_and_ends_in_a_crash()
    {
        _game.StartRace(0);
        Assert.Equal(0, Sounds.SkidAudioSource.Volume);
        // The car needs speed before it steers, or it would neither skid nor hit anything hard
        // enough to count.
        _game.Runtime.Input.SetHeld(Key.Up, true);
        _game.Seconds(1.5f);

        _game.Runtime.Input.SetHeld(Key.Left, true);

        _game.Until(() => Sounds.SkidAudioSource is { IsPlaying: true, Volume: > 0.1f }, limit: 3);
        _game.Until(() => _game.Car.DamageCount == 1, limit: 3);
        Assert.True(Sounds.CarCollideAS.IsPlaying);
    }

    [Fact]
    public void The_siren_sounds_and_rests_by_turns_and_a_pause_holds_it_as_it_is()
    {
        _game.LoadStage(0);
        (Siren.MainSoundPlayTimeRange, Siren.MainSoundDelayRangeAfterPlay) = (new(1), new(0.5f));
        // The ranges set above are built from one number each, so the siren sounds for exactly 1
        // second and rests for 0.5. They are in place before its sound group exists.
        _game.Until(() => Siren.SirenSoundGroup.IsAlive());
        var main = Siren.SirenSoundGroup.SirenAudioSource_Main;

        _game.Race.PauseGame();
        // Twice the length of the siren's sound, so a turn that went on counting during the pause
        // would have ended.
        _game.Seconds(2);
        Assert.True(main.IsPlaying && Sounds.EngineAudioSourceComponent.IsPlaying);
        _game.Race.UnPauseGame();

        // The whole second is still to come, as the pause began right after the start.
        Assert.Equal(1, _game.Until(() => !main.IsPlaying), 0.05f);
        Assert.Equal(0.5f, _game.Until(() => main.IsPlaying), 0.05f);
        Assert.True(Siren.SirenSoundGroup.SirenAudioSource_Extra.IsPlaying);
    }

    [Fact]
    public void The_end_of_the_race_silences_everything_for_good()
    {
        _game.StartRace(0);
        var siren = Siren.SirenSoundGroup;
        _game.Until(() => siren.SirenAudioSource_Main.IsPlaying && siren.SirenAudioSource_Extra.IsPlaying, limit: 30);

        _game.Race.OnRaceEnd(EndRaceReason.EndTime);
        _game.Frames(1);

        // Loops must stop within one frame, while a sound that plays once may still ring out.
        Assert.DoesNotContain(Playing, source => source.Loops);
        var starts = siren.SirenAudioSource_Main.PlayCount + siren.SirenAudioSource_Extra.PlayCount;
        _game.Seconds(20);
        Assert.Empty(Playing);
        // Equal counts show that no turn of the siren began unnoticed during the 20 seconds.
        Assert.Equal(starts, siren.SirenAudioSource_Main.PlayCount + siren.SirenAudioSource_Extra.PlayCount);
    }

    [Fact]
    public void Leaving_in_mid_race_lets_go_of_every_sound_and_wait()
    {
        var siren = RaceAndLeave();
        // Leaves time for waits begun in the race to run out before the collection.
        _game.Seconds(2);
        GC.Collect();

        Assert.Empty(_game.Runtime.Scenes.FindAll<SoundSource>());
        Assert.False(siren.IsAlive);
    }

    /// <summary>
    /// Kept as a method of its own so that no local variable of the test holds on to the siren,
    /// which would keep it alive through the collection.
    /// </summary>
    private WeakReference RaceAndLeave()
    {
        _game.StartRace(0);
        var siren = new WeakReference(Siren);
        _game.ThroughReload(() => _game.Maps.UnloadMap(bRestartGameplayMap: true));
        return siren;
    }
}
