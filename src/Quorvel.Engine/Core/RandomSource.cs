namespace Quorvel.Engine;

/// <summary>The game's one random generator. Virtual so that a test can script the draws.</summary>
public class RandomSource(Random generator)
{
    private const int Steps = 1 << 24;

    /// <summary>The lower bound is included and the upper is not; an empty range gives the lower.</summary>
    public virtual int Integer(int from, int to) => to > from ? generator.Next(from, to) : from;

    /// <summary>From 0 to 1, both included.</summary>
    public virtual float Unit() => generator.Next(Steps + 1) / (float)Steps;

    /// <summary>Between the two bounds, both included.</summary>
    public float Real(float from, float to) => from + (to - from) * Unit();

    public float Real(Vector2 range) => Real(range.X, range.Y);

    public T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];

    /// <summary>Every item gets one draw, in order, and the smallest wins; the earlier item wins a tie.</summary>
    public T DrawLots<T>(IReadOnlyList<T> items) => items.MinBy(_ => Unit())!;
}
