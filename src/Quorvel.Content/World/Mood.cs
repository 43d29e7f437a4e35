/*
 * Gathers the colours, light, fog and weather under which a stage is shown into immutable presets
 * that are shared through static fields. The road and its verges bake LightOn into their vertex
 * colours, so a changed light shows there only once those meshes are built again. Lamps does more
 * than set brightness: any value above 0 makes Roadside light its lamps, and one above 0.5 also
 * puts them along the country road. Required members must be set by each preset, while the others
 * fall back to a clear, starless day.
 */
using static Quorvel.Engine.Rgba;

namespace Quorvel.Content;

/// <summary>A time of day and a weather.</summary>
public sealed record Mood
{
    public static readonly Mood Morning = new()
    {
        Sun = (Bearing: -30, Elevation: 15),
        SunLight = new(0.74f, 0.64f, 0.46f),
        SkyLight = new(0.78f, 0.8f, 0.86f),
        GroundLight = new(0.7f, 0.68f, 0.64f),
        Zenith = Hex(0x3F8FE0),
        Horizon = Hex(0xDCECF0),
        Glare = Hex(0xFFF0C4),
        Mountains = Hex(0x7FA3CC),
        Clouds = (Count: 14, Hex(0xFFFFFF), Hex(0xD3E2F4)),
    };

    public static readonly Mood Noon = new()
    {
        Sun = (Bearing: 125, Elevation: 58),
        SunLight = new(0.56f, 0.53f, 0.44f),
        SkyLight = new(0.58f, 0.62f, 0.7f),
        GroundLight = new(0.54f, 0.53f, 0.48f),
        Zenith = Hex(0x1470DC),
        Horizon = Hex(0xB8E0F8),
        Glare = Hex(0xFFFFF0),
        Mountains = Hex(0x6C9CC8),
        Clouds = (Count: 18, Hex(0xFFFFFF), Hex(0xC6DCF4)),
    };

    /// <summary>
    /// The fog starts and ends nearer than the default, and takes the colour of Horizon.
    /// </summary>
    public static readonly Mood Dust = new()
    {
        Sun = (Bearing: 32, Elevation: 16),
        SunLight = new(0.62f, 0.5f, 0.32f),
        SkyLight = new(0.85f, 0.78f, 0.7f),
        GroundLight = new(0.66f, 0.54f, 0.44f),
        Zenith = Hex(0x6FA4C8),
        Horizon = Hex(0xF2C68C),
        Glare = Hex(0xFFEDBE),
        Mountains = Hex(0xCF8F66),
        Clouds = (Count: 6, Hex(0xF8E2BC), Hex(0xE4C29A)),
        FogRange = (30, 560),
    };

    /// <summary>
    /// Lamps at 0.35 lies between the two thresholds in Roadside: lamps are lit, but stand only in
    /// the city.
    /// </summary>
    public static readonly Mood Sunset = new()
    {
        Sun = (Bearing: -22, Elevation: 11),
        SunLight = new(1f, 0.56f, 0.24f),
        SkyLight = new(0.78f, 0.68f, 0.8f),
        GroundLight = new(0.52f, 0.42f, 0.5f),
        Zenith = Hex(0x4B3C96),
        Horizon = Hex(0xF9A070),
        Glare = Hex(0xFFD67A),
        Mountains = Hex(0x94558C),
        Clouds = (Count: 14, Hex(0xC86E9C), Hex(0xFFB684)),
        Lamps = 0.35f,
    };

    /// <summary>
    /// Glare stays null, because the sun is hidden.
    /// </summary>
    public static readonly Mood Overcast = new()
    {
        Sun = (Bearing: 140, Elevation: 50),
        SunLight = new(0.3f, 0.3f, 0.3f),
        SkyLight = new(0.7f, 0.75f, 0.8f),
        GroundLight = new(0.46f, 0.5f, 0.54f),
        Zenith = Hex(0x5A6B80),
        Horizon = Hex(0xBCC9D2),
        Mountains = Hex(0x3C5068),
        Clouds = (Count: 40, Hex(0xA9B6C4), Hex(0x6F7E92)),
        FogRange = (40, 560),
        HasSnowyPeaks = true,
    };

    public static readonly Mood Night = new()
    {
        Sun = (Bearing: 24, Elevation: 14),
        SunLight = new(0.2f, 0.26f, 0.38f),
        SkyLight = new(0.3f, 0.35f, 0.54f),
        GroundLight = new(0.27f, 0.26f, 0.36f),
        Zenith = Hex(0x060A24),
        Horizon = Hex(0x27336A),
        Glare = Hex(0x6478BC),
        Mountains = Hex(0x141C48),
        Clouds = (Count: 6, Hex(0x36447E), Hex(0x1A2352)),
        Lamps = 1,
        HasStars = true,
    };

    /// <summary>
    /// Must stay below Morning: static fields are initialised in the order of the text, and copying
    /// from one that is still null would throw. What isn't set here, such as Zenith, Glare and
    /// Clouds, is Morning's.
    /// </summary>
    public static readonly Mood Winter = Morning with
    {
        Sun = (Bearing: 50, Elevation: 20),
        SunLight = new(0.5f, 0.44f, 0.36f),
        SkyLight = new(0.72f, 0.78f, 0.9f),
        Horizon = Hex(0xE2ECF8),
        HasSnowyPeaks = true,
    };

    /// <summary>Or the moon. Degrees to the right of +Z, and above the horizon.</summary>
    public required (float Bearing, float Elevation) Sun { get; init; }

    /// <summary>
    /// LightOn scales this by how squarely a face meets ToSun, down to 0 for faces turned away. The
    /// sum isn't capped, so a channel can pass 1.
    /// </summary>
    public required Rgba SunLight { get; init; }
    /// <summary>
    /// Weighted by normal.Y / 2 + 0.5 in LightOn: a face looking up gets all of it, a wall half of
    /// it and half of GroundLight, and a face looking down GroundLight alone.
    /// </summary>
    public required Rgba SkyLight { get; init; }
    public required Rgba GroundLight { get; init; }
    public required Rgba Zenith { get; init; }

    /// <summary>Also the colour of the fog.</summary>
    public required Rgba Horizon { get; init; }

    /// <summary>The sky's colour beside the sun; none when the sun is hidden.</summary>
    public Rgba? Glare { get; init; }

    public required Rgba Mountains { get; init; }
    public required (int Count, Rgba Top, Rgba Underside) Clouds { get; init; }
    public (float From, float To) FogRange { get; init; } = (70, 680);

    /// <summary>How much lamps and windows shine: 0 by day, 1 at night.</summary>
    public float Lamps { get; init; }

    public bool HasStars { get; init; }
    public bool HasSnowyPeaks { get; init; }

    /// <summary>
    /// Worked out from Sun at each read, so a copy made using "with" and another Sun needs nothing
    /// else changed.
    /// </summary>
    public Vector3 ToSun => Sky.Direction(Sun.Bearing, Sun.Elevation);

    /// <summary>The light on a face that looks this way, as the renderer works it out.</summary>
    public Vector3 LightOn(Vector3 normal) =>
        Vector3.Lerp(GroundLight.Rgb, SkyLight.Rgb, normal.Y / 2 + 0.5f) + SunLight.Rgb * MathF.Max(Vector3.Dot(normal, ToSun), 0);
}
