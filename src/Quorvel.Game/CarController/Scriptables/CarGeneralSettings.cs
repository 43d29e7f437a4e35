namespace Quorvel.Game;

/// <summary>What all vehicles share: how they take hits and how they are helped back onto the road.</summary>
public sealed class CarGeneralSettings : DataAssetBase
{
    public bool HitFixer_ApplyRotationFix = true;

    /// <summary>Degrees a second.</summary>
    public float HitFixer_RotationFixSpeed = 3;

    public bool HitFixer_ApplyMovementFix = true;

    /// <summary>Metres a second.</summary>
    public float HitFixer_MovementFixSpeed = 5;

    public float HitFixer_AwayFromWallDistance = 1;

    public bool Physics = true;
    public LayerMask DrivableSurface;
    public LayerMask GuardRailSurface;
    public float AngularDragOnCollide = 0.5f;

    public bool Visual = true;
    public Rgba QuorvelHitColor = new(1, 0, 0);

    public bool ApplyDamage = true;
    public float MaxDamage = 50;

    /// <summary>Seconds after a damaging hit in which further hits do no damage.</summary>
    public float DamageCoolDown = 1;

    public float DamageSpeedEffect = 0.7f;
    public float DamageAngleEffect = 0.3f;

    public bool ApplyEffectOnHit = true;
    public Template? CarImpactGuardRailVFX;
}
