using System.Text.Json.Nodes;

namespace Quorvel.Game;

/// <summary>
/// The one way to the player's progress. Everything works on the save's copy in memory; most stores also write the file
/// at once. The keys are in players' saves and must not change.
/// </summary>
public static class QuorvelSaveManager
{
    public const string PlayerAssetsCacheSaveFileName = "PlayerAssetsSaveCache";
    public const string OwnedCarsSaveKey = "MyOwnedCarKey";
    public const string CarSelectionSaveKey = "MySelectedCarIndex";
    public const string OwnedPowerupSaveKey = "MyOwnedPowerupsKey";
    public const string StageSelectIndexSaveName = "StageSelectIndexSaveName";
    public const string RestartCommandSaveName = "RestartCommandSaveName";

    /// <summary>How often a failed write is tried again, in seconds of real time, so that a pause does not stop it.</summary>
    public const float CatchUpSeconds = 3;

    private const string PlayerLevelKey = "PlayerXP_Level";
    private const string LastOilRefillKey = "LastOilRefill";

    public static GameSettings Settings => Runtime.Current.Service<GameSettings>();

    private static SaveStore Save => Runtime.Current.Service<SaveStore>();
    private static Preferences Preferences => Runtime.Current.Preferences;

    /// <summary>The last write failed, so progress that the player has seen may not outlive the game.</summary>
    public static bool IsBehind => Save.IsBehind;

    /// <summary>
    /// Gives a new runtime its save. It and the preferences catch up on a failed write at each scene change and every few
    /// seconds.
    /// </summary>
    public static void Open(Runtime runtime)
    {
        var save = runtime.Provide(new SaveStore(
            runtime.Disk, runtime.WallClock, Path.Combine(runtime.DataFolder, PlayerAssetsCacheSaveFileName), Settings.SavePassword));
        runtime.Scenes.SceneLoaded += (_, _) => CatchUp(runtime, save);
        _ = KeepCatchingUp(runtime, save);
    }

    // The file

    public static void LoadPlayerAssetsCacheFileFromDisk() => Save.ReadFromDisk();

    public static void SavePlayerAssetsCacheFileOnDisk()
    {
        if (Save.HasMemoryCopy)
        {
            Save.WriteToDisk();
        }
        else
        {
            Log.Warning("There is nothing on the cache to save");
        }
    }

    /// <summary>Until the result is disposed, all stores make one write: a kill cannot part a payment from what it bought.</summary>
    public static SaveStore.Batch InOneWrite() => Save.BeginBatch();

    // Currencies

    public static void SaveCurrency(CurrencyData currency) => SaveCurrency(currency.GetSaveName(), currency.CurrencyCount);

    public static void SaveCurrency(string saveName, int currencyCount) => StoreOnDisk(saveName, SaveType.Int, currencyCount);

    public static void SaveCurrencyWithInitValue(CurrencyData currency) => SaveCurrency(currency.GetSaveName(), currency.InitCount);

    public static int LoadCurrency(string saveName) => LoadInt(saveName);

    public static bool CurrencySaveExist(string saveName) => Save.TryLoad(saveName, SaveType.Int, out _);

    public static void RemoveCurrency(string saveName) => RemoveOnDisk(saveName);

    /// <summary>The stretch of time that the stored oil count was last refilled for.</summary>
    public static void SaveLastOilRefill(string from, string until) => StoreOnDisk(LastOilRefillKey, SavedTypes.Texts, [from, until]);

    public static List<string?> LoadLastOilRefill() => Save.Load(LastOilRefillKey, SavedTypes.Texts, []);

    // Vehicles and power-ups

    public static void SaveMyCarList(List<CarData> cars) =>
        StoreOnDisk(OwnedCarsSaveKey, SavedTypes.Cars, cars.ConvertAll(SlotOf));

    public static List<CarData> LoadMyCarList(List<CarData> allCarsInGarage) =>
        [.. Save.Load(OwnedCarsSaveKey, SavedTypes.Cars, []).SelectMany(slot => allCarsInGarage.Where(car => SlotOf(car) == slot))];

    public static void SaveCarSelectionIndex(int selectIndex) => StoreOnDisk(CarSelectionSaveKey, SaveType.Int, selectIndex);

    public static int LoadCarSelectionIndex() => LoadInt(CarSelectionSaveKey);

    /// <summary>Slots that this build cannot read, such as those of items it does not know, stay as they were stored.</summary>
    public static void SaveMyPowerupList(List<ItemSlot> powerups) => StoreOnDisk(
        OwnedPowerupSaveKey,
        SavedTypes.StoredPowerups,
        [.. powerups.Select(SavedTypes.Powerup.Write), .. LoadStoredPowerups().Where(slot => ReadPowerup(slot) is null)]);

    /// <summary>One slot for each item, however often the save lists it: every slot becomes a button in the race.</summary>
    public static List<ItemSlot> LoadMyPowerupsList() =>
        [.. LoadStoredPowerups().Select(ReadPowerup).OfType<ItemSlot>().DistinctBy(slot => slot.Item)];

    public static bool PowerupListSaveExist() => Save.TryLoad(OwnedPowerupSaveKey, SavedTypes.StoredPowerups, out _);

    // Challenges

    public static void SaveChallenge(string saveName) => StoreOnDisk(saveName, SaveType.Bool, true);

    public static bool LoadChallenge(string saveName) => Save.Load(saveName, SaveType.Bool, false);

    public static void RemoveChallenge(string saveName) => RemoveOnDisk(saveName);

    // Upgrades and skins

    public static void SaveCarUpgradeLevel(string upgradeDataName, string upgradeName, int upgradeLevel) =>
        StoreOnDisk(UpgradeKey(upgradeDataName, upgradeName), SaveType.Int, upgradeLevel);

    public static int LoadCarUpgradeLevel(string upgradeDataName, string upgradeName) => LoadInt(UpgradeKey(upgradeDataName, upgradeName));

    public static bool CarUpgradeSaveFileExist(string upgradeDataName, string upgradeName) =>
        Save.Has(UpgradeKey(upgradeDataName, upgradeName));

    public static void RemoveCarUpgrade(string upgradeDataName, string upgradeName) =>
        RemoveOnDisk(UpgradeKey(upgradeDataName, upgradeName));

    public static void SaveSkin(string skinDataName, List<int> purchaseList) => StoreOnDisk(skinDataName, SavedTypes.Numbers, purchaseList);

    public static List<int> LoadSkin(string skinDataName) => Save.Load(skinDataName, SavedTypes.Numbers, []);

    public static void SaveLastChoosedSkin(string skinDataName, int skinID) =>
        StoreOnDisk(ChosenSkinKey(skinDataName), SaveType.Int, skinID);

    public static int LoadLastChoosedSkin(string skinDataName) => LoadInt(ChosenSkinKey(skinDataName));

    // Counts that reach the disk with the next write

    public static void SavePlayCount(string levelName)
    {
        var count = CountOneMore(PlayCountKey(levelName));
        Log.Warning($"You played level build idx : {levelName} for : {count} times");
    }

    public static int GetLevelPlayCount(string levelName) => LoadInt(PlayCountKey(levelName));

    public static void SaveLevelRewardClamiedCount(int levelIndex)
    {
        var count = CountOneMore(ClaimCountKey(levelIndex));
        Log.Info($"GetLevelRewardClamiedCount was : {count - 1} and New GetLevelRewardClamiedCount : {count}");
    }

    public static int GetLevelRewardClamiedCount(int levelIndex) => LoadInt(ClaimCountKey(levelIndex));

    public static void SaveLastGrantedXP_LevelReward(int level, int grantedXP) => Save.Store(GrantedXPKey(level), SaveType.Int, grantedXP);

    public static int LoadLastGrantedXP_LevelReward(int level) => LoadInt(GrantedXPKey(level));

    public static void SaveRemainedXP_LevelReward(int level, int remainedReward) =>
        Save.Store(RemainedXPKey(level), SaveType.Int, remainedReward);

    public static int LoadRemainedXP_LevelReward(int level) => LoadInt(RemainedXPKey(level));

    public static void SavePlayerXPLevel(int playerLevel) => Save.Store(PlayerLevelKey, SaveType.Int, playerLevel);

    public static int LoadPlayerXPLevel() => LoadInt(PlayerLevelKey);

    // Preferences: not progress, but they must outlive a reload of the gameplay scene

    public static void SaveStageSelectIndex(int index) => Preferences.SetInt(StageSelectIndexSaveName, index);

    public static int LoadStageSelectIndex() => Preferences.GetInt(StageSelectIndexSaveName);

    public static void SaveRestartCommand(string command) => Preferences.SetText(RestartCommandSaveName, command);

    public static string LoadRestartCommand() => Preferences.GetText(RestartCommandSaveName);

    public static void DeleteRestartCommand() => Preferences.Delete(RestartCommandSaveName);

    private static int LoadInt(string key) => Save.Load(key, SaveType.Int, 0);

    private static async Routine KeepCatchingUp(Runtime runtime, SaveStore save)
    {
        while (true)
        {
            await runtime.Wait.RealSeconds(CatchUpSeconds);
            CatchUp(runtime, save);
        }
    }

    private static void CatchUp(Runtime runtime, SaveStore save)
    {
        save.CatchUp();
        runtime.Preferences.CatchUp();
    }

    private static List<JsonNode?> LoadStoredPowerups() => Save.Load(OwnedPowerupSaveKey, SavedTypes.StoredPowerups, []);

    private static ItemSlot? ReadPowerup(JsonNode? slot)
    {
        try
        {
            return SavedTypes.Powerup.Read(slot);
        }
        catch (FormatException error)
        {
            Log.Warning($"A stored power-up is left as it is: {error.Message}");
            return null;
        }
    }

    // Whatever a tampered save holds, the count neither stays negative nor wraps around.
    private static int CountOneMore(string key)
    {
        var count = Math.Clamp(LoadInt(key), 0, int.MaxValue - 1) + 1;
        Save.Store(key, SaveType.Int, count);
        return count;
    }

    private static void StoreOnDisk<T>(string key, SaveType<T> type, T value)
    {
        Save.Store(key, type, value);
        SavePlayerAssetsCacheFileOnDisk();
    }

    private static void RemoveOnDisk(string key)
    {
        Save.Delete(key);
        SavePlayerAssetsCacheFileOnDisk();
    }

    private static CarSaveSlot SlotOf(CarData car) => new(car.InstanceId.ToText());

    private static string UpgradeKey(string upgradeDataName, string upgradeName) => $"{upgradeDataName}_{upgradeName}";

    private static string ChosenSkinKey(string skinDataName) => $"{skinDataName}_LastChoosedSkin";

    private static string PlayCountKey(string levelName) => $"LevelPlayCount_{levelName}";

    private static string ClaimCountKey(int levelIndex) => $"LevelRewardClamiedCount_{levelIndex.ToText()}";

    private static string GrantedXPKey(int levelIndex) => $"{levelIndex.ToText()}_LastGrantedXP";

    private static string RemainedXPKey(int levelIndex) => $"{levelIndex.ToText()}_RemainedXP";
}
