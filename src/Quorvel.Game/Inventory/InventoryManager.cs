/*
 * Loads the player's vehicles and power-ups from the save when the game mode raises OnGameInit,
 * fills in what the save lacks, and then raises OnLoadInventoryDataCompleted so that others can
 * read the result. The catalogue is the reference for vehicles: the owned list is loaded against
 * it and the selection is an index into it, so reordering it changes what a stored index means.
 * The remaining events pass on the power-ups when driving is ready and each power-up that
 * announces its use.
 */
namespace Quorvel.Game;

/// <summary>The vehicle catalogue, and the vehicles and power-ups that the player owns.</summary>
public sealed class InventoryManager : Component
{
    /// <summary>In garage order.</summary>
    public List<CarData> QuorvelList = [];

    public List<ItemBase> AllPowerups = [];

    /// <summary>What a player without stored power-ups is given. Used ones are not stored, so every race starts with these.</summary>
    public List<ItemSlot> StarterPowerUps = [];

    public delegate void DelegateOnLoadInventoryDataCompleted();

    public delegate void DelegateOnPowerupUpdate(List<ItemSlot> myPowerupList);

    public delegate void DelegateOnActivePowerup(ItemBase activatedPowerup);

    public event DelegateOnLoadInventoryDataCompleted? OnLoadInventoryDataCompleted;
    public event DelegateOnPowerupUpdate? OnPowerupUpdate;
    public event DelegateOnActivePowerup? OnActivePowerup;

    public AssetKey<Template>? CurrentSelectedCarAssetRef { get; private set; }
    public List<CarData> MyOwnedQuorvels { get; private set; } = [];
    public List<ItemSlot> MyOwnedPowerUps { get; private set; } = [];

    /// <summary>The chosen vehicle's place in the catalogue; the first owned one's when the save names none that is owned.</summary>
    public int SelectedCarIndex
    {
        // A stored index counts only if it lies in the catalogue and names an owned vehicle. With
        // four vehicles, a stored 5 and a first owned one at place 2, the result is 2. An empty
        // owned list gives 0, and so does a first owned vehicle that is not in the catalogue,
        // because Math.Max lifts IndexOf's -1.
        get
        {
            var stored = QuorvelSaveManager.LoadCarSelectionIndex();
            return stored >= 0 && stored < QuorvelList.Count && MyOwnedQuorvels.Contains(QuorvelList[stored])
                ? stored
                : Math.Max(0, MyOwnedQuorvels is [var first, ..] ? QuorvelList.IndexOf(first) : 0);
        }
    }

    public List<CarData> GetQuorvelList() => QuorvelList;

    public List<CarData> GetMyOwnedQuorvels() => MyOwnedQuorvels;

    /// <summary>
    /// Puts a new list in the property, so a reference taken earlier from GetMyOwnedQuorvels does
    /// not follow the reload.
    /// </summary>
    public void LoadMyOwnedCar() => MyOwnedQuorvels = QuorvelSaveManager.LoadMyCarList(QuorvelList);

    public void SaveMyOwnedCar() => QuorvelSaveManager.SaveMyCarList(MyOwnedQuorvels);

    public void LoadMyOwnedPowerups() => MyOwnedPowerUps = QuorvelSaveManager.LoadMyPowerupsList();

    public void SaveMyOwnedPowerups() => QuorvelSaveManager.SaveMyPowerupList(MyOwnedPowerUps);

    /// <summary>
    /// Needs at least one vehicle in the catalogue, since the index falls back to 0.
    /// </summary>
    public void AutoFillCurrentSelectedCarAssetRef() => CurrentSelectedCarAssetRef = QuorvelList[SelectedCarIndex].QuorvelReference;

    public void AddNewCarToMyOwnedCar(CarData newCar)
    {
        MyOwnedQuorvels.Add(newCar);
        SaveMyOwnedCar();
        Log.Info($"New car saved in my garage! new car is : {newCar.QuorvelBasicData.Name.Get()}");
    }

    /// <summary>
    /// An event can be raised only inside its own class, so a power-up such as PowerUpItem_Nitro
    /// calls this from its Use.
    /// </summary>
    internal void AnnouncePowerup(ItemBase powerup) => OnActivePowerup?.Invoke(powerup);

    protected override void Started()
    {
        var gameMode = GameInstance.Instance.GetGameMode();
        gameMode.OnGameInit += OnGameInit;
        gameMode.OnDrivingIsReady += OnDrivingIsRead;
    }

    /// <summary>
    /// Drops the subscribers in one go; whoever still wants the events after this has to subscribe
    /// again.
    /// </summary>
    protected override void Disabled() => (OnLoadInventoryDataCompleted, OnPowerupUpdate, OnActivePowerup) = (null, null, null);

    private void OnGameInit()
    {
        LoadMyOwnedCar();
        // Has to come before the selection is checked, because SelectedCarIndex looks for an owned
        // vehicle.
        if (MyOwnedQuorvels.Count == 0)
        {
            MyOwnedQuorvels.Add(QuorvelList[0]);
        }

        Log.Info($"Car selection index : {QuorvelSaveManager.LoadCarSelectionIndex()} ");
        // Set right in the save too, or buying the vehicle that it named would later choose that one unasked.
        if (SelectedCarIndex != QuorvelSaveManager.LoadCarSelectionIndex())
        {
            QuorvelSaveManager.SaveCarSelectionIndex(SelectedCarIndex);
        }

        AutoFillCurrentSelectedCarAssetRef();
        // The starters are written first and then read back below, so new and returning players
        // get their power-ups by the same load.
        if (!QuorvelSaveManager.PowerupListSaveExist())
        {
            QuorvelSaveManager.SaveMyPowerupList(StarterPowerUps);
        }

        LoadMyOwnedPowerups();
        foreach (var car in QuorvelList)
        {
            car.QuorvelSkins?.LoadPurchasedSkin();
            car.QuorvelSkins?.LoadLastChoosedSkin();
        }

        // Comes last because listeners read the finished state: MainMenuUI looks up
        // SelectedCarIndex at once to load the vehicle.
        OnLoadInventoryDataCompleted?.Invoke();
    }

    private void OnDrivingIsRead(QuorvelCarArcade quorvelCar, QuorvelCamera quorvelCamera) => OnPowerupUpdate?.Invoke(MyOwnedPowerUps);
}
