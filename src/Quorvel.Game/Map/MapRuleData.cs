namespace Quorvel.Game;

public sealed class MapRuleData : DataAssetBase
{
    /// <summary>Seconds, longest first. The first is the time limit.</summary>
    public List<ValueQuality> EndTimeQualityList = [];

    /// <summary>Health points.</summary>
    public List<ValueQuality> EndHealthQualityList = [];

    public List<ChallengeData> ChallengeList = [];
    public List<RewardBase> RewardList = [];
}
