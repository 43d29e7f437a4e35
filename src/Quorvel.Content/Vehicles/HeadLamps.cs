namespace Quorvel.Content;

/// <summary>Shows the head lamps' glare and their light on the road, the brighter the darker the scene is.</summary>
internal sealed class HeadLamps : Component
{
    // The light that falls on level ground.
    private const float Daylight = 0.85f;
    private const float Darkness = 0.45f;

    public required MeshView[] Lights;

    // Every frame: the menu's vehicle is there before the scene that lights it.
    protected override void LateFrame()
    {
        var strength = Runtime.Active<Atmosphere>() is [.., var air]
            ? Maths.InverseLerp(Daylight, Darkness, air.SkyLight.G + air.SunLight.G * air.ToSun.Y)
            : 0;
        foreach (var light in Lights)
        {
            light.Material.BaseColor = light.Material.BaseColor.WithAlpha(strength);
            light.IsEnabled = strength > 0;
        }
    }
}
