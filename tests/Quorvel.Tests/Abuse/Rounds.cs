/*
 * Runs a round once for each seed from 0 up to the count, on at most half of the processors but at
 * least one thread. Failures from all threads are gathered first and asserted on once at the end.
 */
using System.Collections.Concurrent;

namespace Quorvel.Tests;

/// <summary>Plays seeded rounds side by side. For a long soak, set QUORVEL_ROUNDS to how many of them each test is to play.</summary>
public static class Rounds
{
    private const int FailuresShown = 20;

    public static void Play(int usualCount, Action<int> round)
    {
        var count = int.TryParse(Environment.GetEnvironmentVariable("QUORVEL_ROUNDS"), out var asked) ? asked : usualCount;
        var failures = new ConcurrentQueue<string>();
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) }, seed =>
        {
            // Catching here lets the other seeds go on, and the recorded seed is what replays the
            // failed round.
            try
            {
                round(seed);
            }
            catch (Exception error)
            {
                failures.Enqueue($"Seed {seed}: {error}");
            }
        });

        Assert.True(failures.IsEmpty, $"{failures.Count} of {count} rounds failed.\n{string.Join('\n', failures.Take(FailuresShown))}");
    }

    public static T OneOf<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// OneIn(1) is always true, OneIn(20) for about one draw in twenty.
    /// </summary>
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;
}
