namespace Quorvel.Content;

/// <summary>
/// Paints the city's one texture for a scene's light. Wall is left pale, for each building's paint to tint; glass, wood and
/// tiles keep their own colours, and so have the light painted in.
/// </summary>
public sealed partial class FacadeAtlas
{
    public const int Bays = 8;
    public const int BaysOfASign = 2;

    /// <summary>How many middles one of the strips for afar holds, one above the other.</summary>
    public const int DistantFloors = 8;

    /// <summary>How many of their bays fit into one ordinary bay, which keeps their pixels about square.</summary>
    public const int DistantBays = 4;

    private const int NearStrips = (int)Facade.MoreSigns + 1;
    private const int Strips = NearStrips + 8;

    // Tall pixels: a street is seen edge-on, which blurs a texture by as much as it is squeezed sideways.
    private const int BayWidth = 64;
    private const int BayHeight = 128;
    private const int Width = Bays * BayWidth;

    private const float LitAtNight = 0.62f;

    private static readonly Rgba Wall = Rgba.White;
    private static readonly Rgba Recess = Wall.Shade(0.8f);
    private static readonly Rgba DeepRecess = Wall.Shade(0.52f);
    private static readonly uint[] LampColors = [0xFFD37A, 0xFFE3A6, 0xFFC061, 0xFFDD90, 0xCFE8FF];
    private static readonly uint[] Wares = [0xE5484D, 0xF5B83D, 0x3DA35D, 0xF07F2E, 0x3E8FD6, 0xE879B0, 0xF4EBD7];

    private readonly uint[] _pixels = new uint[Width * Strips * BayHeight];
    private readonly Rgba _light;
    private readonly Rgba _sky;
    private readonly float _lampShare;

    private FacadeAtlas(Atmosphere atmosphere, float lampShare)
    {
        var light = (atmosphere.SkyLight.Rgb + atmosphere.GroundLight.Rgb) / 2 + atmosphere.SunLight.Rgb * 0.45f;
        (_light, _sky, _lampShare) = (new Rgba(light.X, light.Y, light.Z), atmosphere.FogColor, lampShare);
    }

    /// <summary>A place in the texture that is plain wall, for faces without a picture.</summary>
    public static Vector2 Blank => At(Facade.Stripes, bay: 0.25f, rise: 0.5f);

    private Rgba Frame => Own(0xF6F1E7);
    private Rgba Wood => Own(0x7A4A2B);
    private Rgba Metal => Own(0x39424E);
    private Rgba Turquoise => Own(0x2BC0C4);
    private Rgba Lapis => Own(0x1F4FA3);

    /// <param name="lampShare">How far the lamps are on: 0 by day, 1 at night.</param>
    public static Material Material(Atmosphere atmosphere, float lampShare) => new()
    {
        Texture = new DeferredPicture(new Vector2(Width, Strips * BayHeight), () => new FacadeAtlas(atmosphere, lampShare).Paint())
        {
            IsKept = false,
        },
    };

    /// <param name="rise">0 at the strip's foot, 1 at its top. It stays a little inside, or the next strip would bleed in.</param>
    public static Vector2 At(Facade facade, float bay, float rise) => new(bay / Bays, ((int)facade + 0.985f - 0.97f * rise) / Strips);

    /// <summary>The strip that stands in for a stack of upper floors.</summary>
    public static Facade FromAfar(Facade upperFloor) => upperFloor + NearStrips;

    // The same scatter on every run, without touching the game's random generator.
    private static float Scatter(int a, int b) => (a * 0.618034f + b * 0.414214f + a * b * 0.173f) % 1;

    private PixelPicture Paint()
    {
        Array.Fill(_pixels, Wall.Packed);
        Action<AtlasCell, int>[] upperFloors = [Sash, Shutters, Arches, StainedGlass, Brick, Ribbon, Curtain];
        foreach (var (strip, paint) in upperFloors.Concat([Shopfront, Arcade, Lobby, Gates, Vents, Tiles, Stripes]).Index())
        {
            PaintStrip((Facade)strip, paint, Bays, floors: 1);
        }

        foreach (var (strip, paint) in upperFloors.Index())
        {
            PaintStrip(FromAfar((Facade)strip), paint, Bays * DistantBays, DistantFloors);
        }

        foreach (var (index, (color, strokes)) in ShopSigns.All.Index())
        {
            Sign(SignCell(index), color, strokes);
        }

        return new PixelPicture(Width, Strips * BayHeight, _pixels) { AlphaIsShade = true, Repeats = true };
    }

    private void PaintStrip(Facade strip, Action<AtlasCell, int> paint, int bays, int floors)
    {
        var (width, height) = (Width / bays, BayHeight / floors);
        for (var floor = 0; floor < floors; floor++)
        {
            for (var bay = 0; bay < bays; bay++)
            {
                var cell = new AtlasCell(_pixels, Width, bay * width, (int)strip * BayHeight + floor * height, width, height);
                paint(cell, (bay + 3 * floor) % Bays);
            }
        }
    }

    private AtlasCell SignCell(int word)
    {
        var (strip, bay) = Math.DivRem((int)Facade.Signs * Bays + word * BaysOfASign, Bays);
        return new AtlasCell(_pixels, Width, bay * BayWidth, strip * BayHeight, BaysOfASign * BayWidth, BayHeight);
    }

    /// <summary>A colour that the building's paint does not tint.</summary>
    private Rgba Own(uint color) => (Rgba.Hex(color) * _light).WithAlpha(0);

    /// <summary>A colour that shines once the lamps are on.</summary>
    private Rgba Lit(uint color) => _lampShare > 0 ? Rgba.Hex(color, 0) : Own(color);

    private bool IsLit(int bay, int pane) => Scatter(bay + 1, pane) < _lampShare * LitAtNight;

    /// <param name="sheen">How much of the sky the pane mirrors while it is dark.</param>
    private Rgba Glass(int bay, int pane, float sheen = 0.18f) => IsLit(bay, pane)
        ? Rgba.Hex(LampColors[(bay + pane) % LampColors.Length], 0)
        : Rgba.Lerp(Own(0x24486B), _sky, sheen + 0.14f * Scatter(bay, pane + 5)).WithAlpha(0);

    private Rgba ShopGlass(int bay) => _lampShare > 0 ? Rgba.Hex(LampColors[bay % 4], 0) : Glass(bay, 0, sheen: 0.2f);
}
