/*
 * Describes the seven stages as plain data: a mood, a biome and a road made of a country part and
 * a city part. The sections come from the static methods of Section, and calls such as Past,
 * ByLake and WithMud each return a changed copy, so they can be chained. StageAssets walks the
 * list to register every stage, and StageScene builds the world from one design when its scene is
 * loaded. Mood is a value that is fetched as the list is made, while Biome is handed over as a
 * function and is called only at that later point.
 */
using static Quorvel.Content.Landmarks;
using static Quorvel.Content.Section;

namespace Quorvel.Content;

/// <summary>The stages, in the order of the stage list. When a road changes, its stored city has to be built again.</summary>
public static class Stages
{
    /// <summary>
    /// A design's number, not its place in the list, picks its row in StageRules.Table: stage 4
    /// reads row 3. A new stage therefore needs a row of its own there, or reading its Rules
    /// throws. The number also goes into the names of the asset, scene, pictures, start marker and
    /// text keys, so renumbering a stage cuts it off from what is stored under the old names. An
    /// unpublished stage is still registered like the others, and only its LevelIsPublished
    /// differs. Every city here is made of straights and bends without any rise, so height is
    /// gained and lost in the country part alone.
    /// </summary>
    public static readonly IReadOnlyList<StageDesign> All =
    [
        new(1)
        {
            // Lengths of bends follow from angle and radius. Here Right(35, 280) is 35 degrees in
            // radians, 0.611, times 280, or about 171 metres, and Left(65, 220) is about 250
            // metres with a Turn of -65. The country sections add up to about 1523 metres and the
            // city to 751. The rises of 5, 3, -4, -6 and 3 leave the road 1 metre above its start.
            // A section holds one sight, one lake side and one mud side, so a second Past on the
            // same section would replace the first; give another landmark its own section.
            Mood = Mood.Morning,
            Biome = Biome.Meadows,
            Road = new(
                width: 18,
                country:
                [
                    Straight(300), Right(35, 280, rise: 5).Past(Windmill, Side.Left), Straight(90, rise: 3).Past(Balloons),
                    Left(65, 220, rise: -4), Straight(150, rise: -6).ByLake(Side.Left), Right(55, 170).Past(Farm, Side.Left),
                    Straight(170).WithMud(Side.Right), Left(40, 200, rise: 3), Straight(90),
                ],
                city: [Straight(200), Right(45, 150), Straight(150), Left(50, 130), Straight(170)]),
        },
        new(2)
        {
            Mood = Mood.Noon,
            Biome = Biome.Farmland,
            Road = new(
                width: 17,
                country:
                [
                    Straight(320), Left(50, 200, rise: 7).Past(Turbine), Right(85, 150, rise: 6).Past(Turbine, Side.Left),
                    Straight(70), Crest(3.2f), Straight(110, rise: -5).Past(Turbine),
                    Left(75, 140, rise: -9).ByLake(Side.Right), Straight(160).WithMud(Side.Left), Right(45, 90),
                    Left(45, 90).Past(Farm, Side.Left), Straight(60), Right(50, 160, rise: 3).Past(Windmill, Side.Left),
                    Straight(100),
                ],
                city: [Straight(180), Left(60, 110), Straight(150), Right(80, 90), Straight(130), Left(30, 160), Straight(140)]),
        },
        new(3)
        {
            Mood = Mood.Dust,
            Biome = Biome.Desert,
            Road = new(
                width: 16,
                country:
                [
                    Straight(340).Past(WaterTower, Side.Left), Right(45, 240, rise: 4), Straight(60), Crest(3.6f),
                    Straight(120).Past(RockArch), Left(95, 130, rise: -8), Straight(150, rise: -4).WithMud(Side.Right),
                    Right(60, 55), Left(60, 55), Straight(110, rise: 5).Past(RockArch), Right(80, 140, rise: 8),
                    Straight(60), Crest(3.2f), Straight(110, rise: -4), Left(45, 150, rise: -4),
                    Straight(130).WithMud(Side.Left),
                ],
                city: [Straight(170), Right(75, 80), Straight(160), Left(90, 70), Straight(170), Right(40, 120), Straight(150)]),
        },
        new(4)
        {
            Mood = Mood.Sunset,
            Biome = Biome.AutumnShore,
            Road = new(
                width: 16,
                country:
                [
                    Straight(330), Right(50, 170, rise: -3), Left(105, 190).ByLake(Side.Left).Past(Lighthouse, Side.Left),
                    Straight(110, rise: 6), Right(70, 100, rise: 9), Straight(60), Crest(3.4f), Straight(110, rise: -6),
                    Right(45, 120, rise: -7), Left(70, 48), Right(70, 48), Straight(140).WithMud(Side.Right),
                    Left(90, 160).ByLake(Side.Left), Straight(260, rise: 3).Past(Lodge), Right(40, 130), Straight(80),
                ],
                city:
                [
                    Straight(190), Left(70, 80), Straight(130), Right(90, 60), Straight(170), Right(40, 70), Left(55, 70),
                    Straight(220),
                ]),
        },
        new(5)
        {
            Mood = Mood.Overcast,
            Biome = Biome.Highlands,
            Road = new(
                width: 15,
                country:
                [
                    Straight(330), Left(55, 150, rise: 9).Past(Lodge), Right(110, 90, rise: 14),
                    Straight(130, rise: 9).WithMud(Side.Left), Left(120, 70, rise: 10), Straight(90, rise: 6),
                    Right(70, 100, rise: 4).Past(RadioMast, Side.Left), Straight(50), Crest(3.6f), Straight(130, rise: -9),
                    Right(60, 110, rise: -10), Left(75, 44, rise: -3), Right(75, 44, rise: -3),
                    Straight(140, rise: -9).WithMud(Side.Right), Left(95, 120, rise: -12),
                    Straight(280, rise: -4).ByLake(Side.Right), Right(45, 90), Straight(120).WithMud(Side.Left),
                ],
                city:
                [
                    Straight(170), Right(85, 55), Straight(150), Left(90, 50), Straight(180), Left(55, 60), Right(70, 60),
                    Straight(230),
                ]),
        },
        new(6)
        {
            Mood = Mood.Night,
            Biome = Biome.Forest,
            Road = new(
                width: 15,
                country:
                [
                    Straight(420), Right(55, 200, rise: 8).Past(RadioMast, Side.Left), Left(90, 120, rise: 8), Straight(60),
                    Crest(3.4f), Straight(140, rise: -7), Right(75, 44, rise: -2), Left(75, 44, rise: -2),
                    Straight(140, rise: -5).WithMud(Side.Left), Right(95, 150).ByLake(Side.Right),
                    Straight(360, rise: 5).Past(Lodge, Side.Left), Left(100, 65), Straight(130).WithMud(Side.Right),
                    Right(45, 130, rise: -4), Straight(90),
                ],
                city:
                [
                    Straight(220), Left(90, 50), Straight(150), Right(90, 46), Straight(240), Right(70, 44), Left(70, 44),
                    Straight(150), Right(90, 50), Straight(160), Left(80, 70), Straight(260),
                ]),
        },
        new(7)
        {
            IsPublished = false,
            Mood = Mood.Winter,
            Biome = Biome.Snowfields,
            Road = new(
                width: 14,
                country:
                [
                    Straight(320), Right(70, 120, rise: 10).Past(Lodge, Side.Left), Left(130, 70, rise: 12),
                    Straight(80, rise: 4), Right(80, 80), Straight(50), Crest(3.6f), Straight(130, rise: -9),
                    Left(75, 42, rise: -3), Right(75, 42, rise: -3), Straight(200, rise: -8).ByLake(Side.Left),
                    Left(45, 110), Straight(100),
                ],
                city: [Straight(180), Right(90, 46), Straight(150), Left(90, 46), Straight(240)]),
        },
    ];
}
