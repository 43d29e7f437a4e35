namespace Quorvel.Game;

// The automatic gearbox.
public sealed partial class QuorvelCarArcade
{
    private const float ExhaustPopDelay = 0.1f;
    private const float UpShiftHold = 0.5f;

    // The limit leaves the speed a rounding error short of the gear's top.
    private const float TopSpeedTolerance = 1e-3f;

    // How hard and for how many seconds a change into each gear holds the vehicle back.
    private static readonly (float Damping, float Seconds)[] ShiftDrag =
        [(0.7f, 0.5f), (0.6f, 0.4f), (0.5f, 0.4f), (0.3f, 0.3f), (0.1f, 0.15f), (0.01f, 0.05f)];

    public bool AutomaticTransmission = true;

    /// <summary>For each gear, ten times its m/s² at full throttle.</summary>
    public float[] GearAccelerationRatios = [400, 350, 300, 280, 260, 245];

    /// <summary>Each gear's top speed in km/h. The upgrade replaces the last.</summary>
    public float[] GearSpeedMax = [24, 40, 64, 97, 130, 160];

    /// <summary>Played at each up-shift.</summary>
    public ParticleEffect[] ExhaustParticles = [];

    /// <summary>Counts from 1.</summary>
    public int CurrentGear { get; private set; } = 1;

    /// <summary>During a change, the gear being left. It never becomes the top gear.</summary>
    public int LastGear { get; private set; }

    public bool GearIsLocked { get; private set; }
    public bool KeepGearOnTransmission { get; private set; }
    public bool GearIsOnTransmission => KeepGearOnTransmission;

    // In km/h.
    public float MaxSpeedOfCurrentGear { get; private set; }
    public float MaxSpeedPeak { get; private set; }

    public float GetCarMaxSpeed() => GearSpeedMax[^1];

    public float GetSpeedOnMaxGear() => GetCarMaxSpeed();

    public int GetCurrentGear() => CurrentGear;

    public int GetMaxGear() => GearSpeedMax.Length;

    /// <summary>Goes straight into a gear, and stays in it while <paramref name="bActive"/>.</summary>
    public void ToggleSpeedLimitByGear(bool bActive, int targetGear) => (CurrentGear, GearIsLocked) = (targetGear, bActive);

    private void ManageGear()
    {
        MaxSpeedOfCurrentGear = GearSpeedMax[CurrentGear - 1];
        if (AutomaticTransmission && !GearIsLocked && !KeepGearOnTransmission)
        {
            ChangeGearIfDue();
        }

        if (GetCurrentSpeedInKM() > MaxSpeedPeak)
        {
            MaxSpeedPeak = GetCurrentSpeedInKM();
            Game.GetChallengeManager()?.TopSpeedPeak(MaxSpeedPeak);
        }
    }

    private void ChangeGearIfDue()
    {
        if (CurrentGear < GetMaxGear())
        {
            LastGear = CurrentGear;
        }

        var gear = GearFor(GetCurrentRawSpeed());
        if (gear != CurrentGear)
        {
            CurrentGear = gear;
            _ = ShiftGear();
        }
    }

    private int GearFor(float speed)
    {
        if (CurrentGear < GetMaxGear() && speed >= MaxSpeedOfCurrentGear / KmhPerMetreASecond - TopSpeedTolerance)
        {
            return CurrentGear + 1;
        }

        return CurrentGear > 1 && speed < GearSpeedMax[CurrentGear - 2] / KmhPerMetreASecond ? CurrentGear - 1 : CurrentGear;
    }

    private void MotorSounsFX() => CarSoundGroup?.UpdateEngineSoundPitch(GetCurrentSpeedInKM() / MaxSpeedOfCurrentGear);

    private async Routine ShiftGear()
    {
        var (damping, dampingTime) = ShiftDrag.ElementAtOrDefault(CurrentGear - 1);
        var isUpShift = LastGear < CurrentGear;

        // The change down from the top gear is neither of the two: it drags for its full time, but holds nothing.
        var isQuick = CurrentGear < LastGear;
        KeepGearOnTransmission = isUpShift;
        BodyComponent.LinearDamping = damping;
        CarSoundGroup?.SelectGearAudio(CurrentGear);
        CarSoundGroup?.PlayGearChangeSound(doNotPlayIfWasPlaying: !isUpShift);

        await Wait.Seconds(ExhaustPopDelay);
        if (LastGear < CurrentGear)
        {
            CarSoundGroup?.PlayExhaustPopSound(CurrentGear);
            Array.ForEach(ExhaustParticles, exhaust => exhaust.Play());
        }

        await Wait.Seconds(isQuick ? 0 : dampingTime);
        BodyComponent.LinearDamping = 0;
        await Wait.Seconds(isQuick ? 0 : UpShiftHold);
        KeepGearOnTransmission = false;
    }
}
