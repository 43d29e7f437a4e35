/*
 * Answers every lookup from a dictionary in memory, which the constructor fills once from the
 * file. Setters and deletion change the dictionary first and then pass through one write step,
 * which rewrites the whole file if anything is still unsaved. A write that the disk refuses is
 * logged rather than thrown, and the change stays pending until a later setter, deletion or
 * catch-up call gets it written.
 */
using System.Text.Json;

namespace Quorvel.Engine;

/// <summary>Plain integers and texts under text keys, in one flat JSON object that is written at each change.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// Each value is an int, a string or a JsonElement; Encode casts whatever is neither of the
    /// first two to JsonElement.
    /// </summary>
    private readonly OrderedDictionary<string, object> _values = [];
    private readonly Disk _disk;
    private readonly string _path;
    /// <summary>
    /// Memory holds a change that the file lacks. Only a successful write clears it.
    /// </summary>
    private bool _isUnwritten;
    private bool _isBehind;

    internal Preferences(Disk disk, string path)
    {
        (_disk, _path) = (disk, path);
        try
        {
            Read();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || Disk.IsRefusal(error))
        {
            // A text with a broken escape can throw after earlier members were stored, so the
            // partial result is dropped.
            _values.Clear();
            Log.Warning($"The preferences in {path} cannot be read and count as empty: {error.Message}");
        }
    }

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>Whether the key holds something that <see cref="GetInt"/> cannot give, such as "x", 2.5 or 2^40.</summary>
    public bool HoldsOtherThanInt(string key) => _values.TryGetValue(key, out var value) && value is not int;

    /// <summary>
    /// A value of another type gives the fallback too, just as a missing key does.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetText(string key) => _values.GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetText(string key, string value) => Set(key, value);

    public void Delete(string key) => WriteIf(_values.Remove(key));

    /// <summary>Tries again what the last write could not do.</summary>
    public void CatchUp() => WriteIf(changed: false);

    private void Set(string key, object value)
    {
        // A missing key compares with null and so counts as changed, even when 0 or "" is set. A
        // kept JsonElement equals no int or string, so replacing one is also a change.
        var changed = !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
        WriteIf(changed);
    }

    private void Read()
    {
        if (_disk.Read(_path) is not { } bytes)
        {
            return;
        }

        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        // Throws InvalidOperationException when the root is not an object, such as [1], which the
        // constructor catches.
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.String)
            {
                _values[member.Name] = member.Value.GetString()!;
            }
            else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
            {
                _values[member.Name] = number;
            }
            else
            {
                // Kept as it was written, so that it is neither lost nor taken for a missing value.
                _values[member.Name] = member.Value.Clone();
            }
        }
    }

    private void WriteIf(bool changed)
    {
        // Adds to what is pending: if storing 5 fails, storing 5 again is no change but still
        // tries the write.
        _isUnwritten |= changed;
        if (!_isUnwritten)
        {
            return;
        }

        try
        {
            _disk.Replace(_path, Encode());
            (_isUnwritten, _isBehind) = (false, false);
        }
        catch (Exception error) when (Disk.IsRefusal(error))
        {
            // Once, not at every try.
            if (!_isBehind)
            {
                Log.Error($"The preferences could not be written to {_path}: {error.Message}");
            }

            _isBehind = true;
        }
    }

    private byte[] Encode()
    {
        var bytes = new MemoryStream();
        using var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in _values)
        {
            json.WritePropertyName(key);
            switch (value)
            {
                case int number:
                    json.WriteNumberValue(number);
                    break;
                case string text:
                    json.WriteStringValue(text);
                    break;
                default:
                    ((JsonElement)value).WriteTo(json);
                    break;
            }
        }

        json.WriteEndObject();
        // The writer buffers its output, so without this the array would be taken before all the
        // bytes arrive.
        json.Flush();
        return bytes.ToArray();
    }
}
