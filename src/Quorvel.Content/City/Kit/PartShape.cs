namespace Quorvel.Content;

/// <summary>Stored cities hold these numbers, so they must be built again after a change of order.</summary>
public enum PartShape : byte
{
    // Bases
    Shop,
    Cafe,
    Arcade,
    Entrance,
    Gateway,
    Garden,
    Portal,

    // Middles
    Storey,
    Balconies,
    Oriel,
    Banded,

    // Tops
    Parapet,
    TiledGable,
    HippedRoof,
    Penthouse,
    WindTowers,
    Vaults,
    Dome,
    DomeAndMinarets,
    Spire,

    // Roof items
    WaterTank,
    Cooler,
    Dish,
    Aerial,
    Billboard,

    // Garbage cans
    Bin,
    Skip,
}
