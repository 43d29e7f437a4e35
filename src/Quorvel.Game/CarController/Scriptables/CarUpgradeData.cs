/*
 * Holds one list of values for each attribute, indexed by level, and keeps the current levels in
 * step with the save. LoadAllAttributes reads the levels through QuorvelSaveManager, and
 * QuorvelCarArcade calls it at its start before it asks the getters for values. The level-up
 * methods raise a level and store it at once. The value and price getters depend only on the level
 * passed in, not on the current one.
 */
namespace Quorvel.Game;

/// <summary>A vehicle's four upgrades: each one's value at every level, the level that was bought and the price of the next.</summary>
public sealed class CarUpgradeData : DataAssetBase
{
    /// <summary>
    /// These names are passed to the save together with AssetName and are also what LevelCount
    /// expects, so changing one cuts the tie to levels already saved under it.
    /// </summary>
    public const string TopSpeedName = "TopSpeed";
    public const string AccelerationName = "Acceleration";
    public const string SteerName = "Steer";
    public const string HealthName = "Health";

    private const int PricePerLevel = 300;
    /// <summary>
    /// What the value getters answer for a level past the end of a list. A caller must check for it
    /// before using the result as a speed or as health; for acceleration and steering the vehicle's
    /// Gain turns it into 0.
    /// </summary>
    private const int NoSuchLevel = -1;

    /// <summary>km/h.</summary>
    public List<int> TopSpeedUpgrade = [];
    public int BasePriceUpgrade_TopSpeed = 1000;
    public int TopSpeedLevel;
    /// <summary>
    /// Set here only by CalculateUpgrades, like Acceleration, Steer and Health. Loading or raising
    /// a level does not refresh it.
    /// </summary>
    public int TopSpeed;

    /// <summary>Factors; 1 changes nothing.</summary>
    public List<float> AccelerationUpgrade = [];
    public int BasePriceUpgrade_Acceleration = 1000;
    public int AccelerationLevel;
    public float Acceleration;

    /// <summary>Factors; 1 changes nothing.</summary>
    public List<float> SteerUpgrade = [];
    public int BasePriceUpgrade_Steer = 1000;
    public int SteerLevel;
    public float Steer;

    /// <summary>Health points.</summary>
    public List<int> HealthUpgrade = [];
    public int BasePriceUpgrade_Health = 1000;
    public int HealthLevel;
    public float Health;

    /// <summary>
    /// Replaces the levels in memory with the stored ones, so it must run before the level fields
    /// are relied on.
    /// </summary>
    public void LoadAllAttributes()
    {
        LoadTopSpeedLevel();
        LoadAccelerationLevel();
        LoadSteerLevel();
        LoadHealthLevel();
    }

    public void LoadTopSpeedLevel() => TopSpeedLevel = StoredLevel(TopSpeedName, TopSpeedUpgrade.Count);
    public void LoadAccelerationLevel() => AccelerationLevel = StoredLevel(AccelerationName, AccelerationUpgrade.Count);
    public void LoadSteerLevel() => SteerLevel = StoredLevel(SteerName, SteerUpgrade.Count);
    public void LoadHealthLevel() => HealthLevel = StoredLevel(HealthName, HealthUpgrade.Count);

    public bool TopSpeedSaveFileExist() => QuorvelSaveManager.CarUpgradeSaveFileExist(AssetName, TopSpeedName);
    public bool AccelerationSaveFileExist() => QuorvelSaveManager.CarUpgradeSaveFileExist(AssetName, AccelerationName);
    public bool SteerSaveFileExist() => QuorvelSaveManager.CarUpgradeSaveFileExist(AssetName, SteerName);
    public bool HealthSaveFileExist() => QuorvelSaveManager.CarUpgradeSaveFileExist(AssetName, HealthName);

    public bool AnySaveFileExist() =>
        TopSpeedSaveFileExist() || AccelerationSaveFileExist() || SteerSaveFileExist() || HealthSaveFileExist();

    /// <summary>How many levels the attribute of this name has, the one that a new vehicle starts with included.</summary>
    public int LevelCount(string attribute) => attribute switch
    {
        TopSpeedName => TopSpeedUpgrade.Count,
        AccelerationName => AccelerationUpgrade.Count,
        SteerName => SteerUpgrade.Count,
        HealthName => HealthUpgrade.Count,
        _ => 0,
    };

    // Acceleration and steering come as percentages.
    public float GetTopSpeedLevel(int level) => Value(TopSpeedUpgrade, level);
    /// <summary>
    /// A factor of 1.2 comes out as 120, which QuorvelCarArcade turns back into a gain of 0.2.
    /// Factors below 1 count there as no gain.
    /// </summary>
    public float GetAccelerationLevel(int level) => Percentage(AccelerationUpgrade, level);
    public float GetSteerLevel(int level) => Percentage(SteerUpgrade, level);
    public float GetHealthLevel(int level) => Value(HealthUpgrade, level);

    /// <summary>
    /// Takes the level held before the purchase: with a base of 1000, going up from level 0 costs
    /// 1000 and from level 2 costs 1000 + 300 * 2 = 1600. It gives a price for the last level too,
    /// so whether there is a next one has to be asked of LevelCount.
    /// </summary>
    public float GetTopSpeedLevelUpPrice(int level) => BasePriceUpgrade_TopSpeed + PricePerLevel * level;
    public float GetAccelerationLevelUpPrice(int level) => BasePriceUpgrade_Acceleration + PricePerLevel * level;
    public float GetSteerLevelUpPrice(int level) => BasePriceUpgrade_Steer + PricePerLevel * level;
    public float GetHealthLevelUpPrice(int level) => BasePriceUpgrade_Health + PricePerLevel * level;

    /// <summary>
    /// Increments first, so the new level is what gets saved. No limit is checked: the caller has
    /// to compare with LevelCount beforehand, as a level past the end makes the getter return -1
    /// until the next load clamps it.
    /// </summary>
    public void ApplyTopSpeedLevelUp() => QuorvelSaveManager.SaveCarUpgradeLevel(AssetName, TopSpeedName, ++TopSpeedLevel);
    public void ApplyAccelerationLevelUp() => QuorvelSaveManager.SaveCarUpgradeLevel(AssetName, AccelerationName, ++AccelerationLevel);
    public void ApplySteerLevelUp() => QuorvelSaveManager.SaveCarUpgradeLevel(AssetName, SteerName, ++SteerLevel);
    public void ApplyHealthLevelUp() => QuorvelSaveManager.SaveCarUpgradeLevel(AssetName, HealthName, ++HealthLevel);

    /// <summary>
    /// Removes only the stored level. TopSpeedLevel keeps its value until LoadTopSpeedLevel runs,
    /// and the other three deletions work alike.
    /// </summary>
    public void DeleteTopSpeedLevelSaveFile() => QuorvelSaveManager.RemoveCarUpgrade(AssetName, TopSpeedName);
    public void DeleteAccelerationLevelSaveFile() => QuorvelSaveManager.RemoveCarUpgrade(AssetName, AccelerationName);
    public void DeleteSteerLevelSaveFile() => QuorvelSaveManager.RemoveCarUpgrade(AssetName, SteerName);
    public void DeleteHealthLevelSaveFile() => QuorvelSaveManager.RemoveCarUpgrade(AssetName, HealthName);

    /// <summary>
    /// Uses one level for all four attributes, so it must lie within the shortest list. Unlike the
    /// getters, this throws for a level past the end.
    /// </summary>
    public void CalculateUpgrades(int carLevel)
    {
        TopSpeed = TopSpeedUpgrade[carLevel];
        Acceleration = AccelerationUpgrade[carLevel];
        Steer = SteerUpgrade[carLevel];
        Health = HealthUpgrade[carLevel];
    }

    /// <summary>
    /// Only the upper end is guarded; a negative level throws.
    /// </summary>
    private static float Value(List<int> values, int level) => level < values.Count ? values[level] : NoSuchLevel;

    // In decimal, or 1.2 would be shown as 120.00001 %.
    private static float Percentage(List<float> factors, int level) =>
        level < factors.Count ? (float)((decimal)factors[level] * 100) : NoSuchLevel;

    /// <summary>
    /// Keeps a stored level inside its list, so that a list shortened since the save still works:
    /// with five levels a stored 7 becomes 4. The inner Max serves the empty list, where the upper
    /// bound would be -1 and Clamp would throw; the level is then 0.
    /// </summary>
    private int StoredLevel(string attribute, int levelCount) =>
        Math.Clamp(QuorvelSaveManager.LoadCarUpgradeLevel(AssetName, attribute), 0, Math.Max(levelCount - 1, 0));
}
