namespace Quorvel.Tests;

/// <summary>Gives out the draws it was handed, each a fraction of the range asked for.</summary>
public sealed class ScriptedRandom(params float[] draws) : RandomSource(new Random(0))
{
    public Queue<float> Draws { get; } = new(draws);

    /// <summary>Runs an operation that must take exactly these draws.</summary>
    public void Run(Action operation, params float[] draws)
    {
        Array.ForEach(draws, Draws.Enqueue);
        operation();
        Assert.Empty(Draws);
    }

    public override int Integer(int from, int to) => from + Math.Min((int)(Unit() * (to - from)), Math.Max(to - from - 1, 0));

    public override float Unit() => Draws.Dequeue();
}
