/*
 * Picks a percentile by rank, rounding the index down rather than interpolating.
 */
namespace Quorvel.Bench;

internal static class Statistics
{
    public static double Percentile(this IEnumerable<double> values, double fraction)
    {
        var sorted = values.Order().ToList();
        // Ten values at 0.95 give index 8; an empty sequence throws.
        return sorted[(int)((sorted.Count - 1) * fraction)];
    }
}
