/*
 * While enabled, this listens to the vehicle's OnSpeedChange event and repaints BrakeMaterial when
 * the vehicle goes from slowing down to not slowing down, or back. ChangeApplied holds the state
 * last shown, which keeps repeated reports from repainting and logging.
 */
namespace Quorvel.Game;

/// <summary>Lights the brake lamps while the vehicle slows down.</summary>
public sealed class QuorvelBrakeLight : Component
{
    private static readonly Rgba Red = new(1, 0, 0);
    private static readonly Rgba Unlit = new(0.01f, 0.01f, 0.01f);

    /// <summary>When left empty, the vehicle that this is part of.</summary>
    public QuorvelCarArcade? Quorvel;

    public Material? BrakeMaterial;
    public Rgba EmmisionLightColor = Rgba.White;
    public float EmmisionLightIntensity = 1;
    public Rgba DefaultColor;
    public Rgba DefaultEmmisive;

    /// <summary>Whether the lamps are lit.</summary>
    public bool ChangeApplied { get; private set; }

    public void OnCarSpeedChange(bool decrasingSpeed)
    {
        // ChangeApplied starts out false, so the material keeps its own colours until the first
        // slowdown is reported.
        if (decrasingSpeed == ChangeApplied)
        {
            return;
        }

        if (decrasingSpeed)
        {
            ActiveLight();
            Log.Info("ActiveLight");
        }
        else
        {
            DeactiveLight();
            Log.Info("DeactiveLight");
        }

        ChangeApplied = decrasingSpeed;
    }

    /// <summary>
    /// The base colour is red whatever EmmisionLightColor is; the intensity scales just the
    /// emission. Calling this directly leaves ChangeApplied as it was.
    /// </summary>
    public void ActiveLight() => Show(Red, EmmisionLightColor * EmmisionLightIntensity);

    public void DeactiveLight() => Show(DefaultColor, DefaultEmmisive);

    protected override void Enabled()
    {
        Quorvel ??= Object.GetInParents<QuorvelCarArcade>();
        Quorvel?.OnSpeedChange += OnCarSpeedChange;
    }

    /// <summary>
    /// Replaces any value given to DefaultEmmisive before this point.
    /// </summary>
    protected override void Started() => DefaultEmmisive = Unlit;

    protected override void Disabled() => Quorvel?.OnSpeedChange -= OnCarSpeedChange;

    private void Show(Rgba color, Rgba emission)
    {
        BrakeMaterial?.SetColor(Material.BaseColorProperty, color);
        BrakeMaterial?.SetColor(Material.EmissionColorProperty, emission);
    }
}
