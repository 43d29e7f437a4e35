/*
 * Works the menus as a player would, with buttons found by path or by their index in the menu's
 * lists. Each click goes through ClickAndWait, which steps the game on so that the next click
 * meets a panel at rest.
 */
namespace Quorvel.Tests;

public sealed partial class TestGame
{
    private const float PanelSeconds = 0.35f;

    public UpgradeUI Garage => Menu.QuorvelUpgradeWindow;
    public List<StageItemUI> Cards => Menu.StageUISpawnedStageButtons;
    public List<CarData> Vehicles => Game.GetInventoryManager().QuorvelList;

    /// <summary>Clicks each of these buttons in turn, and lets the panel that it opens or closes come to rest.</summary>
    public void ClickThrough(params string[] paths)
    {
        foreach (var path in paths)
        {
            // Looked up only once the earlier clicks are done, as they may open its panel; exactly
            // one button must match.
            ClickAndWait(Assert.Single(Shown<Button>(path)));
        }
    }

    public void PickStage(int index) => ClickAndWait(Cards[index].SelectButton);

    public void PickVehicle(int index) => ClickAndWait(Garage.QuorvelSelectButtonList[index].Button);

    public void PickPaint(int index) => ClickAndWait(Garage.SkinButtonsList[index].Button_SelectSkin);

    public void BuyPaint(int index) => ClickAndWait(Garage.SkinButtonsList[index].Button_PurchaseSkin);

    private void ClickAndWait(Button button)
    {
        Click(button);
        Seconds(PanelSeconds);
    }
}
