namespace Quorvel.Content;

/// <summary>Shows the head lamps' glare and their light on the road, the brighter the darker the scene is.</summary>
internal sealed class HeadLamps : Component
{
    // The light that falls on level ground.
    private const float Daylight = 0.85f;
    private const float Darkness = 0.45f;

    public required MeshView Glare;
    public required MeshView Pool;

    // Every frame: the menu's vehicle is there before the scene that lights it.
    protected override void LateFrame()
    {
        var strength = Runtime.Active<Atmosphere>() is [.., var air]
            ? Maths.InverseLerp(Daylight, Darkness, air.SkyLight.G + air.SunLight.G * air.ToSun.Y)
            : 0;
        var toViewer = Camera.Main is { } camera ? (camera.Object.Position - Object.Position).Normalized() : Vector3.Zero;
        Dim(Pool, strength);
        Dim(Glare, strength * Maths.Clamp01(Vector3.Dot(toViewer, Object.Forward) * 2));
    }

    private static void Dim(MeshView light, float strength)
    {
        light.Material.BaseColor = light.Material.BaseColor.WithAlpha(strength);
        light.IsEnabled = strength > 0;
    }
}
