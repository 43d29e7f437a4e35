/*
 * Keeps the owned and the chosen skins of a vehicle and loads their materials. Purchases are
 * stored through QuorvelSaveManager and the last choice in the preferences, both under AssetName.
 * LoadSkinAsync starts a load, and OnLoadSkinCompleted passes the material on through the event
 * and directly to a vehicle in the scene that uses this data.
 */
namespace Quorvel.Game;

/// <summary>A vehicle's paints. A skin's id is its place in <see cref="Skins"/>.</summary>
public sealed class QuorvelSkinData : DataAssetBase
{
    /// <summary>Stands for the skin that the player chose last.</summary>
    public const int RememberedSkin = -1;

    public List<SkinData> Skins = [];
    public List<int> PurchasedSkinList = [];
    public int DefaultSkinIndex;
    public int ChoosedSkinIndex;

    public delegate void DelegateLoadChoosedSkin(Material loadedSkin);

    public event DelegateLoadChoosedSkin? LoadChoosedSkin;

    public LoadHandle<Material>? LoadSkinOP { get; private set; }
    public Material? ChoosedMaterialLoaded { get; private set; }

    /// <summary>
    /// The default skin is added in memory only; it reaches the save with the next
    /// SavePurchasedSkin.
    /// </summary>
    public void LoadPurchasedSkin()
    {
        PurchasedSkinList = QuorvelSaveManager.LoadSkin(AssetName);
        OwnDefaultSkin();
        Log.Info($"PurchasedSkinList.Contains(DefaultSkinIndex) : {PurchasedSkinList.Contains(DefaultSkinIndex)}");
    }

    public void SavePurchasedSkin()
    {
        OwnDefaultSkin();
        QuorvelSaveManager.SaveSkin(AssetName, PurchasedSkinList);
    }

    public void LoadLastChoosedSkin()
    {
        var stored = Runtime.Preferences.GetInt(AssetName, DefaultSkinIndex);
        // With three skins only 0 to 2 are accepted; anything else falls back to the default.
        ChoosedSkinIndex = stored >= 0 && stored < Skins.Count ? stored : DefaultSkinIndex;
    }

    public void SaveLastChoosedSkin() => Runtime.Preferences.SetInt(AssetName, ChoosedSkinIndex);

    /// <summary>
    /// Has no lasting effect on the default skin, because SavePurchasedSkin adds it again before
    /// writing.
    /// </summary>
    public void RemoveSkinSave(int skinID)
    {
        PurchasedSkinList.Remove(skinID);
        SavePurchasedSkin();
    }

    public void SetDefaultSkin(int skinID) => DefaultSkinIndex = skinID;

    /// <summary>Puts a skin on the vehicle. Any id but <see cref="RememberedSkin"/> is only a preview.</summary>
    public void LoadSkinAsync(int skinID)
    {
        LoadSkinOP?.Release();
        if (skinID == RememberedSkin)
        {
            LoadLastChoosedSkin();
            // RememberedSkin is -1 and no valid index, so the real id must replace it before the
            // lookup.
            skinID = ChoosedSkinIndex;
        }

        var key = Skins[skinID].QuorvelSkin;
        key.Handle?.Release();
        LoadSkinOP = key.Load().WhenDone(OnLoadSkinCompleted);
    }

    public void OnLoadSkinCompleted(LoadHandle<Material> handle)
    {
        // Without a result the vehicle keeps its present paint and nobody is notified.
        if (handle.Result is not { } skin)
        {
            return;
        }

        ChoosedMaterialLoaded = skin;
        // A vehicle that already listens may also be found by the search below, which then sets
        // the same material again.
        LoadChoosedSkin?.Invoke(skin);

        // A vehicle that has not started yet is not listening yet.
        Runtime.Scenes.FindAll<QuorvelCarArcade>().Find(car => car.SkinData == this)?.OnLoadSkin(skin);
    }

    private void OwnDefaultSkin()
    {
        if (!PurchasedSkinList.Contains(DefaultSkinIndex))
        {
            PurchasedSkinList.Add(DefaultSkinIndex);
        }
    }
}
