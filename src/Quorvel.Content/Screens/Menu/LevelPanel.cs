/*
 * Builds the level badge and XP bar and hands their changing parts, with the given XP manager, to
 * the component it returns. That component sits on the panel's own object, so a caller can go on
 * to place and animate the whole panel through it.
 */
namespace Quorvel.Content;

/// <summary>The player's level on a badge, and a bar of the XP toward the next.</summary>
internal static class LevelPanel
{
    private const float BadgeSize = 112;
    private const float BarWidth = 340;

    public static PlayerXPUI Build(PlayerXPManager xpManager)
    {
        var level = Ui.Text("Level", Theme.NumeralSize).Size(68, 72).At(Anchor.Center, 0, 3).Shadowed();
        var xp = Ui.Text("XP", Theme.CaptionSize, Theme.MutedText).Fill().FromEnd();
        var bar = Ui.Bar("Progress", Theme.Info).Size(BarWidth, 26).At(Anchor.BottomRight, -Theme.Gap, 14).Mirrored();
        var panel = Ui.Panel("Level panel").Size(BarWidth + BadgeSize + Theme.Gap, Theme.ButtonHeight).With(
            Ui.Icon("Badge", Icons.LevelBadge, BadgeSize).At(Anchor.MiddleLeft, -Theme.SmallGap).Mirrored().With(level),
            Ui.Group("Captions").Size(BarWidth, 48).At(Anchor.TopRight, -Theme.Gap, -6).Mirrored().With(
                Ui.Label("menu.level", Theme.CaptionSize).Fill().FromStart(), xp),
            bar.PointsWithLanguage());
        // PointsWithLanguage comes after Size and At because it moves the pivot to the middle
        // using the width: here the pivot goes from 1 to 0.5 and the position 170 to the left.
        return panel.Object.Add(new PlayerXPUI
        {
            XPManager = xpManager,
            Text_CurrentLevel = level,
            Text_CurrentXP = xp,
            Slider_LevelUpProgress = bar,
        });
    }
}
