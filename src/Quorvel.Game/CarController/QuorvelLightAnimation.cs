/*
 * Flickers the emission and base colour of one material in timed spells. Begin fetches the
 * material, darkens it, waits out the start delay and launches AnimateLight, which counts the
 * spells in real seconds. For each spell it starts AnimateLightWithPattern under a fresh token
 * source and cancels that source when the spell is over. The flicker itself waits in game time, so
 * while game time stands still the light keeps its last colour and the spells still run out.
 * StopLighting and Destroyed cancel both sources.
 */
namespace Quorvel.Game;

/// <summary>Flashes a beacon: a spell of flickering light, then a dark one. The spells go by the wall clock.</summary>
public sealed class QuorvelLightAnimation : Component
{
    /// <summary>
    /// Replaces DefaultEmmisiveColor at the end of Begin, so a value set before then does not last.
    /// </summary>
    private static readonly Rgba Dark = new(0.1f, 0.01f, 0.01f);

    /// <summary>
    /// Begin overwrites it with the material of the object's own mesh. Without a MeshView it is
    /// null, and the spells run without showing anything.
    /// </summary>
    public Material? LightMaterial;
    public float StartDelay;
    public float LightingTime = 2;
    public bool IsLoop;

    /// <summary>Seconds of darkness between two spells of light.</summary>
    public float RestartLightingTime = 1;

    public Rgba EmmisionLightColor = Rgba.White;
    public Vector2 EmmisionLightIntensityRange = new(0, 4);

    /// <summary>Seconds of game time between two steps of the flicker.</summary>
    public Vector2 EmmisionLightChangeTimeRange = new(0, 0.073f);

    /// <summary>What the base colour gives way to as the emission rises.</summary>
    public Rgba DefaultEmmisiveColor;

    public CancellationTokenSource? CancellationTokenSource_AnimateLight { get; private set; }
    public CancellationTokenSource? CancellationTokenSource_LightPaternAnimate { get; private set; }

    public void TurnOnLight()
    {
        LightMaterial?.SetKeyword(Material.EmissionKeyword, true);
        LightMaterial?.SetColor(Material.EmissionColorProperty, EmmisionLightColor);
        LightMaterial?.SetColor(Material.BaseColorProperty, EmmisionLightColor);
    }

    public void TurnOffLight()
    {
        LightMaterial?.SetKeyword(Material.EmissionKeyword, false);
        LightMaterial?.SetColor(Material.BaseColorProperty, EmmisionLightColor);
    }

    /// <summary>Leaves the material as it is.</summary>
    public void StopLighting()
    {
        IsLoop = false;
        CancellationTokenSource_AnimateLight?.Cancel();
        CancellationTokenSource_LightPaternAnimate?.Cancel();
    }

    public async Routine AnimateLight(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            TurnOnLight();
            // A cancelled source cannot be used again, so each spell gets its own. The property
            // lets StopLighting and Destroyed reach the current one.
            var flicker = CancellationTokenSource_LightPaternAnimate = new CancellationTokenSource();
            _ = AnimateLightWithPattern(flicker.Token);
            await Wait.RealSeconds(LightingTime, token);

            // The flicker's wait takes no token, so it wakes once more, finds its token cancelled
            // and ends without writing over the unlit colour.
            flicker.Cancel();
            TurnOffLight();
            if (!IsLoop)
            {
                return;
            }

            await Wait.RealSeconds(RestartLightingTime, token);
        }
    }

    public async Routine AnimateLightWithPattern(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            var intensity = Runtime.Random.Real(EmmisionLightIntensityRange);
            // With the default range of 0 to 4, an intensity of 1 gives a strength of 0.25: the
            // base colour goes a quarter of the way to DefaultEmmisiveColor.
            var strength = Maths.InverseLerp(0, EmmisionLightIntensityRange.Y, intensity);
            LightMaterial?.SetColor(Material.EmissionColorProperty, EmmisionLightColor * intensity);
            LightMaterial?.SetColor(Material.BaseColorProperty, Rgba.Lerp(EmmisionLightColor, DefaultEmmisiveColor, strength));
            await Wait.Seconds(Runtime.Random.Real(EmmisionLightChangeTimeRange));
        }
    }

    protected override void Started() => _ = Begin();

    protected override void Destroyed()
    {
        CancellationTokenSource_LightPaternAnimate?.Cancel();
        CancellationTokenSource_AnimateLight?.Cancel();
    }

    private async Routine Begin()
    {
        LightMaterial = Object.Get<MeshView>()?.OwnMaterial;
        TurnOffLight();
        // Cuts the delay to whole milliseconds: 1.2345 becomes 1.234.
        await Wait.RealSeconds((int)(StartDelay * 1000) / 1000f);

        CancellationTokenSource_AnimateLight = new CancellationTokenSource();
        _ = AnimateLight(CancellationTokenSource_AnimateLight.Token);
        DefaultEmmisiveColor = Dark;
    }
}
