/*
 * Leaves the result screen by retrying the map or by going to stage selection. Retry pays oil
 * first and waits briefly; stage selection costs nothing. Both go through BeginLeaving, then
 * unload the map.
 */
namespace Quorvel.Game;

// The two ways out. Both reload the gameplay scene, and leave a command for what is to happen after that.
public sealed partial class PlayResultUI
{
    // Long enough to see the oil counter drop.
    private const float RetryDelay = 0.35f;

    public required Button Button_RetryMap;
    public required Button Button_LoadMap;
    public required NotEnoughOilUI NotEnoughOil;

    /// <summary>
    /// Once set, it keeps out both exits, so a retry cannot be paid for twice during its delay.
    /// </summary>
    private bool _isLeaving;

    public void Button_Retry()
    {
        if (_isLeaving)
        {
            return;
        }

        // A refused payment returns before BeginLeaving, so both buttons stay usable.
        if (!Game.GetCurrencyManager().Transaction(CurrencyType.Oil, CurrencyData_Oil.RacePrice))
        {
            Log.Info("Do Not Have Enough oil to retry");
            NotEnoughOil.Show();
            return;
        }

        BeginLeaving(DataTypes.Command_RetryGame);
        _ = RetryMapWithLittleDelay();
    }

    public void Button_OpenStageSelection()
    {
        if (!_isLeaving)
        {
            BeginLeaving(DataTypes.Command_OpenStage);
            Game.GetMapManager().UnloadMap(bRestartGameplayMap: true);
        }
    }

    private void ShowExits() => Button_RetryMap.Object.IsActive = Button_LoadMap.Object.IsActive = true;

    private void BeginLeaving(string restartCommand)
    {
        _isLeaving = true;
        Button_RetryMap.IsInteractable = Button_LoadMap.IsInteractable = false;
        // Saved before UnloadMap runs, so the command is there when the scene reloads.
        QuorvelSaveManager.SaveRestartCommand(restartCommand);
    }

    private async Routine RetryMapWithLittleDelay()
    {
        await Wait.Seconds(RetryDelay);
        Game.GetMapManager().UnloadMap(bRestartGameplayMap: true);
    }
}
