namespace Quorvel.Content;

/// <summary>The settings that all vehicles share.</summary>
public sealed class DrivingAssets
{
    public CarGeneralSettings General { get; } = new()
    {
        AssetName = "CarGeneralSettings",
        DrivableSurface = LayerMask.Of(Layers.Road, Layers.Ground),
        GuardRailSurface = LayerMask.Of(Layers.GuardRail),

        // A barrier hardly turns the vehicle, so this is what points it down the road again.
        HitFixer_RotationFixSpeed = 260,
        HitFixer_MovementFixSpeed = 4,
        AngularDragOnCollide = 3,

        // Emission is added to the paint, so it has to take green and blue away to turn a white vehicle red.
        QuorvelHitColor = new(0.9f, -0.6f, -0.65f),
        CarImpactGuardRailVFX = VehicleEffects.ImpactSparks,
    };
}
