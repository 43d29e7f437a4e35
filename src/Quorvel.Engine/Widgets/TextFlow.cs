namespace Quorvel.Engine;

/// <summary>A stretch of a line that runs in one direction.</summary>
public readonly record struct TextRun(int Start, int Length, bool IsRightToLeft);

/// <summary>Breaks text into lines and orders a line's runs, which the shaper does not do for us.</summary>
public static class TextFlow
{
    private enum Strength : byte
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    /// <summary>Breaks at line feeds, and at spaces wherever a line would be wider than <paramref name="maxWidth"/>.</summary>
    public static List<string> Wrap(string text, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            string? line = null;
            foreach (var word in paragraph.Split(' '))
            {
                if (line is not null && measure($"{line} {word}") > maxWidth)
                {
                    lines.Add(line);
                    line = null;
                }

                line = line is null ? word : $"{line} {word}";
            }

            lines.Add(line ?? "");
        }

        return lines;
    }

    /// <summary>Whether a text reads from the right, which its first letter decides.</summary>
    public static bool ReadsRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            if (StrengthOf(character) is var strength and (Strength.LeftToRight or Strength.RightToLeft))
            {
                return strength == Strength.RightToLeft;
            }
        }

        return false;
    }

    /// <summary>Fills <paramref name="runs"/> with the line's runs as they stand from left to right.</summary>
    public static void Order(ReadOnlySpan<char> line, bool rightToLeft, List<TextRun> runs)
    {
        Span<Strength> strengths = stackalloc Strength[line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            strengths[i] = IsPartOfNumber(line, i) ? Strength.Number : StrengthOf(line[i]);
        }

        runs.Clear();
        for (var i = 0; i < line.Length; i++)
        {
            var backward = RunsBackward(strengths, i, rightToLeft);
            if (runs.Count > 0 && runs[^1].IsRightToLeft == backward)
            {
                runs[^1] = runs[^1] with { Length = runs[^1].Length + 1 };
            }
            else
            {
                runs.Add(new TextRun(i, 1, backward));
            }
        }

        if (rightToLeft)
        {
            runs.Reverse();
        }
    }

    // Spaces and punctuation follow the line, except inside a phrase of the other direction ("Quorvel GT 2").
    private static bool RunsBackward(ReadOnlySpan<Strength> strengths, int i, bool rightToLeft)
    {
        if (strengths[i] != Strength.Neutral)
        {
            return strengths[i] == Strength.RightToLeft;
        }

        var foreign = rightToLeft ? Strength.LeftToRight : Strength.RightToLeft;
        var before = strengths[..i].LastIndexOfAny(Strength.LeftToRight, Strength.RightToLeft);
        var after = strengths[i..].IndexOfAnyExcept(Strength.Neutral);
        var inPhrase = before >= 0 && strengths[before] == foreign && after >= 0
            && (strengths[i + after] == foreign || (rightToLeft && strengths[i + after] == Strength.Number));
        return rightToLeft != inPhrase;
    }

    // 3/5, 01:30, 1.5 and 20% each stay in one piece.
    private static bool IsPartOfNumber(ReadOnlySpan<char> line, int i) =>
        i > 0 && char.IsDigit(line[i - 1])
        && (line[i] == '%' || (line[i] is '/' or ':' or '.' or ',' && i + 1 < line.Length && char.IsDigit(line[i + 1])));

    private static Strength StrengthOf(char character) => character switch
    {
        _ when char.IsDigit(character) => Strength.Number,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC') => Strength.RightToLeft,
        _ => char.IsLetter(character) ? Strength.LeftToRight : Strength.Neutral,
    };
}
