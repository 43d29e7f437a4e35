/*
 * Replays a claim's XP from a snapshot. GetPlayerXPBeforeClaim must store the level and XP before
 * the claim changes the manager; CheckPlayerLevelIncreased then compares that level with the
 * present one. OpenPlayerXPProgressWindow puts the old state on screen and starts
 * AnimationPlayerExperiencePoint, which pours the claimed XP through FillBar and PlayLevelUp and
 * at last activates the OK button. A click on that button closes the window and calls ShowExits.
 */
namespace Quorvel.Game;

// The window that replays a claim's XP, level by level, after the levels have been gained.
public sealed partial class PlayResultUI
{
    /// <summary>Seconds into the level-up clip at which the level's number changes.</summary>
    public const float LevelChangeMoment = 1.15f;

    private const float LevelCheckDelay = 0.25f;
    private const float FillDelay = 0.5f;
    private const float NewLevelPause = 0.5f;
    private const float PauseBetweenLevels = 0.1f;

    public required SceneObject PlayerXPProgressWindow;

    /// <summary>Carries the level-up clip.</summary>
    public required SceneObject PlayerXPLevelUpBack;

    public required TextWidget Text_PlayerLevel;
    public required TextWidget Text_PlayerExperiencePoint;
    public required Slider Slider_PlayerXP;
    public required Button Button_OK_PlayerXP;

    public int PlayerLevelBeforeClaim { get; private set; }
    public int PlayerExperiencePointBeforeClaim { get; private set; }

    /// <summary>The claim raised the player's level.</summary>
    public bool bShowPlayerXPProgress { get; private set; }

    public bool bSkipPlayerXPProgress { get; private set; }

    private static PlayerXPManager Experience => Game.GetPlayerXPManager();

    /// <summary>The bounds of one frame's step, such that a bar of any size fills in 50 to 100 frames.</summary>
    private static (int From, int To) GetRandomXPDecreaseNumberBasedOnRequireXP(int requireXP) =>
        (Math.Max(1, requireXP / 100), Math.Max(2, requireXP / 50));

    private void GetPlayerXPBeforeClaim()
    {
        PlayerLevelBeforeClaim = Experience.PlayerLevel;
        PlayerExperiencePointBeforeClaim = Experience.XPCurrency.CurrencyCount;
    }

    /// <summary>
    /// Compares after the wait, so bShowPlayerXPProgress can be relied on once this routine has
    /// ended, not before.
    /// </summary>
    private async Routine CheckPlayerLevelIncreased()
    {
        await Wait.Seconds(LevelCheckDelay);
        bShowPlayerXPProgress = PlayerLevelBeforeClaim < Experience.PlayerLevel;
    }

    private void OpenPlayerXPProgressWindow()
    {
        PlayerXPProgressWindow.IsActive = true;
        Text_PlayerLevel.Text = PlayerLevelBeforeClaim.ToText();
        ShowXP(PlayerExperiencePointBeforeClaim, Experience.GetXPRequiredForNextLevel(PlayerLevelBeforeClaim + 1));
        _ = AnimationPlayerExperiencePoint();
        Button_OK_PlayerXP.Clicked += Button_OK_InPlayerXPProgressWindow;
        // The animation has been started already but opens with a wait, so it activates the button
        // after this line has hidden it.
        Button_OK_PlayerXP.Object.IsActive = false;
    }

    private async Routine AnimationPlayerExperiencePoint()
    {
        await Wait.Seconds(FillDelay);
        // Level 3 with 40 XP rising to level 5 with 20, at costs of 100 and 150, gives 100 + 150 +
        // 20 - 40 = 230 XP. The three bars then take 60, 150 and 20 of it.
        var (currentXP, totalXP) = (PlayerExperiencePointBeforeClaim, ClaimedXP());
        for (var level = PlayerLevelBeforeClaim + 1; totalXP > 0 && !bSkipPlayerXPProgress; level++)
        {
            totalXP = await FillBar(currentXP, totalXP, Experience.GetXPRequiredForNextLevel(level));
            // The XP ran out in this bar, perhaps exactly at its end, so the number comes from the
            // manager and no clip plays.
            if (totalXP == 0)
            {
                Text_PlayerLevel.Text = Experience.PlayerLevel.ToText();
            }
            else if (!bSkipPlayerXPProgress)
            {
                currentXP = 0;
                await PlayLevelUp(level);
            }

            await Wait.Seconds(PauseBetweenLevels);
        }

        Text_PlayerLevel.Text = Experience.PlayerLevel.ToText();
        Game.GetAnalyticsManager().LogPlayerXPLevelUp(Experience.PlayerLevel);
        Button_OK_PlayerXP.Object.IsActive = true;
    }

    /// <summary>What the levels gained have cost, plus what is left over, less what was there before.</summary>
    private long ClaimedXP() =>
        Enumerable.Range(PlayerLevelBeforeClaim + 1, Experience.PlayerLevel - PlayerLevelBeforeClaim)
            .Sum(level => (long)Experience.GetXPRequiredForNextLevel(level))
        + Experience.XPCurrency.CurrencyCount
        - PlayerExperiencePointBeforeClaim;

    /// <summary>Pours XP into the bar until it is full or none is left, and returns what is left.</summary>
    private async Routine<long> FillBar(int currentXP, long totalXP, int nextRequiredXP)
    {
        // For 1000 XP the bounds are 10 and 20; for 50 they are 1 and 2, so even a small bar
        // moves.
        var (from, to) = GetRandomXPDecreaseNumberBasedOnRequireXP(nextRequiredXP);
        while (totalXP > 0 && currentXP < nextRequiredXP && !bSkipPlayerXPProgress)
        {
            // The draw is cut to the room left in the bar and to the XP left, so neither is
            // overshot: at 990 of 1000 with 500 XP left, a draw of 15 becomes 10.
            var step = (int)Math.Min(Math.Min(Runtime.Random.Integer(from, to), nextRequiredXP - currentXP), totalXP);
            totalXP -= step;
            currentXP += step;
            ShowXP(currentXP, nextRequiredXP);
            await Wait.EndOfFrame();
        }

        return totalXP;
    }

    private async Routine PlayLevelUp(int level)
    {
        PlayerXPLevelUpBack.Require<ClipPlayer>().Play();
        await Wait.Seconds(LevelChangeMoment);
        Text_PlayerLevel.Text = level.ToText();
        await Wait.Seconds(NewLevelPause);
    }

    private void ShowXP(int current, int required)
    {
        Text_PlayerExperiencePoint.Text = current.OutOf(required);
        // Without the cast, integer division would give 0 until the bar is full. The required
        // count must be above 0.
        Slider_PlayerXP.Value = (float)current / required;
    }

    private void Button_OK_InPlayerXPProgressWindow()
    {
        bSkipPlayerXPProgress = true;
        PlayerXPProgressWindow.IsActive = false;
        ShowExits();
    }
}
