namespace Quorvel.Game;

public enum BuildingLevel
{
    Base = 0,
    Middle = 1,
    Top = 2,
}

/// <summary>A kind of small thing that stands on one level of a building.</summary>
public abstract class BuildingDetail
{
    public TemplateBase[] DetailTemplates = [];

    /// <summary>Both ends are included.</summary>
    public (int X, int Y) ItemsCountRange = (1, 1);

    public BuildingLevel DetailLevel;

    private const int MostAttempts = 40;

    /// <summary>Tries for each item to find a free spot.</summary>
    public int OverlapCheckMaxAttempts { get; set => field = Math.Clamp(value, 0, MostAttempts); } = 20;

    public List<SceneObject> SpawnedDetails { get; } = [];

    public static float GetHeightBasedOnLevel(BuildingGenerator builder, BuildingLevel level) => level switch
    {
        BuildingLevel.Base => builder.BuildingHeightAtEndOfBase,
        BuildingLevel.Middle => builder.BuildingHeightAtEndOfMiddle,
        BuildingLevel.Top => builder.BuildingHeightAtEndOfTop,
        _ => builder.BuildingHeight,
    };

    public abstract void SpawnDetailMesh(BuildingGenerator builder);

    public void Clear(BuildingGenerator builder) => builder.ClearAndDeleteList(SpawnedDetails);
}
