namespace Quorvel.Content;

/// <summary>What a vehicle throws up and leaves behind.</summary>
public static class VehicleEffects
{
    private const string MudSprayName = "Mud spray";

    private static readonly Picture Puff =
        new PixelPicture(32, 32, at => Rgba.White.Shade(1 - at.Y * 0.15f).WithAlpha(Ease.InOut(SoftSpot.Closeness(at))));

    /// <summary>Where a guard rail is hit: a flash, and a shower of sparks that flies on along +Z with the vehicle.</summary>
    public static readonly Template ImpactSparks = new(() =>
    {
        var impact = new SceneObject("Impact");
        impact.Add(Sparks());
        impact.AddChild("Flash").Add(Flash());
        return impact;
    });

    /// <param name="contact">Where the tyre meets the road, in the vehicle's space.</param>
    public static Trail AddSkidTrail(SceneObject vehicle, Vector3 contact)
    {
        var mark = vehicle.AddChild("Skid mark", contact + Vector3.UnitY * 0.06f);
        return mark.Add(new Trail { Color = Rgba.Hex(0x08080A, 0.55f), Width = 0.28f, FadeTime = 3, Spacing = 0.5f });
    }

    public static ParticleEffect AddDust(SceneObject vehicle, Vector3 contact) =>
        vehicle.AddChild("Dust", contact + new Vector3(0, 0.2f, -0.2f)).Add(new ParticleEffect
        {
            Picture = Puff,
            StartColor = Rgba.Hex(0xDEDAD2, 0.3f),
            Lifetimes = new(0.2f, 0.35f),
            Sizes = new(0.7f, 1.1f),
            Growth = 2.4f,
            Direction = new(0, 0.12f, 1),
            Spread = new(0.12f, 0.06f, 0),
            StartSpeed = 14,
            Drag = 3,
            RateOverTime = 75,
            IsEmitting = false,
            MaxParticles = 24,
        });

    /// <summary>Clods thrown up and back by a tyre in the mud; <see cref="MudSpray"/> starts and stops them.</summary>
    public static ParticleEffect AddMudSpray(SceneObject vehicle, Vector3 contact) =>
        vehicle.AddChild(MudSprayName, contact + new Vector3(0, 0.15f, -0.3f)).Add(new ParticleEffect
        {
            Picture = Puff,
            StartColor = Rgba.Hex(0x7A5230, 0.95f),
            Lifetimes = new(0.4f, 0.65f),
            Sizes = new(0.24f, 0.5f),
            Growth = 1.6f,
            FadeIn = 0.05f,
            Direction = new(0, 1, -0.25f),
            Spread = new(0.6f, 0.35f, 0.25f),
            StartSpeed = 6,
            Gravity = Vector3.UnitY * -12,
            Drag = 0.5f,
            Stretch = 0.03f,
            RateOverDistance = 16,
            IsEmitting = false,
            MaxParticles = 120,
        });

    public static bool IsMudSpray(ParticleEffect effect) => effect.Object.Name == MudSprayName;

    /// <summary>A lick of flame and a puff of smoke for each gear change.</summary>
    public static ParticleEffect AddExhaust(SceneObject body, Vector3 mouth)
    {
        var pipe = body.AddChild("Exhaust", mouth);
        pipe.AddChild("Flame").Add(Flame());
        return pipe.Add(Smoke());
    }

    // Both stay with the pipe: left in the world they would be behind the camera within three frames.
    private static ParticleEffect Smoke() => new()
    {
        Picture = Puff,
        StartColor = Rgba.Hex(0xB9BDC5, 0.55f),
        Lifetimes = new(0.25f, 0.5f),
        Sizes = new(0.2f, 0.3f),
        Growth = 3,
        Direction = -Vector3.UnitZ,
        Spread = new(0.2f, 0.2f, 0),
        StartSpeed = 3.5f,
        Gravity = Vector3.UnitY * 1.5f,
        FollowsObject = true,
        Burst = 5,
    };

    private static ParticleEffect Flame() => new()
    {
        Picture = Puff,
        Blend = Blend.Additive,
        StartColor = Rgba.Hex(0xFF7A1E),
        Lifetimes = new(0.08f, 0.22f),
        Sizes = new(0.22f, 0.34f),
        Growth = 0.5f,
        Stretch = 0.2f,
        Direction = -Vector3.UnitZ,
        Spread = new(0.1f, 0.1f, 0),
        StartSpeed = 4,
        FollowsObject = true,
        Burst = 6,
    };

    private static ParticleEffect Sparks() => new()
    {
        Picture = Puff,
        Blend = Blend.Additive,
        StartColor = Rgba.Hex(0xFF9E45),
        Lifetimes = new(0.3f, 0.8f),
        Sizes = new(0.07f, 0.13f),
        FadeIn = 0,
        Direction = new(0, 0.2f, 0.7f),
        Spread = new(0.3f, 0.2f, 0.6f),
        StartSpeed = 22,
        Gravity = Vector3.UnitY * -12,
        Stretch = 0.035f,
        Burst = 70,
        PlaysWhenEnabled = true,
    };

    private static ParticleEffect Flash() => new()
    {
        Picture = Puff,
        Blend = Blend.Additive,
        StartColor = Rgba.Hex(0xFFB45A),
        Lifetimes = new(0.12f, 0.18f),
        Sizes = new(1.2f, 1.8f),
        Growth = 1.5f,
        FadeIn = 0,
        Burst = 2,
        PlaysWhenEnabled = true,
    };
}
