/*
 * Opens each screen in a fresh game, resizes the window and checks that texts stay readable and
 * that nothing overlaps or sticks out. Visits holds the clicks that lead to each screen, and its
 * keys are the theory's cases. For each size, Look sets the display, lets ScreenSurvey read the
 * widgets, asserts on their boxes and returns the texts, whose heights the test compares with
 * those in the usual window.
 */
using Xunit.Abstractions;

namespace Quorvel.Tests;

/// <summary>Every screen in a wide, a tall and a squarer window, each reached by a resize from the usual 1280×720.</summary>
public sealed class WindowShapeTests(ITestOutputHelper output)
{
    // Pixels that two boxes may share, or that a box may stand out of the window, before it counts.
    private const float Slack = 2;

    private static readonly Vector2 Usual = new(1280, 720);
    /// <summary>
    /// Visited in this order within one game, so only the first is reached straight from the usual
    /// size and the others from the shape before.
    /// </summary>
    private static readonly Vector2[] Shapes = [new(720, 1280), new(1024, 768), new(1000, 1100)];

    public static TheoryData<string> Screens => [.. Visits.Keys];

    /// <summary>
    /// Each visit starts from the settled main menu and must end with its screen at rest, because
    /// the same screen is then measured at every size. A new entry becomes a test case by itself.
    /// </summary>
    private static Dictionary<string, Action<TestGame>> Visits { get; } = new()
    {
        ["Main menu"] = _ => { },
        ["Stage list"] = game => game.ClickThrough("Home/Race"),
        ["Stage popup"] = game =>
        {
            game.ClickThrough("Home/Race");
            game.PickStage(0);
        },
        ["Loading"] = game =>
        {
            game.ClickThrough("Home/Race");
            game.PickStage(0);
            // Sets the state directly instead of clicking Play, so no stage loads and the screen
            // stays up while it is measured.
            game.Menu.ChangeMenuState(MainMenuState.LoadingScene);
        },
        ["Garage"] = game => game.ClickThrough("Home/Garage"),
        ["Paints"] = game => game.ClickThrough("Home/Garage", "Paint"),
        ["Upgrade offer"] = game => game.ClickThrough("Home/Garage", "Steer/Upgrade"),
        ["Countdown"] = game =>
        {
            // LoadStage and a short wait, where the race screens use StartRace, leave the game in
            // the countdown.
            game.LoadStage(0);
            game.Seconds(1.5f);
        },
        ["Race"] = game => game.StartRace(0),
        ["Race with challenges"] = game =>
        {
            game.StartRace(0);
            game.Click("ChallengeTab");
            game.Seconds(0.5f);
        },
        ["Pause"] = game =>
        {
            game.StartRace(0);
            game.Click("Pause");
            game.Seconds(0.5f);
        },
        ["Leave question"] = game =>
        {
            game.StartRace(0);
            game.Click("Pause");
            game.Seconds(0.5f);
            game.Click("Leave");
            game.Seconds(0.5f);
        },
        ["Result"] = game =>
        {
            game.StartBareRace();
            game.EndRace();
            game.Seconds(1.5f);
        },
        ["Claimed"] = game =>
        {
            game.StartBareRace();
            game.EndRace();
            game.Seconds(1.5f);
            game.Click("Claim");
            game.Seconds(0.6f);
        },
        ["Ways out"] = game =>
        {
            game.StartBareRace();
            game.EndRace();
            game.Seconds(1.5f);
            game.ClaimRewards();
            game.Seconds(0.6f);
        },
        ["Video"] = game =>
        {
            game.StartBareRace();
            game.EndRace();
            game.Seconds(1.5f);
            game.Click("Double");
            game.Seconds(0.6f);
        },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_text_shrinks_past_two_thirds_and_nothing_overlaps_or_leaves_the_window(string screen)
    {
        // Declared before the game so that it is disposed after it, since the display measures its
        // texts with the survey's typesetter.
        using var survey = new ScreenSurvey();
        // Both "Race" and "Race with challenges" match, so renaming a key can change whether its
        // screen is tested with touch controls.
        using var game = TestGame.Launch(new LaunchOptions(Touch: screen.StartsWith("Race")));
        game.Runtime.Display.MeasureText = survey.Measure;
        game.UntilSettled();
        Visits[screen](game);

        // Keyed by the widget itself, so each text is later compared with its own height at the
        // usual size.
        var usual = Look(game, survey, Usual).ToDictionary(text => text.Widget, text => text.TextPixels);
        foreach (var shape in Shapes)
        {
            var texts = Look(game, survey, shape);
            // A text of 24 px in the usual window may go down to 16. One that was not seen there
            // gets 0 and cannot count as shrunk.
            var shrunk = texts.Where(text => text.TextPixels < 2f / 3 * usual.GetValueOrDefault(text.Widget, 0));
            Assert.True(!shrunk.Any(), $"At {shape}: {string.Join("; ", shrunk.Select(text => $"{text} {text.TextPixels:F1} px"))}");
        }

        // And back again.
        Look(game, survey, Usual);
    }

    private List<Sighting> Look(TestGame game, ScreenSurvey survey, Vector2 size)
    {
        game.Runtime.Display.Size = size;
        // Gives the layout time to follow the new size before the boxes are read.
        game.Frames(2);
        survey.Take(game.Runtime);
        var smallest = survey.Texts.MinBy(text => text.TextPixels);
        output.WriteLine($"{size.X}x{size.Y}: {survey.Texts.Count} texts, the smallest {smallest?.TextPixels:F1} px ({smallest?.Path})");

        // Widened by Slack on each side: at 1280 across, boxes from -2 to 1282 pass. Only its
        // corners are used, so it needs no widget.
        var window = new Sighting("Window", null!, -new Vector2(Slack), size + new Vector2(Slack), 0);
        // Clamp returns a corner unchanged only if it lies inside the window. Panels are not held
        // to this, only texts and buttons.
        var outside = survey.Texts.Concat(survey.Buttons).Where(seen => Vector2.Clamp(seen.Min, window.Min, window.Max) != seen.Min
            || Vector2.Clamp(seen.Max, window.Min, window.Max) != seen.Max);
        Assert.True(!outside.Any(), $"At {size}, out of the window: {string.Join("; ", outside)}");

        var seen = survey.Texts.Concat(survey.Buttons).Concat(survey.Panels).ToList();
        // Skip(i + 1) takes each pair once. Widgets on the same object, and those whose path lies
        // below the other's, belong together and may overlap.
        var overlapping = seen.SelectMany((one, i) => seen.Skip(i + 1)
            .Where(other => one.Widget.Object != other.Widget.Object && one.Overlaps(other, Slack)
                && !IsWithin(one, other) && !IsWithin(other, one))
            .Select(other => $"{one} and {other}"));
        Assert.True(!overlapping.Any(), $"At {size}, overlapping: {string.Join("; ", overlapping)}");
        // A copy, because the next Take clears the survey's own list while the caller still holds
        // this one.
        return [.. survey.Texts];
    }

    // A panel's or a button's own texts and buttons lie on it.
    private static bool IsWithin(Sighting inner, Sighting outer) => inner.Path.StartsWith(outer.Path + "/");
}
