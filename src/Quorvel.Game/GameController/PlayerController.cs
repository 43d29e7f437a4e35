/*
 * Holds two separate loads, each with its own handle. LoadCurrentCar waits for the inventory's
 * selection and loads its template, which GameMode polls for and turns into the race vehicle.
 * LoadCustomCar creates a vehicle directly for display. Both finish in a completion handler that
 * stores the result and raises an event only on success.
 */
namespace Quorvel.Game;

/// <summary>Turns the chosen vehicle into scene content: its template for a race, and a copy to show in the menus.</summary>
public sealed class PlayerController : Component
{
    public const float ShowOffYaw = 130;

    private const float SelectionPollSeconds = 0.1f;

    /// <summary>Taken from this object when the scene leaves it empty.</summary>
    public InventoryManager InventoryManagerComponent = null!;

    public delegate void DelegateOnLoadMyCar(Template loadedQuorvel);

    public delegate void DelegateOnLoadCustomCar(SceneObject loadedQuorvel);

    public event DelegateOnLoadMyCar? OnLoadMyCar;
    public event DelegateOnLoadCustomCar? OnLoadCustomCar;

    public Template? SelectedCarTemplate { get; private set; }
    /// <summary>
    /// Tells a failed load from one still running, as SelectedCarTemplate can be null in both
    /// cases.
    /// </summary>
    public bool SelectedCarFailedToLoad { get; private set; }
    public LoadHandle<Template>? LoadCurrentSelectedCarOperation { get; private set; }
    public LoadHandle<SceneObject>? LoadCustomCarOperation { get; private set; }
    public SceneObject? ShowOffCar { get; private set; }

    /// <summary>
    /// A key with no handle, an unfinished load or a failed one all count as not loaded.
    /// </summary>
    public static bool IsAssetAlreadyLoaded(AssetKey<Template> assetReference) => assetReference.Handle is { Succeeded: true };

    public void LoadPlayerChoosedCar() => _ = LoadCurrentCar();

    /// <summary>
    /// Only loads the template; GameMode creates the race vehicle from it.
    /// </summary>
    public void SpawnMyCarOnScene() => _ = LoadCurrentCar();

    public async Routine LoadCurrentCar()
    {
        await Wait.NextFrame();
        // There is no time limit: the loop asks every 0.1 seconds until the inventory has a
        // selection.
        while (InventoryManagerComponent.CurrentSelectedCarAssetRef is null)
        {
            Log.Info("InventoryManagerComponent.CurrentSelectedCarAssetRef is null, wait for it to load");
            await Wait.Seconds(SelectionPollSeconds);
        }

        var key = InventoryManagerComponent.CurrentSelectedCarAssetRef;
        if (IsAssetAlreadyLoaded(key))
        {
            Log.Info("CurrentSelectedCarAssetRef is already loaded.");
            // Takes the same path as a fresh load, so the properties are set and OnLoadMyCar is
            // raised here too.
            OnLoadCurrentCarCompleted(key.Handle!);
            return;
        }

        // Gives up the previous vehicle's handle first, so this component holds one template load
        // at a time.
        LoadCurrentSelectedCarOperation?.Release();
        LoadCurrentSelectedCarOperation = key.Load().WhenDone(OnLoadCurrentCarCompleted);
    }

    /// <summary>Replaces the show-off vehicle. Releasing its handle destroys the old one, or stops it from being made.</summary>
    public void LoadCustomCar(AssetKey<Template> softRefCar)
    {
        LoadCustomCarOperation?.Release();
        // The old vehicle goes with its handle, so the property stays null until the new one has
        // arrived.
        ShowOffCar = null;
        LoadCustomCarOperation = Runtime.Assets.Instantiate(softRefCar, Vector3.Zero, Rotations.Yaw(ShowOffYaw))
            .WhenDone(OnLoadedCustomCar);
    }

    /// <summary>
    /// Done on creation, because Started already subscribes to the inventory.
    /// </summary>
    protected override void Created() => InventoryManagerComponent ??= Object.Require<InventoryManager>();

    protected override void Started() => InventoryManagerComponent.OnLoadInventoryDataCompleted += OnLoadInventoryDataCompleted;

    protected override void Disabled()
    {
        LoadCurrentSelectedCarOperation?.Release();
        InventoryManagerComponent.OnLoadInventoryDataCompleted -= OnLoadInventoryDataCompleted;
    }

    /// <summary>
    /// The show-off vehicle outlasts a mere disabling, unlike the template handle released in
    /// Disabled.
    /// </summary>
    protected override void Destroyed() => LoadCustomCarOperation?.Release();

    // The selection is read when a race asks for it, so there is nothing to do yet.
    private void OnLoadInventoryDataCompleted() { }

    private void OnLoadCurrentCarCompleted(LoadHandle<Template> handle)
    {
        // Written on success as well, so a good load clears an earlier failure.
        SelectedCarFailedToLoad = !handle.Succeeded;
        if (handle.Succeeded)
        {
            SelectedCarTemplate = handle.Result;
            OnLoadMyCar?.Invoke(handle.Result);
        }
    }

    private void OnLoadedCustomCar(LoadHandle<SceneObject> operation)
    {
        if (operation.Succeeded)
        {
            ShowOffCar = operation.Result;
            OnLoadCustomCar?.Invoke(operation.Result);
        }
    }
}
