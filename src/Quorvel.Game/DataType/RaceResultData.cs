namespace Quorvel.Game;

public struct RaceResultData
{
    public int TimeStars;
    public int HealthStar;
    public float Health;

    /// <summary>0 at the time limit, 1 at the tightest time threshold.</summary>
    public float RaceTimeQualityNormalize;

    public readonly int TotalStars => TimeStars + HealthStar;

    public void Reset() => this = default;
}
