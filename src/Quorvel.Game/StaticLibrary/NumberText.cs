using System.Globalization;

namespace Quorvel.Game;

/// <summary>Numbers as the screens and the save keys write them, whatever the system's culture.</summary>
public static class NumberText
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Without a format, the shortest text that reads back as the same value.</summary>
    public static string ToText(this float number, string? format = null) => number.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>A part of a whole, as in 3/5.</summary>
    public static string OutOf(this int part, int whole) => $"{part.ToText()}/{whole.ToText()}";

    /// <summary>Minutes, seconds and hundredths: 75.45 is 01:15:45. Hours are not shown.</summary>
    public static string RaceTime(float seconds)
    {
        var time = TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero));
        return string.Create(CultureInfo.InvariantCulture, $"{time.Minutes:D2}:{time.Seconds:D2}:{time.Milliseconds / 10:D2}");
    }
}
