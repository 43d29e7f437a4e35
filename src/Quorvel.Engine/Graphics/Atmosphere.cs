namespace Quorvel.Engine;

/// <summary>A scene's light and fog. The one that was created last holds.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>From the ground toward the sun.</summary>
    public Vector3 ToSun = Vector3.Normalize(new Vector3(0.4f, 0.8f, -0.45f));

    public Rgba SunLight = new(0.62f, 0.58f, 0.5f);

    /// <summary>The ambient light on faces that look up.</summary>
    public Rgba SkyLight = new(0.52f, 0.56f, 0.64f);

    /// <summary>The ambient light on faces that look down.</summary>
    public Rgba GroundLight = new(0.36f, 0.34f, 0.32f);

    public Rgba FogColor = Rgba.Hex(0x0B1220);

    /// <summary>Metres from the camera at which fog begins, and at which it hides everything.</summary>
    public (float From, float To) FogRange = (120, 600);
}
