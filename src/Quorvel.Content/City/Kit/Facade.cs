namespace Quorvel.Content;

/// <summary>The strips of the city's one texture, from its top. Each is a row of bays that repeats sideways.</summary>
public enum Facade : byte
{
    // One storey.
    Sash,
    Shutters,
    Arches,
    StainedGlass,
    Brick,

    // Two storeys.
    Ribbon,
    Curtain,

    // Ground floors.
    Shopfront,
    Arcade,
    Lobby,
    Gates,

    // Ornament.
    Vents,
    Tiles,
    Stripes,
    Signs,
    MoreSigns,
}
