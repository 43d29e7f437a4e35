using System.Globalization;

namespace Quorvel.Game;

/// <summary>
/// How the oil clock's moment is written down. Earlier builds wrote only the local time in the device culture's words,
/// which another language setting cannot read and another zone or season reads as another moment. So beside it goes the
/// same moment with its offset from UTC, which reads back the same anywhere.
/// </summary>
internal static class OilClockText
{
    private const string LocalForm = "G";
    // To the whole second, as the local text has it.
    private const string MomentForm = "yyyy-MM-ddTHH:mm:sszzz";

    // The usual device cultures of players in the game's three languages, for a local time written under one of them.
    private static readonly string[] LikelyCultures = ["fa-IR", "ar-SA", "ar", "en-US", "en-GB"];

    private static readonly CultureInfo[] OtherCultures = [CultureInfo.InvariantCulture, .. LikelyCultures.Select(Available).OfType<CultureInfo>()];

    /// <summary>The local time in the device culture's general form, which earlier builds read.</summary>
    public static string Local(DateTimeOffset moment, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTime(moment, zone).DateTime.ToString(LocalForm, CultureInfo.CurrentCulture);

    public static string Moment(DateTimeOffset moment, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTime(moment, zone).ToString(MomentForm, CultureInfo.InvariantCulture);

    /// <summary>A text of either form as a moment in <paramref name="zone"/>, a local time being taken as one of that zone.</summary>
    public static DateTimeOffset? Read(string? text, TimeZoneInfo zone, DateTimeOffset now) => Read(text, text, zone, now);

    /// <summary>The moment, where there is one that can be read; otherwise the local text, as earlier builds wrote it.</summary>
    public static DateTimeOffset? Read(string? local, string? moment, TimeZoneInfo zone, DateTimeOffset now) =>
        (ReadMoment(moment) is { } stored ? InZone(stored, zone) : null) ?? Likeliest(LocalReadings(local), zone, now);

    private static DateTimeOffset? ReadMoment(string? text) =>
        DateTimeOffset.TryParseExact(text, MomentForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment) ? moment : null;

    private static IEnumerable<DateTime> LocalReadings(string? text) =>
        OtherCultures.Prepend(CultureInfo.CurrentCulture).DistinctBy(culture => culture.Name).Select(culture => ReadLocal(text, culture)).OfType<DateTime>();

    private static DateTime? ReadLocal(string? text, CultureInfo culture) =>
        DateTime.TryParseExact(text, LocalForm, culture, DateTimeStyles.None, out var local) ? local : null;

    // Day and month trade places between some cultures: a reading that lies ahead of now is the likelier mistake.
    private static DateTimeOffset? Likeliest(IEnumerable<DateTime> readings, TimeZoneInfo zone, DateTimeOffset now)
    {
        var moments = readings.Select(local => Within(() => new DateTimeOffset(local, zone.GetUtcOffset(local)))).OfType<DateTimeOffset>().ToList();
        return moments.Count == 0 ? null : moments.FirstOrDefault(moment => moment <= now, moments[0]);
    }

    private static DateTimeOffset? InZone(DateTimeOffset moment, TimeZoneInfo zone) => Within(() => TimeZoneInfo.ConvertTime(moment, zone));

    // The first and last days of the calendar cannot be moved into every zone.
    private static DateTimeOffset? Within(Func<DateTimeOffset> convert)
    {
        try
        {
            return convert();
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private static CultureInfo? Available(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
