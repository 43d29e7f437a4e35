/*
 * A contact during the race reaches ContactBegan, which passes barrier hits to HitBarrier. From
 * there the hit is reported to the challenge manager, turned into damage, shown and heard, and
 * then answered by the fixes that bring the vehicle back toward the road. Health changes go
 * through AddDamage, which ends the race when none is left. Short routines, started without being
 * awaited, later undo the flash, the cooldown, the angular damping and the impact effect.
 */
namespace Quorvel.Game;

// Barrier hits and health.
public sealed partial class QuorvelCarArcade
{
    private const float FlashSeconds = 0.15f;
    private const float ImpactEffectSeconds = 2;
    private const float DamageOfFullShake = 35;
    private const float RestingAngularDrag = 0.05f;

    /// <summary>What the bodywork's emission goes back to after a hit's flash.</summary>
    public Rgba DefaultEmmisiveColor = new(0.004f, 0, 0);

    public float CarMaxHealth = 100;
    /// <summary>
    /// Needs a value before the first hit: from 0, the first AddDamage would end the race.
    /// </summary>
    public float CarHealth;

    public delegate void DelegateDamageApplied(float oldHealth, float newHealth, float maxHealth);

    public event DelegateDamageApplied? OnDamageApplied;

    public bool CarIsDead { get; private set; }
    public bool DamageCooldownIsActive { get; private set; }

    /// <summary>The hits that took health.</summary>
    public int DamageCount { get; set; }

    public float GetCarHealth() => CarHealth;

    public float GetCarMaxHealth() => CarMaxHealth;

    public void AddDamage(float amount)
    {
        if (CarIsDead)
        {
            return;
        }

        var oldHealth = CarHealth;
        CarHealth = Math.Clamp(oldHealth - amount, 0, CarMaxHealth);
        // Listeners run before CarIsDead is updated, so at the fatal hit they still see it as
        // false and must judge by newHealth.
        OnDamageApplied?.Invoke(oldHealth, CarHealth, CarMaxHealth);
        // The check at the top returns once this is true, so OnRaceEnd is called from here a
        // single time.
        CarIsDead = CarHealth <= 0;
        if (CarIsDead)
        {
            Game.GetGameMode().OnRaceEnd(EndRaceReason.DeadHealth);
        }
    }

    /// <summary>A hit hurts the more, the squarer it is and the less speed it leaves.</summary>
    public void ApplyDamageOnImpactWall(ContactPoint contact)
    {
        if (!GeneralSettings.ApplyDamage)
        {
            return;
        }

        // At 40 km/h with a top speed of 160, slowness is 0.75. With the normal facing the
        // vehicle, a head-on hit has an angle of 180 degrees and a squareness of 1, and a hit
        // along the barrier has 90 and 0.5.
        var slowness = Maths.Clamp01(1 - GetCurrentSpeedInKM() / GetCarMaxSpeed());
        var squareness = Rotations.AngleBetween(Heading, contact.Normal) / 180;
        // MaxDamage is a factor, not a cap: the weighted sum may exceed 1 if the two effects add
        // up to more than that.
        var damage = GeneralSettings.MaxDamage
            * MathF.Max(0, slowness * GeneralSettings.DamageSpeedEffect + squareness * GeneralSettings.DamageAngleEffect);
        _ = HitMaterialFeedback();
        Game.GetPlayerCamera()?.ApplyDamageShak(damage / DamageOfFullShake);
        // The cooldown holds back health loss and the count alone; the flash, shake and sound
        // follow a hit during it too.
        if (!DamageCooldownIsActive)
        {
            AddDamage(damage);
            DamageCooldownIsActive = true;
            _ = ResetDamageCooldown();
            DamageCount++;
        }

        CarSoundGroup?.PlayCarCollideSound(0.75f + 0.5f * squareness, 1 - slowness);
    }

    public async Routine HitMaterialFeedback()
    {
        QuorvelMesh.OwnMaterial.SetColor(Material.EmissionColorProperty, GeneralSettings.QuorvelHitColor);
        await Wait.Seconds(FlashSeconds);
        QuorvelMesh.OwnMaterial.SetColor(Material.EmissionColorProperty, DefaultEmmisiveColor);
    }

    public async Routine ResetDamageCooldown()
    {
        await Wait.Seconds(GeneralSettings.DamageCoolDown);
        DamageCooldownIsActive = false;
    }

    /// <summary>
    /// Runs a second after a barrier hit to replace the damping set in ContactBegan. The wait is
    /// tied to Lifetime, so its cancellation is expected and just logged.
    /// </summary>
    public async Routine ResetAngualrDrag()
    {
        try
        {
            await Runtime.Wait.Seconds(1, Lifetime);
            BodyComponent.AngularDamping = RestingAngularDrag;
        }
        catch (OperationCanceledException)
        {
            Log.Info("ResetAngularDrag operation was cancelled.");
        }
    }

    protected override void ContactBegan(Collider other, ContactPoint contact)
    {
        var layer = other.Object.Layer;
        Log.Info($"Collide with : {other.Object.Name}, layer is : {layer}");
        if (!Game.GetGameMode().bRaceStarted)
        {
            return;
        }

        BodyComponent.AngularDamping = GeneralSettings.AngularDragOnCollide;
        // A layer that is in both masks counts as road, not as barrier.
        if (GeneralSettings.GuardRailSurface.Contains(layer) && !GeneralSettings.DrivableSurface.Contains(layer))
        {
            HitBarrier(contact);
        }
    }

    private void HitBarrier(ContactPoint contact)
    {
        Game.GetChallengeManager()?.OnCollided();
        ApplyDamageOnImpactWall(contact);
        _ = ShowImpact(contact);
        // The damage above may have ended the race, so check that the vehicle still exists before
        // touching its body.
        if (!this.IsAlive())
        {
            return;
        }

        // Has to come before both fixes, which steer by the HitHelperPos and HitHelperRot that it
        // sets.
        KeepCarOnTheRoad();
        _ = ResetAngualrDrag();
        if (GeneralSettings.HitFixer_ApplyMovementFix)
        {
            HitHelper_SmoothMove();
        }

        if (GeneralSettings.HitFixer_ApplyRotationFix)
        {
            _ = HitHelper_SmoothRotation();
        }
    }

    /// <summary>The effect's forward axis is the way in which the vehicle slides on.</summary>
    private async Routine ShowImpact(ContactPoint contact)
    {
        // Created before HitBarrier goes on to the push, so it faces along the velocity at the
        // hit. The wait takes no Lifetime token, so it is not tied to the vehicle.
        var effect = GeneralSettings.CarImpactGuardRailVFX?.Create(contact.Point, Rotations.Looking(Velocity));
        await Runtime.Wait.Seconds(ImpactEffectSeconds);
        effect?.Destroy();
    }
}
