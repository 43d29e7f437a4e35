/*
 * Chooses two compositions for a stage by its number, with distances measured from landmarks, the
 * start of the city or the end of the road. The positions are read from the road itself, so a shot
 * moves along with its landmark when sections change length.
 */
using static Quorvel.Author.Shot.Star;
using static Quorvel.Content.Landmarks;
using static Quorvel.Content.Side;

namespace Quorvel.Author;

/// <summary>How each stage is shown: one picture of its country and one of its city, the more striking of them on the card.</summary>
internal static class Shots
{
    public static (Shot Card, Shot Popup) Of(StageDesign stage)
    {
        var (city, end) = (stage.Road.CityStart, stage.Road.Length);
        // Throws if no section of the road has the sight. Only the chosen arm is evaluated, so a
        // stage needs just the landmarks that its own arm names.
        float At(Landmark sight) => stage.Road.Sections.First(placed => placed.Section.Sight?.What == sight).Middle;
        return stage.Number switch
        {
            1 => (new(At(Windmill) - 75, Patrol, -10, Left), new(city + 190, FireEngine, 16, Right)),
            2 => (new(At(Turbine) - 130, Ambulance, 6, Right), new(city + 400, Ambulance, -14, Left)),
            3 => (new(end - 42, Patrol, 12, Right), new(At(RockArch) - 55, Ambulance, 12, Right)),
            4 => (new(At(Lighthouse) - 112, Interceptor, -42, Left), new(city + 180, Patrol, -12, Left)),
            5 => (new(At(Lodge) - 60, FireEngine, -14, Right), new(city + 400, Ambulance, -12, Left)),
            6 => (new(city + 420, Interceptor, 10, Right), new(city + 680, FireEngine, 10, Right)),
            _ => (new(Road.Start + 360, Patrol, 0, Left), new(end - 50, Ambulance, 14, Right)),
        };
    }
}
