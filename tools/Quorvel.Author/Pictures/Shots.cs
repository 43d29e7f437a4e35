namespace Quorvel.Author;

/// <summary>How each stage is shown.</summary>
internal static class Shots
{
    public static (Shot Card, Shot Popup) Of(StageDesign stage) => (
        new Shot(stage.Road.CityStart + 330, new(3.5f, 1.6f, 7), new(-0.2f, -0.45f), 55),
        new Shot(stage.Road.CityStart + 40, new(2, 3, -9), new(0, -0.5f), 60));
}
