namespace Quorvel.Tests;

/// <summary>Keeps every line, and the errors that no test has asked for.</summary>
public sealed class TestLog : ILogSink
{
    private readonly List<string> _allowed = [];
    private readonly List<string> _unexpected = [];

    public List<string> Lines { get; } = [];

    public void Write(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level == LogLevel.Error && !_allowed.Exists(message.Contains))
        {
            _unexpected.Add(message);
        }
    }

    /// <summary>From now on, errors that contain this text do not fail the test.</summary>
    public void AllowError(string part) => _allowed.Add(part);

    public int Count(string part) => Lines.Count(line => line.Contains(part));

    public void FailOnErrors()
    {
        if (_unexpected.Count > 0)
        {
            var errors = string.Join('\n', _unexpected);
            _unexpected.Clear();
            Assert.Fail($"The game logged an error:\n{errors}");
        }
    }
}
