namespace Quorvel.Content;

/// <summary>The menu's canvas with all its panels.</summary>
public static class MenuScreen
{
    public static MainMenuUI Build()
    {
        var home = new HomePanel();
        var loading = new LoadingPanel();
        return Ui.Canvas("Menu", CanvasOrder.Menu).With(home.Root, loading.Root).Object.Add(new MainMenuUI
        {
            MenuObjectUI = home.Root.Object,
            LevelSelectionButton = home.Race,
            QuorvelSelectionButton = home.Garage,
            LoadingScreenObjectUI = loading.Root.Object,
            LoadingBarSlider = loading.Bar,
            LoadingPercentageText = loading.Percentage,
        });
    }
}
