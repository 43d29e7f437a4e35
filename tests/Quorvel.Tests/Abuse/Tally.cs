/*
 * Counts occurrences by label in a concurrent dictionary, so that rounds on several threads can
 * share one tally, and prints them sorted by label.
 */
using System.Collections.Concurrent;

namespace Quorvel.Tests;

/// <summary>How often each thing happened, over all rounds.</summary>
public sealed class Tally
{
    private readonly ConcurrentDictionary<string, int> _counts = new();

    public void Count(string what) => _counts.AddOrUpdate(what, 1, (_, count) => count + 1);

    public override string ToString() =>
        string.Join('\n', _counts.OrderBy(entry => entry.Key).Select(entry => $"{entry.Value,7} {entry.Key}"));
}
