/*
 * Turns each design in Stages.All into a MapData and registers its scene and two pictures on the
 * way. Register runs as the instance is created, so Runtime.Current has to be ready by then. The
 * scene is registered only as a callback, and its world is built when that is run.
 */
namespace Quorvel.Content;

/// <summary>The data assets and scenes of <see cref="Stages"/>, in their order.</summary>
public sealed class StageAssets
{
    public List<MapData> All { get; } = [.. Stages.All.Select(Register)];

    private static MapData Register(StageDesign design)
    {
        Runtime.Current.Scenes.Register(design.SceneName, scene => StageScene.Build(scene, design));
        return new MapData
        {
            AssetName = design.AssetName,
            SceneName = design.SceneName,
            LevelIsPublished = design.IsPublished,
            LevelImage = StagePicture.Card.Register(design),
            CaseImage = StagePicture.Popup.Register(design),
            LevelDisplayName = new($"stage.{design.Number}.name"),
            LevelDiscription = new($"stage.{design.Number}.story"),
            MapDifficulty = design.Rules.Difficulty,
            requireStarsToUnlock = design.Rules.Unlock,
            RuleData = RuleData(design.Rules),
        };
    }

    private static MapRuleData RuleData(StageRules rules) => new()
    {
        EndTimeQualityList = Thresholds(rules.Times, MapDifficultyStar.Star_1),
        EndHealthQualityList = Thresholds(rules.Damage, MapDifficultyStar.Star_4),
        ChallengeList = [Challenges.TopSpeed(rules.TopSpeed), Challenges.Collisions(rules.Hits)],
        RewardList = Rewards.ForStage(rules.Coins, rules.XP, rules.ReplayXP),
    };

    /// <summary>
    /// Star numbers count up from first, so the order of the values matters: damage of [20, 3]
    /// gives Star_4 the 20 and Star_5 the 3.
    /// </summary>
    private static List<ValueQuality> Thresholds(float[] values, MapDifficultyStar first) =>
        [.. values.Select((value, i) => new ValueQuality(first + i, value))];
}
