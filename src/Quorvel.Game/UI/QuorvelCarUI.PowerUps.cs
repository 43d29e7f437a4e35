/*
 * Follows the player's inventory through two events. OnPowerupUpdate creates a button for each
 * slot in the list; OnActivePowerup shows a countdown bar for the item, reusing the bar it already
 * has. The templates for both come from the item's own PowerUpData, and a slider bar destroys
 * itself when it runs out.
 */
namespace Quorvel.Game;

// A button for each power-up that the player owns, and a bar for each that is active.
public sealed partial class QuorvelCarUI
{
    public required ScreenRect PowerupGroup;
    public required ScreenRect StatusGroup;

    /// <summary>A bar that has run out stays listed until the next activation.</summary>
    public List<ScreenRect> AllPowerupStatusWidgets { get; } = [];

    private InventoryManager Inventory => GameMode.PlayerController.InventoryManagerComponent;

    public void AddPowerupButtonToList(Template buttonToAdd, ItemSlot powerUp) =>
        buttonToAdd.Create(PowerupGroup.Object).Require<PowerUpUIButton>().InitButton(powerUp);

    public ScreenRect? CurrentPowerupUIStatusIsActive(ItemBase powerup) =>
        AllPowerupStatusWidgets.Find(bar => bar.IsAlive() && bar.Object.Get<PowerupUIActivationStatus_Slider>()?.Powerup == powerup);

    private static PowerUpData DataOf(ItemBase powerUp) => (PowerUpData)powerUp.BasicData;

    private void StartListeningToPowerups()
    {
        Inventory.OnPowerupUpdate += OnUpdatePowerup;
        Inventory.OnActivePowerup += OnActivePowerup;
    }

    /// <summary>
    /// Reaches the inventory through GameMode, so Disabled calls it only while GameMode is alive.
    /// </summary>
    private void StopListeningToPowerups()
    {
        Inventory.OnPowerupUpdate -= OnUpdatePowerup;
        Inventory.OnActivePowerup -= OnActivePowerup;
    }

    private void OnUpdatePowerup(List<ItemSlot> powerUps)
    {
        Log.Info($"PowerUps count {powerUps.Count}");
        foreach (var slot in powerUps)
        {
            AddPowerupButtonToList(DataOf(slot.Item).UIActivationButton, slot);
        }
    }

    private void OnActivePowerup(ItemBase powerUp)
    {
        // Bars destroy themselves without leaving this list, so dead ones are cleared here.
        AllPowerupStatusWidgets.RemoveAll(bar => !bar.IsAlive());
        var bar = CurrentPowerupUIStatusIsActive(powerUp);
        // An item with a running bar keeps it: with 2 of 5 seconds left, InitSlider below refills
        // it to 5 instead of a second bar appearing.
        if (bar is null)
        {
            bar = DataOf(powerUp).UIActivatedStatus.Create(StatusGroup.Object).Require<ScreenRect>();
            AllPowerupStatusWidgets.Add(bar);
        }

        bar.Object.Get<PowerupUIActivationStatus_Slider>()?.InitSlider(((PowerUpItem_Nitro)powerUp).ActiveTime, powerUp);
    }
}
