namespace Quorvel.Game;

/// <summary>Blows streaks of wind past the camera once the vehicle is fast.</summary>
public sealed class QuorvelSpeedVisual : Component
{
    // km/h.
    private const float CalmSpeed = 80;

    public required ParticleEffect SpeedFVX;

    /// <summary>Streaks a second, and again for each metre, at full effect.</summary>
    public float MaxWindParticle = 35;

    // The streaks' own speed at no effect and at full effect.
    public float MinWindSpeed = 30;
    public float MaxWindSpeed = 60;

    public GameMode? GameMode { get; private set; }
    public QuorvelCarArcade Quorvel { get; private set; } = null!;

    // One effect holds both its emission and its main settings.
    private ParticleEffect SpeedFVXEmiit => SpeedFVX;
    private ParticleEffect SpeedFVXMain => SpeedFVX;

    public void OnQuorvelInitialized(QuorvelCarArcade car, QuorvelCamera camera)
    {
        Quorvel = car;
        SpeedFVX.Object.IsActive = true;
    }

    protected override void Started()
    {
        GameMode = GameInstance.Instance.GetGameMode();
        if (GameMode is null)
        {
            Debugger.LogError("GameMode is null so can not bind delegate!");
        }

        GameMode?.OnDrivingIsReady += OnQuorvelInitialized;
        SpeedFVX.Object.IsActive = false;
    }

    protected override void Frame()
    {
        if (GameMode is { bCarSpawnedInLevel: true })
        {
            var effect = Maths.Clamp01(MathF.Max(Quorvel.GetCurrentSpeedInKM() - CalmSpeed, 1) / Quorvel.GetCarMaxSpeed() * 2);
            SpeedFVXEmiit.RateOverTime = SpeedFVXEmiit.RateOverDistance = MaxWindParticle * effect;
            SpeedFVXMain.StartSpeed = Maths.Lerp(MinWindSpeed, MaxWindSpeed, effect);
        }
    }

    protected override void Disabled() => GameMode?.OnDrivingIsReady -= OnQuorvelInitialized;
}
