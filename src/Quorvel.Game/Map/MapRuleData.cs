namespace Quorvel.Game;

public sealed class MapRuleData : DataAssetBase
{
    /// <summary>Seconds, longest first. The first is the time limit.</summary>
    public List<ValueQuality> EndTimeQualityList = [];

    /// <summary>The health points that a run may lose and still earn each star, most first. The race turns them into the health left.</summary>
    public List<ValueQuality> EndHealthQualityList = [];

    public List<ChallengeData> ChallengeList = [];
    public List<RewardBase> RewardList = [];
}
