/*
 * Flashes a screen image when the car is hit and lets it fade. Started keeps the image's colour
 * and waits for OnDrivingIsReady, since the car whose OnDamageApplied matters is handed over
 * there. Each hit then runs PlayImpactEffect under a token from the shared cancel source, which
 * Disabled cancels.
 */
namespace Quorvel.Game;

/// <summary>Flashes the image on its object at every hit.</summary>
public sealed class ScreenDamageEffectUI : Component
{
    public float OnImpactAlpha = 1;

    /// <summary>Seconds at full strength.</summary>
    public float FadeOutStartDelay = 0.3f;

    /// <summary>Alpha a second.</summary>
    public float FadeOutSpeed = 2;

    public GameMode GameMode { get; private set; } = null!;
    public QuorvelCarArcade? Quorvel { get; private set; }
    public ImageWidget ScreenImage { get; private set; } = null!;
    public Rgba ScreenImageDefaultColor { get; private set; }

    private CancelSource CancellationToken_FadeOut { get; } = new();

    protected override void Started()
    {
        ScreenImage = Object.Require<ImageWidget>();
        ScreenImageDefaultColor = ScreenImage.Color;
        GameMode = GameInstance.Instance.GetGameMode();
        GameMode.OnDrivingIsReady += OnDrivingIsReady;
    }

    protected override void Disabled()
    {
        // Either may still be null here: the game mode before Started, the car before driving is
        // ready.
        GameMode?.OnDrivingIsReady -= OnDrivingIsReady;
        Quorvel?.OnDamageApplied -= OnDamageApplied;
        CancellationToken_FadeOut.Cancel();
    }

    private void OnDrivingIsReady(QuorvelCarArcade quorvelCar, QuorvelCamera quorvelCamera)
    {
        Quorvel = quorvelCar;
        quorvelCar.OnDamageApplied += OnDamageApplied;
    }

    private void OnDamageApplied(float oldHealth, float newHealth, float maxHealth)
    {
        // A hit that leaves exactly 0 health still flashes; one that goes below 0 does not.
        if (newHealth >= 0)
        {
            // Were an earlier flash to keep running beside this one, both would lower the same
            // alpha and the fade would go twice as fast.
            _ = PlayImpactEffect(CancellationToken_FadeOut.Renew());
        }
    }

    private async Routine PlayImpactEffect(CancellationToken token)
    {
        ScreenImage.Color = ScreenImageDefaultColor.WithAlpha(OnImpactAlpha);
        await Wait.Seconds(FadeOutStartDelay, token);
        // With the default values the image holds for 0.3 seconds and then fades from 1 to 0 in
        // 0.5.
        while (!token.IsCancellationRequested && ScreenImage.Color.A > 0)
        {
            ScreenImage.Color = ScreenImageDefaultColor.WithAlpha(ScreenImage.Color.A - Time.Delta * FadeOutSpeed);
            await Wait.EndOfFrame();
        }
    }
}
