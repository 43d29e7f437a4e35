namespace Quorvel.TestDriver;

/// <summary>What keeps a driver to what a person at the keyboard can do. Its reactions vary from one seed to the next.</summary>
public sealed class PersonsLimits(int seed)
{
    // Seconds: it acts on what it saw this long ago, and holds a key up or down for at least this long.
    private const float Reaction = 0.2f;
    private const float ShortestPress = 0.08f;

    // Seconds that a reaction or a press may take beyond those.
    private const float ReactionSpread = 0.06f;
    private const float PressSpread = 0.04f;

    private readonly Random _random = new(seed);

    public int Seed => seed;

    /// <summary>How long ago the next decision's view was seen.</summary>
    public float NextReaction() => Reaction + ReactionSpread * _random.NextSingle();

    /// <summary>How long a key that changes now stays as it is.</summary>
    public float NextPress() => ShortestPress + PressSpread * _random.NextSingle();
}
