using System.Text.Json;

namespace Quorvel.Game;

/// <summary>What settings.json in the data folder may change. A class, not a record, so that no log line can print the password.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    public string SavePassword { get; private set; } = "$%^789zxZX";

    /// <exception cref="FormatException">Says what is wrong without quoting the file.</exception>
    public static GameSettings Parse(byte[] file)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(file));
            var settings = new GameSettings();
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

    private static string Text(JsonProperty member) =>
        member.Value.ValueKind == JsonValueKind.String && member.Value.GetString() is { Length: > 0 } text
            ? text
            : throw new FormatException($"\"{member.Name}\" must be a text that is not empty.");

    // A misspelt name is refused: ignoring a misspelt password would make the save look damaged.
    private void Apply(JsonProperty member)
    {
        switch (member.Name)
        {
            case "savePassword":
                SavePassword = Text(member);
                break;
            default:
                throw new FormatException($"There is no setting \"{member.Name}\".");
        }
    }
}
