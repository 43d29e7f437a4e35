using static Quorvel.Content.Architecture;

namespace Quorvel.Author;

/// <summary>The families of buildings in each part of a stage's city. One that is named twice is twice as common.</summary>
/// <param name="Outskirts">Along the first stretch of the street.</param>
/// <param name="Centre">Along the rest of it.</param>
/// <param name="Behind">In the second row.</param>
/// <param name="Landmark">Now and then in a third row.</param>
internal sealed record Districts(Architecture[] Outskirts, Architecture[] Centre, Architecture[] Behind, Architecture Landmark)
{
    private static readonly Districts[] OfStages =
    [
        // A market town.
        new([Townhouses, Townhouses, Townhouses, Mansions, Gardens], [Townhouses, Apartments, Apartments, BrickBlocks, Bazaar],
            [Apartments], Halls),

        // A busy modern city.
        new([BrickBlocks, BrickBlocks, Apartments, Apartments, Gardens], [Apartments, Apartments, Offices, BrickBlocks, Mansions],
            [Offices, Towers], Towers),

        // An old desert town.
        new([ClayHouses, ClayHouses, ClayHouses, Gardens], [Bazaar, Bazaar, Bazaar, ClayHouses, ClayHouses], [ClayHouses, Bazaar], Halls),

        // A white port.
        new([Mansions, Mansions, Townhouses, Gardens], [Mansions, Mansions, Bazaar, Apartments], [Apartments, Offices], Halls),

        // A brick town in the hills.
        new([Townhouses, Townhouses, BrickBlocks], [BrickBlocks, BrickBlocks, Townhouses, Apartments], [BrickBlocks, Offices], Halls),

        // The capital.
        new([Apartments, Apartments, Bazaar, BrickBlocks], [Offices, Towers, Apartments, Apartments, BrickBlocks],
            [Towers, Towers, Offices], Towers),

        // A mountain resort.
        new([Townhouses, Townhouses, Gardens], [Townhouses, Townhouses, BrickBlocks, Mansions], [Apartments], Halls),
    ];

    public static Districts Of(StageDesign stage) => OfStages[(stage.Number - 1) % OfStages.Length];
}
