/*
 * Creates the menu's panels, ties the shared currency bar to them, and puts them on one canvas.
 * The returned MainMenuUI gets the references by which it can switch panels, fill the stage list
 * and report loading.
 */
namespace Quorvel.Content;

/// <summary>The menu's canvas with all its panels.</summary>
public static class MenuScreen
{
    public static MainMenuUI Build(PlayerXPManager xpManager)
    {
        var home = new HomePanel(xpManager);
        var stages = new StageListPanel();
        var currencyBar = MenuParts.AllCounters("Currency bar");
        // The bar has to exist before the popup, whose callback turns it on again.
        var popup = StagePopup.Build(closed: () => currencyBar.Object.IsActive = true);
        var garage = GaragePanel.Build();
        var loading = new LoadingPanel();

        // The main menu shares the stage list's bar. The garage has counters of its own, and nothing may be left over a race.
        home.Root.WhenShown(() => currencyBar.Object.IsActive = true);
        garage.WhenShown(() => currencyBar.Object.IsActive = false);
        loading.Root.WhenShown(() => currencyBar.Object.IsActive = false);

        // The order is the drawing order: the popup lies over the stage list and the bar, and the
        // loading screen over everything.
        Component[] panels = [home.Root, stages.Root, currencyBar, popup, garage, loading.Root];
        // Select is lazy, so each panel is hidden just before it joins the canvas. The menu
        // therefore starts with nothing shown.
        return Ui.Canvas("Menu", CanvasOrder.Menu).With(panels.Select(panel => panel.Hidden())).Object.Add(new MainMenuUI
        {
            MenuObjectUI = home.Root.Object,
            LevelSelectionButton = home.Race,
            QuorvelSelectionButton = home.Garage,
            StageSelectionUIObject = stages.Root.Object,
            CurrencyUIOnStageSelection = currencyBar.Object,
            StageInfoPopup = popup,
            StageUITemplate = new Template<StageItemUI>(StageCard.Build),
            StageUIParent = stages.Cards.Object,
            StageBackButton = stages.Back,
            LoadingScreenObjectUI = loading.Root.Object,
            LoadingBarSlider = loading.Bar,
            LoadingPercentageText = loading.Percentage,
            QuorvelUpgradeWindow = garage,
        });
    }
}
