/*
 * Alternates a main siren sound with rests and lays shorter extra bursts over both. JoinRace waits
 * some frames, asks for the game mode and calls SetupSirenSound only if the vehicle was spawned
 * for a race. PlaySirenSound then runs the main rounds and launches PlayExtraSound cycles, which
 * all use the one SirenSoundGroup. The end of the race or the destruction of the object cancels
 * both token sources, and that ends the routines.
 */
namespace Quorvel.Game;

/// <summary>Sounds a race vehicle's siren in spells of random length until the race ends. Any other vehicle's stays silent.</summary>
public sealed class QuorvelSiren : Component
{
    private const int SilentFrames = 10;

    private static readonly Vector2 ExtraSoundLeadInRange = new(0.5f, 1);

    public GameMode? GameMode;
    public required Template<SirenSoundGroup> SirenAudioTemplate;

    /// <summary>Set on a race vehicle, shortly after it starts.</summary>
    public SirenSoundGroup SirenSoundGroup = null!;

    // Seconds of game time.
    public Vector2 MainSoundPlayTimeRange = new(4, 8);
    public Vector2 MainSoundDelayRangeAfterPlay = new(5, 10);
    public Vector2 ExtraSoundPlayTimeRange = new(0.5f, 2);
    public Vector2 ExtraSoundDelayRangeAfterPlay = new(3, 10);

    public CancellationTokenSource? MainSirenCts { get; private set; }
    public CancellationTokenSource? ExtraSirenCts { get; private set; }

    public void SetupSirenSound()
    {
        SirenSoundGroup = SirenAudioTemplate.Create(Object);
        (MainSirenCts, ExtraSirenCts) = (new(), new());
        // The group and both sources must exist before this starts, because the routine uses them
        // without a null check.
        _ = PlaySirenSound(MainSirenCts.Token);
    }

    /// <summary>Each round starts two more cycles of bursts and ends none, so the siren grows busier as the race goes on.</summary>
    public async Routine PlaySirenSound(CancellationToken token)
    {
        // A cancelled wait throws, so the catch silences the main sound whether the round was in
        // its playing or its resting half.
        try
        {
            while (!token.IsCancellationRequested)
            {
                SirenSoundGroup.PlayMainSirenSound();
                // This cycle obeys ExtraSirenCts and the one started in the resting half obeys
                // MainSirenCts, so silencing every burst takes the cancelling of both.
                _ = PlayExtraSound(ExtraSirenCts!.Token);
                await WaitWithin(MainSoundPlayTimeRange, token);
                SirenSoundGroup.StopAudioSourceMain();
                _ = PlayExtraSound(MainSirenCts!.Token);
                await WaitWithin(MainSoundDelayRangeAfterPlay, token);
            }
        }
        catch (OperationCanceledException)
        {
            SirenSoundGroup.StopAudioSourceMain();
        }
    }

    public async Routine PlayExtraSound(CancellationToken token)
    {
        try
        {
            while (!token.IsCancellationRequested)
            {
                // The lead-in comes first in each pass. With the default ranges a pass lasts from
                // 0.5 + 0.5 + 3 = 4 to 1 + 2 + 10 = 13 seconds.
                await WaitWithin(ExtraSoundLeadInRange, token);
                SirenSoundGroup.PlayExtraSirenSound();
                await WaitWithin(ExtraSoundPlayTimeRange, token);
                SirenSoundGroup.StopAudioSourceExtra();
                await WaitWithin(ExtraSoundDelayRangeAfterPlay, token);
            }
        }
        catch (OperationCanceledException)
        {
            SirenSoundGroup.StopAudioSourceExtra();
        }
    }

    public void TurnOffAudio()
    {
        // Both sources are null on a vehicle whose siren was never set up, and the call then does
        // nothing.
        MainSirenCts?.Cancel();
        ExtraSirenCts?.Cancel();
    }

    public void OnRaceEnd(EndRaceReason endRaceReason) => TurnOffAudio();

    protected override void Started() => _ = JoinRace();

    protected override void Disabled() => GameMode?.OnRaceEnded -= OnRaceEnd;

    protected override void Destroyed() => TurnOffAudio();

    private async Routine JoinRace()
    {
        for (var i = 0; i < SilentFrames; i++)
        {
            await Wait.EndOfFrame();
        }

        GameMode = GameInstance.Instance?.GetGameMode();
        if (GameMode is { bCarSpawnedInLevel: true })
        {
            SetupSirenSound();
        }

        // Subscribes even when no siren was set up, as TurnOffAudio copes with that.
        GameMode?.OnRaceEnded += OnRaceEnd;
    }

    private Wait WaitWithin(Vector2 range, CancellationToken token) => Wait.Seconds(Runtime.Random.Real(range), token);
}
