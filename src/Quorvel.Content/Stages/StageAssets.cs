namespace Quorvel.Content;

/// <summary>The stages, in the order of the stage list.</summary>
public sealed class StageAssets
{
    public List<MapData> All { get; } = [First()];

    private static MapData First()
    {
        var picture = Runtime.Current.Assets.Register("Picture_Stage_01", () => Icons.Flag);
        Runtime.Current.Scenes.Register("Map_Stage_01", Build);
        return new MapData
        {
            AssetName = "Stage_01",
            SceneName = "Map_Stage_01",
            LevelImage = picture,
            CaseImage = picture,
            LevelDisplayName = new("game.title"),
            LevelDiscription = new("game.tagline"),
            RuleData = new MapRuleData
            {
                EndTimeQualityList = [new(MapDifficultyStar.Star_1, 120), new(MapDifficultyStar.Star_2, 90), new(MapDifficultyStar.Star_3, 60)],
                EndHealthQualityList = [new(MapDifficultyStar.Star_4, 40), new(MapDifficultyStar.Star_5, 80)],
            },
        };
    }

    private static IEnumerable<float> Build(Scene scene)
    {
        scene.Add("Start").Add(new PlayerStart());
        return MenuScene.Build(scene).Append(1);
    }
}
