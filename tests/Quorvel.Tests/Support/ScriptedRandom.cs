namespace Quorvel.Tests;

/// <summary>Gives out the draws it was handed, each a fraction of the range asked for.</summary>
public sealed class ScriptedRandom(params float[] draws) : RandomSource(new Random(0))
{
    public Queue<float> Draws { get; } = new(draws);

    public override int Integer(int from, int to) => from + Math.Min((int)(Unit() * (to - from)), Math.Max(to - from - 1, 0));

    public override float Unit() => Draws.Dequeue();
}
