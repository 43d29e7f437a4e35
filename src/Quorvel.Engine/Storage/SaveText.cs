/*
 * Turns a JsonObject of entries into the UTF-8 bytes of a save and back. Encode walks the tree
 * recursively, with the Write methods appending to one StringBuilder. Decode has ToLegalJson
 * rewrite the text into what JsonNode.Parse accepts, then encodes the parsed tree once as a check.
 * WriteString and ToLegalJson must change together, as an escape that JSON lacks has to be undone
 * on reading.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Engine;

/// <summary>
/// The text inside the save file. It is JSON but for its strings: typographic quotation marks are escaped, and control
/// characters without a short escape stand as they are.
/// </summary>
internal static class SaveText
{
    public const string TypeMember = "__type";
    public const string ValueMember = "value";

    /// <summary>
    /// Paired with EscapeLetters by index, so both must keep the same length and order: a tab, at
    /// 1, is written as a backslash and the t at 1.
    /// </summary>
    private const string Escaped = "\b\t\n\f\r\"/\\\u201C\u201D";
    private const string EscapeLetters = "btnfr\"/\\\u201C\u201D";

    /// <summary>
    /// Malformed bytes, or a lone surrogate on writing, throw a kind of ArgumentException instead
    /// of turning into replacement characters.
    /// </summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Encode(JsonObject entries)
    {
        var text = new StringBuilder();
        WriteObject(text, entries, level: 0, (entry, level) => WriteEntry(text, entry, level));
        return Utf8.GetBytes(text.ToString());
    }

    /// <exception cref="JsonException">The bytes are not a save's text.</exception>
    public static JsonObject Decode(byte[] bytes)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var entries = JsonNode.Parse(ToLegalJson(Utf8.GetString(bytes)), documentOptions: options) as JsonObject
                ?? throw new JsonException("The text is not an object.");

            // Strings are decoded lazily; a broken one must show up now, not in the middle of a later write.
            Encode(entries);
            return entries;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            // Malformed UTF-8 arrives as ArgumentException and an undecodable string as
            // InvalidOperationException; the caller sees JsonException for both.
            throw new JsonException(error.Message, error);
        }
    }

    private static string ToLegalJson(string text)
    {
        var legal = new StringBuilder(text.Length);
        var inString = false;
        for (var i = 0; i < text.Length; i++)
        {
            // A backslash and the character after it are taken together, so an escaped quote does
            // not end the string, while a quote after a doubled backslash does.
            if (inString && text[i] == '\\' && i + 1 < text.Length)
            {
                var escaped = text[++i];
                legal.Append(escaped is '\u201C' or '\u201D' ? "" : "\\").Append(escaped);
            }
            else if (inString && text[i] < ' ')
            {
                legal.Append($"\\u{(int)text[i]:x4}");
            }
            else
            {
                inString ^= text[i] == '"';
                legal.Append(text[i]);
            }
        }

        return legal.ToString();
    }

    // An entry's value is indented as if it stood at the entry's own level, not one deeper.
    private static void WriteEntry(StringBuilder text, JsonNode? entry, int level)
    {
        if (entry is JsonObject members)
        {
            // For an entry at level 1, member names get two tabs; a nested object is written at
            // level 1 too, so its names also get two and its closing brace one.
            WriteObject(text, members, level, (value, _) => WriteValue(text, value, level));
        }
        else
        {
            WriteValue(text, entry, level);
        }
    }

    private static void WriteValue(StringBuilder text, JsonNode? value, int level)
    {
        switch (value)
        {
            case JsonObject members:
                WriteObject(text, members, level, (member, inner) => WriteValue(text, member, inner));
                break;
            case JsonArray items:
                WriteList(text, items, level);
                break;
            // ToJsonString would use the serializer's own escapes, so strings go through
            // WriteString.
            case JsonValue when value.GetValueKind() == JsonValueKind.String:
                WriteString(text, value.GetValue<string>());
                break;
            default:
                text.Append(value?.ToJsonString() ?? "null");
                break;
        }
    }

    private static void WriteObject(StringBuilder text, JsonObject members, int level, Action<JsonNode?, int> writeMember)
    {
        text.Append('{');
        for (var i = 0; i < members.Count; i++)
        {
            var (name, value) = members.GetAt(i);
            NewLine(text.Append(i > 0 ? "," : ""), level + 1);
            WriteString(text, name);
            text.Append(" : ");
            writeMember(value, level + 1);
        }

        NewLine(text, level).Append('}');
    }

    /// <summary>
    /// Items share one line, with breaks only inside the brackets: at level 0, the items 1 and 2
    /// stand as 1,2 on a line with one tab.
    /// </summary>
    private static void WriteList(StringBuilder text, JsonArray items, int level)
    {
        NewLine(text.Append('['), level + 1);
        for (var i = 0; i < items.Count; i++)
        {
            WriteValue(text.Append(i > 0 ? "," : ""), items[i], level + 1);
        }

        NewLine(text, level).Append(']');
    }

    private static void WriteString(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var character in value)
        {
            var escape = Escaped.IndexOf(character);
            if (escape < 0)
            {
                text.Append(character);
            }
            else
            {
                text.Append('\\').Append(EscapeLetters[escape]);
            }
        }

        text.Append('"');
    }

    private static StringBuilder NewLine(StringBuilder text, int level) => text.Append('\n').Append('\t', level);
}
