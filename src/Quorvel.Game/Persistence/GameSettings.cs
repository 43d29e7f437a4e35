/*
 * Turns the bytes of the settings file into a settings object, starting from the defaults and
 * overwriting what the file names. Parse walks the members of the JSON object and hands them to
 * Apply, which picks the property by name and has a small reader check the value. Bad input ends
 * in a FormatException that names the line or the setting but not the value, and the caller then
 * gets no settings at all, not a partly filled object.
 */
using System.Text.Json;

namespace Quorvel.Game;

/// <summary>What settings.json in the data folder may change. A class, not a record, so that no log line can print the password.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    public string SavePassword { get; private set; } = "$%^789zxZX";

    /// <summary>Where analytics events are posted. Without one, nothing leaves the machine.</summary>
    public Uri? AnalyticsEndpoint { get; private set; }

    public bool AdTestMode { get; private set; } = true;

    public AdIdentifiers TestAds { get; private set; } =
        new("7e570000-0000-4000-8000-000000000001", "7e570000-0000-4000-8000-000000000002");

    public AdIdentifiers LiveAds { get; private set; } =
        new("11fe0000-0000-4000-8000-000000000001", "11fe0000-0000-4000-8000-000000000002");

    /// <exception cref="FormatException">Says what is wrong without quoting the file.</exception>
    public static GameSettings Parse(byte[] file)
    {
        try
        {
            // The stream overload skips a UTF-8 byte order mark, which some editors write and the
            // overload for bytes rejects. Values are copied out as strings, flags and addresses
            // before the document is disposed.
            using var document = JsonDocument.Parse(new MemoryStream(file));
            var settings = new GameSettings();
            // Throws InvalidOperationException if the root is not an object, which is caught
            // below. A name that occurs twice is applied twice, so the later value wins.
            foreach (var member in document.RootElement.EnumerateObject())
            {
                settings.Apply(member);
            }

            return settings;
        }
        catch (JsonException error)
        {
            throw new FormatException($"Line {error.LineNumber + 1} is not valid JSON.");
        }
        catch (InvalidOperationException)
        {
            throw new FormatException("The settings must be one JSON object.");
        }
    }

    /// <summary>
    /// The kind is tested before GetString, which throws InvalidOperationException for a number;
    /// Parse would then blame the whole file instead of this setting.
    /// </summary>
    private static string Text(JsonProperty member) =>
        member.Value.ValueKind == JsonValueKind.String && member.Value.GetString() is { Length: > 0 } text
            ? text
            : throw MustBe(member, "a text that is not empty");

    /// <summary>
    /// A quoted "true" is a text and is refused.
    /// </summary>
    private static bool Flag(JsonProperty member) => member.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? member.Value.GetBoolean()
        : throw MustBe(member, "true or false");

    /// <summary>
    /// Accepts the hyphenated form without braces, and returns the text as written, not a
    /// normalised copy.
    /// </summary>
    private static string Identifier(JsonProperty member) =>
        Guid.TryParseExact(Text(member), "D", out _) ? Text(member) : throw MustBe(member, "a UUID");

    /// <summary>
    /// A relative address or another scheme, such as file, is refused. Uri lowers the scheme's
    /// letters, so HTTPS in capitals passes.
    /// </summary>
    private static Uri Address(JsonProperty member) =>
        Uri.TryCreate(Text(member), UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw MustBe(member, "an http or https address");

    private static FormatException MustBe(JsonProperty member, string what) => new($"\"{member.Name}\" must be {what}.");

    // A misspelt name is refused: ignoring a misspelt password would make the save look damaged.
    private void Apply(JsonProperty member)
    {
        // Names are compared with their case, so "AdTestMode" is refused as unknown.
        switch (member.Name)
        {
            case "savePassword":
                SavePassword = Text(member);
                break;
            case "analyticsEndpoint":
                AnalyticsEndpoint = Address(member);
                break;
            case "adTestMode":
                AdTestMode = Flag(member);
                break;
            case "adTestApplication":
                // Replaces one half of the pair; a file that sets just the application keeps the
                // default placement.
                TestAds = TestAds with { Application = Identifier(member) };
                break;
            case "adTestPlacement":
                TestAds = TestAds with { DoubleCoinPlacement = Identifier(member) };
                break;
            case "adLiveApplication":
                LiveAds = LiveAds with { Application = Identifier(member) };
                break;
            case "adLivePlacement":
                LiveAds = LiveAds with { DoubleCoinPlacement = Identifier(member) };
                break;
            default:
                throw new FormatException($"There is no setting \"{member.Name}\".");
        }
    }
}
