namespace Quorvel.Game;

/// <summary>The bar that rides with the race vehicle. A hit drops it at once, and a second fill trails behind to show the loss.</summary>
public sealed class HealthBarUI : Component
{
    private const float FirstShowSeconds = 1;
    private const float HitClipDelay = 0.08f;

    public required ImageWidget HealthForground;
    public required ImageWidget HealthDelay;

    /// <summary>Seconds after a hit before the trailing fill shrinks.</summary>
    public float HealthDelayWaitBeforeDepreciation = 0.5f;

    public required TextWidget HealthText;
    public required TextWidget DamageText;
    public string DamageAnimationClipName = "A_HealthBar_Damage";
    public float AutoHideTime = 2.5f;
    public string AutoHideAnimationClipName = "A_HealthBar_AutoHide";
    public string AutoShowAnimationClipName = "A_HealthBar_AutoShow";

    public QuorvelCarArcade? QuorvelCarArcade { get; private set; }
    public ClipPlayer AnimationComponent { get; private set; } = null!;

    /// <summary>The fraction that the trailing fill shrinks to.</summary>
    public float HealthDelayTargetValue { get; private set; } = 1;

    /// <summary>After the vehicle, whose start step gives it its health.</summary>
    public override int Order => 2;

    private CancelSource CancellationToken_HealthDelayUpdate { get; } = new();

    public void SetupBar() => HealthForground.FillAmount = HealthDelay.FillAmount = 1;

    protected override void Enabled() => CancellationToken_HealthDelayUpdate.Renew();

    protected override void Started()
    {
        if (!GameInstance.Instance.GetGameMode().bCarSpawnedInLevel)
        {
            Object.IsActive = false;
            return;
        }

        AnimationComponent = Object.Require<ClipPlayer>();
        SetupBar();
        QuorvelCarArcade = Object.GetInParents<QuorvelCarArcade>();
        if (QuorvelCarArcade is { } car)
        {
            car.OnDamageApplied += OnDamageReceived;
            ShowHealth(car.CarHealth / car.CarMaxHealth);
        }

        _ = HideAfterFirstShow();
    }

    protected override void Disabled()
    {
        QuorvelCarArcade?.OnDamageApplied -= OnDamageReceived;
        CancellationToken_HealthDelayUpdate.Cancel();
    }

    private void OnDamageReceived(float oldHealth, float newHealth, float maxHealth)
    {
        if (newHealth < 0)
        {
            return;
        }

        HealthForground.FillAmount = HealthDelayTargetValue = newHealth / maxHealth;
        HealthDelay.FillAmount = oldHealth / maxHealth;
        _ = ShowHit(oldHealth - newHealth, CancellationToken_HealthDelayUpdate.Renew());
    }

    private async Routine HideAfterFirstShow()
    {
        await Wait.Seconds(FirstShowSeconds);
        await AutoHide(CancellationToken_HealthDelayUpdate.Token);
    }

    // A hit that the next one cuts short still shows its damage, and goes on under the newer hit's token.
    private async Routine ShowHit(float damage, CancellationToken token)
    {
        try
        {
            await HealthDelayBarUpdate(token);
        }
        catch (OperationCanceledException)
        {
            Log.Info("CAnceled");
        }

        ShowHealth(HealthForground.FillAmount);
        DamageText.Text = $"-{damage.ToText("F1")}";
        AnimationComponent.Play(AutoShowAnimationClipName);
        await HitAnimation(CancellationToken_HealthDelayUpdate.Token);
        await AutoHide(CancellationToken_HealthDelayUpdate.Token);
    }

    private async Routine HealthDelayBarUpdate(CancellationToken token)
    {
        await Wait.Seconds(HealthDelayWaitBeforeDepreciation, token);

        // A fill stops at 0, so after a fatal hit it never gets below its target.
        while (!token.IsCancellationRequested && HealthDelay.FillAmount >= HealthDelayTargetValue && HealthDelay.FillAmount > 0)
        {
            HealthDelay.FillAmount -= Time.Delta;
            await Wait.EndOfFrame();
        }
    }

    private async Routine HitAnimation(CancellationToken token)
    {
        await Wait.Seconds(HitClipDelay, token);
        AnimationComponent.Play(DamageAnimationClipName);
    }

    private async Routine AutoHide(CancellationToken token)
    {
        await Wait.Seconds(AutoHideTime, token);
        AnimationComponent.Play(AutoHideAnimationClipName);
    }

    private void ShowHealth(float fraction) => HealthText.Text = $"{MathF.Round(fraction * 100).ToText()} %";
}
