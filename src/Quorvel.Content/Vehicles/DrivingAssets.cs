namespace Quorvel.Content;

/// <summary>The settings that all vehicles share.</summary>
public sealed class DrivingAssets
{
    public CarGeneralSettings General { get; } = new()
    {
        AssetName = "CarGeneralSettings",
        DrivableSurface = LayerMask.Of(Layers.Road, Layers.Ground),
        GuardRailSurface = LayerMask.Of(Layers.GuardRail),

        // A barrier hardly turns the vehicle, so this is what points it down the road again: briskly enough to bring a
        // square hit round, but gently enough that a player who steers into the rail scrapes along it rather than
        // bouncing off it, and with so small a push that the vehicle heads down the road rather than across it.
        HitFixer_RotationFixSpeed = 150,
        HitFixer_MovementFixSpeed = 1,
        AngularDragOnCollide = 3,

        // A glancing scrape at cruising speed costs some 5 points and a square hit about 10, so that even the stock patrol
        // car survives a string of them. A hit that leaves less speed costs more.
        MaxDamage = 10,
        DamageSpeedEffect = 0.6f,
        DamageAngleEffect = 0.4f,

        // Emission is added to the paint, so it has to take green and blue away to turn a white vehicle red.
        QuorvelHitColor = new(0.9f, -0.6f, -0.65f),
        CarImpactGuardRailVFX = VehicleEffects.ImpactSparks,
    };
}
