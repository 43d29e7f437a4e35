using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Engine;

/// <summary>
/// Typed values under text keys in one encrypted file. Everything works on a copy in memory; only
/// <see cref="ReadFromDisk"/> and <see cref="WriteToDisk"/> touch the file. Entries it does not know are carried along.
/// </summary>
public sealed class SaveStore(Disk disk, TimeProvider clock, string path, string password)
{
    private static readonly string[] Leftovers = [Disk.TemporarySuffix, Disk.TemporarySuffix + ".bak"];

    private JsonObject? _entries;
    private byte[]? _fileAsRead;
    private bool _wasRead;
    private bool _isUnwritten;
    private bool _holdsDamagedFile;
    private bool _replacesUnreadableValue;
    private bool _writeIsHeldBack;
    private int _openBatches;

    public bool HasMemoryCopy => _entries is not null;

    /// <summary>The last write failed: what the player has seen happen is only in memory.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>The files that a save at <paramref name="path"/> is read from: itself, or else what a write left behind.</summary>
    public static IEnumerable<string> Sources(string path) =>
        Path.Exists(path) ? [path] : Leftovers.Select(suffix => path + suffix).Where(File.Exists);

    public bool Has(string key) => _entries?.ContainsKey(key) == true;

    /// <summary>A key that holds another type is an error and reads as missing.</summary>
    public bool TryLoad<T>(string key, SaveType<T> type, out T value)
    {
        value = default!;
        if (_entries is null || !_entries.TryGetPropertyValue(key, out var entry))
        {
            return false;
        }

        if (TryRead(entry, type, out value, out var error))
        {
            return true;
        }

        Log.Error($"The saved value \"{key}\" is not of the type {type.Name} and counts as missing. {error}");
        return false;
    }

    public T Load<T>(string key, SaveType<T> type, T fallback) => TryLoad(key, type, out var value) ? value : fallback;

    public void Store<T>(string key, SaveType<T> type, T value)
    {
        // A memory copy begun without the file would replace all of the player's progress at the next write.
        if (!_wasRead)
        {
            ReadFromDisk();
        }

        _entries ??= [];
        _replacesUnreadableValue |= _entries.TryGetPropertyValue(key, out var old) && !TryRead(old, type, out _, out _);
        _entries[key] = new JsonObject { [SaveText.TypeMember] = type.Name, [SaveText.ValueMember] = type.Write(value) };
        _isUnwritten = true;
    }

    public void Delete(string key) => _isUnwritten |= _entries?.Remove(key) == true;

    /// <summary>Holds back every write until the result is disposed, so that changes reach the disk together or not at all.</summary>
    public Batch BeginBatch()
    {
        _openBatches++;
        return new Batch(this);
    }

    /// <summary>Makes the file the memory copy, unless that holds changes which the file lacks.</summary>
    /// <exception cref="IOException">The file is there but cannot be opened, and there is no memory copy to go on with.</exception>
    public void ReadFromDisk()
    {
        if (_isUnwritten)
        {
            return;
        }

        try
        {
            _entries = (disk.Read(path) is { } file ? DecodeOrSetAside(file) : ReadLeftover()) ?? _entries;
            _wasRead = true;
            _replacesUnreadableValue = false;
        }
        catch (Exception error) when (Disk.IsRefusal(error) && HasMemoryCopy)
        {
            Log.Error($"The save file {path} could not be read again: {error.Message}");
        }
    }

    /// <summary>A write that fails leaves the old file and the memory copy as they are, for the next write to try again.</summary>
    public void WriteToDisk()
    {
        _writeIsHeldBack = _openBatches > 0;
        if (_writeIsHeldBack || _entries is null)
        {
            return;
        }

        try
        {
            SetDamagedFileAside();
            KeepFileAsRead();
            Write(_entries);
            _isUnwritten = false;
            CatchUpDone();
        }
        catch (Exception error) when (Disk.IsRefusal(error))
        {
            _isUnwritten = true;
            FallBehind(error);
        }
    }

    /// <summary>Tries again what the last write could not do.</summary>
    public void CatchUp()
    {
        if (IsBehind)
        {
            WriteToDisk();
        }
    }

    // Once, not at every try.
    private void FallBehind(Exception error)
    {
        if (!IsBehind)
        {
            IsBehind = true;
            Log.Error($"The save file {path} could not be written; progress is kept in memory for now: {error.Message}");
        }
    }

    private void CatchUpDone()
    {
        if (IsBehind)
        {
            IsBehind = false;
            Log.Info($"The save file {path} is written again.");
        }
    }

    private static bool TryRead<T>(JsonNode? entry, SaveType<T> type, out T value, out string? error)
    {
        try
        {
            (value, error) = (SaveType.Member(entry, SaveText.ValueMember, type), null);
            return true;
        }
        catch (FormatException failure)
        {
            (value, error) = (default!, failure.Message);
            return false;
        }
    }

    private static string UnusedPath(string wanted)
    {
        var unused = wanted;
        for (var number = 2; Path.Exists(unused); number++)
        {
            unused = $"{wanted}-{number}";
        }

        return unused;
    }

    private void Write(JsonObject entries)
    {
        if (entries.Count > 0)
        {
            disk.Replace(path, SaveEnvelope.Seal(SaveText.Encode(entries), password));

            // What earlier writes left behind would come back as the save if the player deleted it.
            TryFileChange(() => Leftovers.Select(suffix => path + suffix).Where(File.Exists).ToList().ForEach(disk.Delete));
            return;
        }

        // Leftovers first, or they would stand in for the deleted file.
        foreach (var suffix in Leftovers.Append(""))
        {
            disk.Delete(path + suffix);
        }
    }

    // A write that was cut short may have left the only whole save under a temporary name. It gets its proper name
    // back, because the next write begins by overwriting the temporary one.
    private JsonObject? ReadLeftover()
    {
        foreach (var leftover in Sources(path))
        {
            if (disk.Read(leftover) is { } file && Decode(file) is { } entries)
            {
                _fileAsRead = file;
                TryFileChange(() => disk.Rename(leftover, path));
                return entries;
            }
        }

        return null;
    }

    private JsonObject? DecodeOrSetAside(byte[] file)
    {
        var entries = Decode(file);
        _fileAsRead = entries is null ? null : file;
        _holdsDamagedFile = entries is null;
        TryFileChange(SetDamagedFileAside);
        return entries;
    }

    private JsonObject? Decode(byte[] file)
    {
        try
        {
            return SaveText.Decode(SaveEnvelope.Open(file, password));
        }
        catch (Exception error) when (error is CryptographicException or JsonException)
        {
            return null;
        }
    }

    private void SetDamagedFileAside()
    {
        if (!_holdsDamagedFile)
        {
            return;
        }

        var kept = DamagedPath();
        disk.Rename(path, kept);
        _holdsDamagedFile = false;
        Log.Error($"The save file is damaged or was written with another password. It is kept as {kept}");
    }

    // The value is lost from the file at this write, so the file as it was goes beside it first: whole, under a name
    // of its own, or not at all, for the next try to make again.
    private void KeepFileAsRead()
    {
        if (!_replacesUnreadableValue || _fileAsRead is null)
        {
            return;
        }

        var kept = DamagedPath();
        disk.Replace(kept, _fileAsRead);
        _replacesUnreadableValue = false;
        _fileAsRead = null;
        Log.Error($"The save file held a value that could not be read, which is now replaced. It is kept as {kept}");
    }

    private string DamagedPath() => UnusedPath(FormattableString.Invariant($"{path}.damaged-{clock.GetLocalNow():yyyyMMdd-HHmmss}"));

    private void TryFileChange(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (Disk.IsRefusal(error))
        {
            Log.Error($"The save file {path} needs mending, but its folder cannot be changed: {error.Message}");
        }
    }

    public readonly struct Batch(SaveStore store) : IDisposable
    {
        public void Dispose()
        {
            store._openBatches--;
            if (store._openBatches == 0 && store._writeIsHeldBack)
            {
                store.WriteToDisk();
            }
        }
    }
}
