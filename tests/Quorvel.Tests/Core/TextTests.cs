/*
 * Checks the order of runs in mixed right-to-left text, line wrapping, and the completeness of the
 * translations. The layout tests call TextFlow with plain strings, and the language tests go
 * through all of Texts.Locales.
 */
using System.Text.RegularExpressions;

namespace Quorvel.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData("سرعت 120 کیلومتر", " کیلومتر|120|سرعت ")]
    [InlineData("زمان 01:30 و 3/5 با 20%", "20%| با |3/5| و |01:30|زمان ")]
    [InlineData("با Quorvel GT 2 برو!", " برو!|Quorvel GT 2|با ")]
    [InlineData("Say سلام دنیا twice", "Say |سلام دنیا| twice")]
    [InlineData("-20.0 %", "-20.0 %")]
    public void Numbers_and_foreign_words_keep_their_own_direction(string line, string runsFromTheLeft)
    {
        var runs = new List<TextRun>();

        TextFlow.Order(line, TextFlow.ReadsRightToLeft(line), runs);

        // A run's Start and Length index the line as it is stored, so each piece reads in its
        // stored order and only the order of the pieces is that of the screen.
        Assert.Equal(runsFromTheLeft.Split('|'), runs.Select(run => line.Substring(run.Start, run.Length)));
    }

    /// <summary>
    /// With the length as the width, "one two" takes 7 of 8, "three" no longer fits beside it, and
    /// "unbreakable" stays whole although its 11 exceed the limit.
    /// </summary>
    [Fact]
    public void Lines_break_between_words_and_at_line_feeds() =>
        Assert.Equal(["one two", "three", "unbreakable", "four"], TextFlow.Wrap("one two three unbreakable\nfour", 8, line => line.Length));

    [Fact]
    public void Every_language_has_every_text_with_the_same_placeholders()
    {
        // Placeholders are sorted but not made distinct, so a translation may move {0} behind {1}
        // but may not drop or double one.
        static IEnumerable<string> Shape(Locale locale) => locale.Texts
            .Select(entry => $"{entry.Key} {string.Concat(Regex.Matches(entry.Value, @"\{\d\}").Select(match => match.Value).Order())}")
            .Order();

        Assert.All(Texts.Locales, locale => Assert.Equal(Shape(Texts.Locales[0]), Shape(locale)));
    }

    // Times, counts and a "x2" stay in digits; words do not stay in English.
    [Theory]
    [InlineData("fa")]
    [InlineData("ar")]
    public void Persian_and_Arabic_have_no_words_in_Latin_letters(string language) =>
        Assert.Empty(Texts.Locales.Single(locale => locale.Code == language).Texts
            .Where(entry => Regex.IsMatch(entry.Value, @"[A-Za-z]{2}|[A-Za-wyz]"))
            .Select(entry => $"{entry.Key} = {entry.Value}"));
}
