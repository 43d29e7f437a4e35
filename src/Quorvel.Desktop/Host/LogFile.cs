using System.Text;

namespace Quorvel.Desktop;

/// <summary>Writes game.log, keeping the last launch's beside it, and repeats errors on the terminal.</summary>
internal sealed class LogFile : ILogSink, IDisposable
{
    private readonly FileStream? _file;

    public LogFile(DataFolder folder)
    {
        var path = folder.PathOf("game.log");
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, folder.PathOf("game.previous.log"), overwrite: true);
            }

            _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (Disk.IsRefusal(error))
        {
            Terminal.Say($"Playing without a log: {error.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Terminal.Say(message);
        }

        try
        {
            _file?.Write(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}\n")));
        }
        catch (IOException)
        {
            // A full disk costs the line, not the game.
        }
    }

    public void Dispose() => _file?.Dispose();
}
