/*
 * Names the screens among which MainMenuUI.UpdateMenuBasedOnState chooses.
 */
namespace Quorvel.Game;

public enum MainMenuState
{
    MainMenu = 0,
    StageSelection = 1,
    LoadingScene = 2,
    CarSelection = 3,
}
