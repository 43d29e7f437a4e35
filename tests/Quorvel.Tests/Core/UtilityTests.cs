/*
 * Checks three small helpers: colour names, weighted picks and the caller's name in an error line.
 */
namespace Quorvel.Tests;

public sealed class UtilityTests
{
    [Theory]
    [InlineData(1, 0.5f, 1e-6f, "Orange")]
    [InlineData(0.25f, 0.88f, 0.82f, "Turquoise")]
    [InlineData(1, 0.5f, 0.001f, "RGBA(1.000, 0.500, 0.001, 1.000)")]
    public void A_colour_is_named_only_when_it_all_but_equals_a_named_one(float r, float g, float b, string expected) =>
        Assert.Equal(expected, ColorHelper.GetColorName(new Rgba(r, g, b)));

    /// <summary>
    /// The half puts the scripted value in the middle of a hundredth. 0.205 still picks A under the
    /// threshold 0.2 and 0.215 goes on to B; above 0.5 the last item, which has no threshold, is
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(20, "A")]
    [InlineData(21, "B")]
    [InlineData(50, "B")]
    [InlineData(51, "C")]
    public void A_weighted_pick_takes_the_first_threshold_that_reaches_the_draw(int draw, string expected)
    {
        using var world = TestWorld.Empty(new ScriptedRandom((draw + 0.5f) / 100));

        Assert.Equal((true, expected), Probability.ProbabilityObject(["A", "B", "C"], [0.2f, 0.5f]));
        Assert.Equal((true, "A"), Probability.ProbabilityObject(["A"], [0.2f, 0.5f]));
        // Three items with one threshold leave the pick undecided, so it reports failure, whereas
        // surplus thresholds for a single item do no harm.
        Assert.Equal((false, null), Probability.ProbabilityObject(["A", "B", "C"], [0.2f]));
    }

    [Fact]
    public void An_error_line_names_its_caller()
    {
        using var world = TestWorld.Empty();
        world.Log.AllowError("Error Msg");

        Debugger.LogError("x");

        Assert.Equal([$"class : UtilityTests, method : {nameof(An_error_line_names_its_caller)}, Error Msg : x"], world.Log.Lines);
    }
}
