using System.Buffers;
using System.Text.Json;

namespace Quorvel.Engine;

/// <summary>
/// Appends each event as a line to a file in the data folder and, when there is an endpoint, posts it there too. What the
/// endpoint has not taken when the game ends, by a quit or a kill, is posted at the next launch.
/// </summary>
public sealed class AnalyticsService(Runtime runtime, Uri? endpoint) : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";
    public const string LoginEvent = "login";
    public const string AppOpenEvent = "app_open";

    /// <summary>Drawn at random when a record is made, so that a receiver can drop a record that was posted twice.</summary>
    public const string IdentifierField = "id";

    /// <summary>
    /// A busy server is given two minutes to answer. One that is down, or has not answered by then, is tried again after a
    /// pause that doubles from a quarter of a second up to a minute.
    /// </summary>
    public static readonly UploadPacing Pacing = new(TimeSpan.FromMinutes(2), TimeSpan.FromSeconds(0.25), TimeSpan.FromMinutes(1));

    private const int LargestFile = 4 << 20;

    private readonly string _path = Path.Combine(runtime.DataFolder, FileName);
    private readonly OrderedDictionary<string, string> _userProperties = [];
    private readonly EventUploader? _uploader =
        endpoint is null ? null : new EventUploader(endpoint, Pacing, new UnsentEvents(runtime.DataFolder), runtime.WallClock);

    public bool CollectionIsEnabled { get; set; }
    public string UserId { get; set; } = "";

    /// <summary>Whether events can be recorded. Completes in the next frame.</summary>
    public async Routine<bool> CheckAvailability()
    {
        await runtime.Wait.NextFrame();
        return TryAppend([]);
    }

    /// <summary>Sent along with every later event.</summary>
    public void SetUserProperty(string name, string value) => _userProperties[name] = value;

    public void Send(string name, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        if (CollectionIsEnabled)
        {
            var record = Encode(name, parameters);
            TryAppend([.. record, (byte)'\n']);
            _uploader?.Enqueue(record);
        }
    }

    public void Dispose() => _uploader?.Dispose();

    private byte[] Encode(string name, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes);
        json.WriteStartObject();
        json.WriteString(IdentifierField, Guid.NewGuid());
        json.WriteString("name", name);
        json.WriteString("time", runtime.WallClock.GetUtcNow().UtcDateTime);
        json.WriteString("user", UserId);
        json.WriteStartObject("params");
        foreach (var parameter in parameters)
        {
            parameter.Write(json);
        }

        json.WriteEndObject();
        WriteUserProperties(json);
        json.WriteEndObject();
        json.Flush();
        return bytes.WrittenSpan.ToArray();
    }

    private void WriteUserProperties(Utf8JsonWriter json)
    {
        if (_userProperties.Count > 0)
        {
            json.WriteStartObject("user_properties");
            foreach (var (name, value) in _userProperties)
            {
                json.WriteString(name, value);
            }

            json.WriteEndObject();
        }
    }

    private bool TryAppend(ReadOnlySpan<byte> line)
    {
        try
        {
            if (new FileInfo(_path) is { Exists: true, Length: >= LargestFile })
            {
                File.Move(_path, Path.Combine(runtime.DataFolder, PreviousFileName), overwrite: true);
            }

            Disk.RefusePipe(_path);
            File.AppendAllBytes(_path, line);
            return true;
        }
        catch (Exception error) when (Disk.IsRefusal(error))
        {
            Log.Warning($"Analytics cannot be recorded: {error.Message}");
            return false;
        }
    }
}
