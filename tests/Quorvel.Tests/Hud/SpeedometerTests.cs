namespace Quorvel.Tests;

public sealed class SpeedometerTests
{
    // Poses of the needle from rest to full scale: some 2 degrees apart, so that each blade overlaps the next.
    private const int Poses = 128;

    // Pixels of clear dial between a text and anything that moves over it, at 1280×720.
    private const float Clearance = 2;

    [Theory]
    [InlineData("fa")]
    [InlineData("en")]
    [InlineData("ar")]
    public void No_text_on_the_dial_lies_in_the_way_of_the_needle_or_under_the_hub(string language)
    {
        using var survey = new ScreenSurvey();
        using var game = TestGame.Launch(new LaunchOptions(Language: language));
        game.Runtime.Display.MeasureText = survey.Measure;
        game.UntilSettled();
        game.StartBareRace();
        game.Car.TurnOffCar(true);
        var ui = game.Find<QuorvelCarUI>();
        var pivot = ui.SpeedIndicatorPivot;
        // Its rectangle, which is a little wider than the blade drawn in it.
        var blade = Assert.Single(pivot.Object.GetInChildren<ImageWidget>()).Rect;
        var hub = Assert.Single(game.Shown<ImageWidget>("Speedometer/Hub")).Rect;
        var (rest, full) = (ui.SpeedMeterMinMaxRotation.Y, ui.SpeedMeterMinMaxRotation.X);

        var crossings = new List<(string Text, float Speed)>();
        for (var pose = 0; pose <= Poses; pose++)
        {
            var fraction = (float)pose / Poses;
            pivot.Object.Rotation = Rotations.Euler(0, 0, float.Lerp(rest, full, fraction));
            game.Frames(1);
            survey.Take(game.Runtime);
            var (needle, disc) = (Corners(blade), Corners(hub));
            var (middle, radius) = ((disc[0] + disc[2]) / 2, Vector2.Distance(disc[0], disc[1]) / 2);
            foreach (var text in survey.Texts.Where(text => text.Path.Contains("/Speedometer/")))
            {
                var box = (Min: text.Min - new Vector2(Clearance), Max: text.Max + new Vector2(Clearance));
                if (Overlaps(needle, box) || Vector2.Distance(middle, Vector2.Clamp(middle, box.Min, box.Max)) < radius)
                {
                    crossings.Add((((TextWidget)text.Widget).Text, fraction * ui.SpeedMeterMaxSpeed));
                }
            }
        }

        Assert.True(crossings.Count == 0, string.Join("; ", crossings.GroupBy(crossing => crossing.Text, crossing => crossing.Speed)
            .Select(text => $"\"{text.Key}\" at {text.Count()} poses, {text.Min():F0} to {text.Max():F0} km/h")));
    }

    // In pixels, as the survey gives the texts.
    private static Vector2[] Corners(ScreenRect rect) =>
        [.. new[] { Vector2.Zero, rect.Size with { Y = 0 }, rect.Size, rect.Size with { X = 0 } }
            .Select(corner => Vector2.Transform(corner, rect.ToCanvas) * Canvas.PixelsPerUnit)];

    // Two convex shapes are apart when some edge of one has the other wholly on its far side.
    private static bool Overlaps(Vector2[] quad, (Vector2 Min, Vector2 Max) box)
    {
        Vector2[] boxCorners = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
        return !Separates(quad, boxCorners) && !Separates(boxCorners, quad);
    }

    private static bool Separates(Vector2[] shape, Vector2[] other)
    {
        var centre = shape.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / shape.Length;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var outward = new Vector2(to.Y - from.Y, from.X - to.X);
            outward *= MathF.Sign(Vector2.Dot(outward, from - centre));
            if (other.All(point => Vector2.Dot(outward, point - from) >= 0))
            {
                return true;
            }
        }

        return false;
    }
}
