/*
 * Holds one named value, text or integer, and writes it as a property of the JSON object that the
 * writer has open.
 */
using System.Text.Json;

namespace Quorvel.Engine;

/// <summary>A named text or integer of an analytics event.</summary>
public readonly struct AnalyticsParameter
{
    private readonly string _name;
    private readonly string? _text;
    private readonly long _number;

    public AnalyticsParameter(string name, string value) => (_name, _text) = (name, value);

    public AnalyticsParameter(string name, long value) => (_name, _number) = (name, value);

    internal void Write(Utf8JsonWriter json)
    {
        // The integer constructor leaves _text null, which tells the two kinds apart.
        if (_text is null)
        {
            json.WriteNumber(_name, _number);
        }
        else
        {
            json.WriteString(_name, _text);
        }
    }
}
