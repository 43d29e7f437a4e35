namespace Quorvel.Game;

/// <summary>A weighted random pick. As a component it logs one pick, for trying thresholds out.</summary>
public sealed class Probability : Component
{
    public string[] OriginObj = [];

    [Probability(nameof(OriginObj), "Fall")]
    public float[] probability = [];

    /// <param name="prob">Cumulative thresholds from 0 to 1, one fewer than there are objects; the last object takes the rest.</param>
    public static (bool Found, T? Value) ProbabilityObject<T>(T[] obj, float[] prob)
    {
        if (obj.Length != 1 && obj.Length != prob.Length + 1)
        {
            return (false, default);
        }

        var picked = obj[obj.Length == 1 ? 0 : Draw(prob)];
        return (picked is not null, picked);
    }

    protected override void Started() => Log.Info(ProbabilityObject(OriginObj, probability).Value ?? "");

    private static int Draw(float[] thresholds)
    {
        var draw = Runtime.Random.Integer(0, 100);
        var first = Array.FindIndex(thresholds, threshold => (int)(threshold * 100) >= draw);
        return first < 0 ? thresholds.Length : first;
    }
}
