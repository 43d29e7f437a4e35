/*
 * Holds one measured figure against its limit, and prints a set of them as a table. The exit code
 * is 1 if at least one is missed, otherwise 0.
 */
namespace Quorvel.Bench;

internal sealed record Budget(string Figure, double Measured, double Limit, string Unit)
{
    /// <summary>
    /// A figure equal to its limit passes, so a limit of 0 still admits a count of 0.
    /// </summary>
    private bool IsMissed => Measured > Limit;

    /// <summary>Prints the table, with the misses on the last line, and returns the exit code.</summary>
    public static int Report(Budget[] budgets)
    {
        Console.WriteLine($"\n{"figure",-42}{"measured",10}{"budget",10}");
        foreach (var budget in budgets)
        {
            Console.WriteLine($"{budget.Figure,-42}{budget.Measured,10:0.###}{budget.Limit,10} {budget.Unit}");
        }

        var missed = budgets.Where(budget => budget.IsMissed).Select(budget => budget.Figure).ToList();
        Console.WriteLine(missed.Count == 0 ? "\nEvery budget is met." : $"\nMissed: {string.Join("; ", missed)}");
        return missed.Count == 0 ? 0 : 1;
    }
}
