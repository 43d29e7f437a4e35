/*
 * Sends each message to the sink of the calling thread's runtime, so logging throws on a thread
 * that has no current one.
 */
namespace Quorvel.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.LogSink.Write(LogLevel.Information, message);

    public static void Warning(string message) => Runtime.Current.LogSink.Write(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.LogSink.Write(LogLevel.Error, message);

    /// <summary>
    /// ToString brings the stack trace and inner exceptions, which Message alone would lose.
    /// </summary>
    public static void Error(Exception error) => Error(error.ToString());
}
