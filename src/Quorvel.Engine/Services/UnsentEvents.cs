using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quorvel.Engine;

/// <summary>
/// The records that the endpoint has not taken yet, kept beside the analytics so that the next launch posts them. Each
/// line holds a record and its place in the order; the receipt is the place of the last record taken, in a file of its own,
/// so that neither file has to be rewritten when a record is taken. Add is for the main thread, Take for the uploader's.
/// </summary>
public sealed class UnsentEvents
{
    public const string FileName = "analytics.unsent.jsonl";
    public const string ReceiptName = "analytics.sent";

    /// <summary>Of the records kept for a later launch. Beyond it the oldest are given up.</summary>
    public const int Limit = 1000;

    private static readonly Disk Files = new();

    private readonly string _path;
    private readonly string _receiptPath;
    private long _taken;
    private long _lastPlace;
    private int _lines;

    public UnsentEvents(string folder) =>
        (_path, _receiptPath) = (Path.Combine(folder, FileName), Path.Combine(folder, ReceiptName));

    /// <summary>Every record added so far has been taken.</summary>
    public bool AllTaken => Interlocked.Read(ref _taken) >= _lastPlace;

    /// <summary>What earlier launches left, oldest first. Call it once, before the first <see cref="Add"/>.</summary>
    public List<(long Place, byte[] Record)> Load()
    {
        _taken = ReadReceipt();
        var lines = ReadLines();
        _lastPlace = Math.Max(_taken, lines.Count > 0 ? lines[^1].Place : 0);
        var unsent = lines.Where(line => line.Place > _taken).TakeLast(Limit).ToList();
        Rewrite(unsent, wasThere: File.Exists(_path));
        return unsent;
    }

    /// <summary>Returns the record's place. A disk that refuses is told of by the analytics file beside this one.</summary>
    public long Add(byte[] record)
    {
        var place = ++_lastPlace;
        if (_lines >= 2 * Limit)
        {
            Rewrite([.. ReadLines().Where(line => line.Place > Interlocked.Read(ref _taken)).TakeLast(Limit - 1)], wasThere: true);
        }

        TryChange(() =>
        {
            Disk.RefusePipe(_path);
            File.AppendAllBytes(_path, Line(place, record));
        });
        _lines++;
        return place;
    }

    /// <summary>The endpoint has taken, or refused for good, every record up to <paramref name="place"/>.</summary>
    public void Take(long place)
    {
        if (place > Interlocked.Read(ref _taken))
        {
            // Written before it is told, so that nobody counts on a receipt that a kill could still lose.
            TryChange(() => Files.Replace(_receiptPath, Encoding.ASCII.GetBytes(place.ToString(CultureInfo.InvariantCulture))));
            Interlocked.Exchange(ref _taken, place);
        }
    }

    private static byte[] Line(long place, byte[] record) =>
        [.. Encoding.ASCII.GetBytes($$"""{"place":{{place}},"record":"""), .. record, (byte)'}', (byte)'\n'];

    private static void TryChange(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (Disk.IsRefusal(error))
        {
        }
    }

    private long ReadReceipt()
    {
        try
        {
            return Files.Read(_receiptPath) is { } receipt
                && long.TryParse(receipt, NumberStyles.None, CultureInfo.InvariantCulture, out var place) ? place : 0;
        }
        catch (Exception error) when (Disk.IsRefusal(error))
        {
            return 0;
        }
    }

    // A line that a kill cut short, or that does not read, is passed over.
    private List<(long Place, byte[] Record)> ReadLines()
    {
        List<(long, byte[])> lines = [];
        try
        {
            Disk.RefusePipe(_path);
            foreach (var line in File.Exists(_path) ? File.ReadLines(_path) : [])
            {
                if (Parse(line) is { } parsed && (lines.Count == 0 || parsed.Place > lines[^1].Item1))
                {
                    lines.Add(parsed);
                }
            }
        }
        catch (Exception error) when (Disk.IsRefusal(error))
        {
        }

        return lines;
    }

    private static (long Place, byte[] Record)? Parse(string line)
    {
        try
        {
            using var json = JsonDocument.Parse(line);
            var place = json.RootElement.GetProperty("place").GetInt64();
            return (place, Identified(place, json.RootElement.GetProperty("record")));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }

    // A record queued before records had an identifier is given one drawn from its line, the same at every launch.
    private static byte[] Identified(long place, JsonElement record)
    {
        var text = Encoding.UTF8.GetBytes(record.GetRawText());
        if (record.ValueKind != JsonValueKind.Object || record.TryGetProperty(AnalyticsService.IdentifierField, out _))
        {
            return text;
        }

        var hash = SHA256.HashData([.. Encoding.ASCII.GetBytes(place.ToString(CultureInfo.InvariantCulture)), (byte)':', .. text])
            .AsSpan(0, 16);

        // Marked as a UUID of version 8, a layout of its maker's own, so that it reads as any other.
        hash[6] = (byte)(hash[6] & 0x0F | 0x80);
        hash[8] = (byte)(hash[8] & 0x3F | 0x80);
        var field = $"\"{AnalyticsService.IdentifierField}\":\"{new Guid(hash, bigEndian: true)}\"";
        var rest = record.EnumerateObject().Any() ? "," : "";
        return [(byte)'{', .. Encoding.UTF8.GetBytes(field + rest), .. text.AsSpan(1)];
    }

    // Whenever the process dies, the file holds its old lines or the new ones, and never half a line to append to.
    private void Rewrite(List<(long Place, byte[] Record)> lines, bool wasThere)
    {
        _lines = lines.Count;
        if (wasThere)
        {
            TryChange(() => Files.Replace(_path, [.. lines.SelectMany(line => Line(line.Place, line.Record))]));
        }
    }
}
