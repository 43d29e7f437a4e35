namespace Quorvel.Game;

/// <summary>One stage. Its asset name is part of the save keys of its rewards and challenges.</summary>
public sealed class MapData : DataAssetBase
{
    public required string SceneName;
    public bool LevelIsPublished = true;
    public required AssetKey<Picture> LevelImage;
    public required LocalizedText LevelDisplayName;
    public required LocalizedText LevelDiscription;
    public MapDifficultyStar MapDifficulty;
    public required AssetKey<Picture> CaseImage;
    public required MapRuleData RuleData;
    public int requireStarsToUnlock;
}
