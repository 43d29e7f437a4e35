using System.Text;

namespace Quorvel.Content;

/// <summary>The text tables: a file for each language, with a "key = text" on each line and \n for a line break.</summary>
public static class Texts
{
    public static readonly IReadOnlyList<string> Languages = ["fa", "en", "ar"];

    public static readonly IReadOnlyList<Locale> Locales = [.. Languages.Select(code => new Locale(code, Table(code)))];

    private static Dictionary<string, string> Table(string code) => Encoding.UTF8.GetString(EmbeddedFile.Read($"{code}.txt"))
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Where(line => !line.StartsWith('#'))
        .Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries))
        .ToDictionary(entry => entry[0], entry => entry[1].Replace("\\n", "\n"));
}
