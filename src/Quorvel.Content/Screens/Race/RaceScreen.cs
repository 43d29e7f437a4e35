/*
 * Assembles the race's canvas from the timer, speedometer, touch controls, challenge drawer and
 * power-up groups, and wires them to one QuorvelCarUI. The panels build themselves; this code
 * gives them their places, with a second place for some in a tall window. The touch controls are
 * bound last, since their handlers belong to the finished QuorvelCarUI.
 */
using System.Text;

namespace Quorvel.Content;

/// <summary>What surrounds the road during a race. Its controls and instruments keep their sides in every language.</summary>
public static class RaceScreen
{
    /// <summary>From the window's edge; less than the menus keep, to leave more of the road.</summary>
    public const float Edge = 36;

    public static QuorvelCarUI Build()
    {
        var timer = new RaceTimerPanel();
        var speedometer = new Speedometer();
        var touch = new TouchControls();
        var challenges = new ChallengePanel();
        // Stands on top of the speedometer: 36 + 400 puts its lower edge 436 above the window's.
        var powerUps = Ui.Widget("PowerUps", new ColumnLayout { Spacing = Theme.Gap, ChildAlignment = Anchor.Bottom })
            .Size(NitroWidgets.ButtonSize, NitroWidgets.ButtonSize).At(Anchor.BottomRight, -Edge, Edge + Speedometer.Diameter);
        // A tall window has no room between the thumbs' controls, and the nitro's bar goes over them.
        var bars = Ui.Widget("PowerUpBars", new ColumnLayout { Spacing = Theme.SmallGap, ChildAlignment = Anchor.Bottom })
            .Size(500, 64).At(Anchor.Bottom, 0, Edge)
            .WhenTall(it => it.At(Anchor.Bottom, 0, Edge + Speedometer.Diameter + NitroWidgets.ButtonSize + Theme.Gap));
        var overlay = Ui.Group("Overlay").Fill().FadesIn().With(
            timer.Root.At(Anchor.Top, 0, -Edge),
            speedometer.Root.At(Anchor.BottomRight, -Edge, Edge - Theme.SmallGap),
            powerUps,
            bars);
        touch.Steering.At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);
        // In a wide window, stop lies left of the speedometer. In a tall one it goes above the
        // steering, and half the difference of their widths centres it there.
        touch.Stop.At(Anchor.BottomRight, -Edge - Speedometer.Diameter - Theme.Gap, Theme.Margin)
            .WhenTall(stop => stop.At(Anchor.BottomLeft, Theme.Margin + (touch.Steering.SizeDelta.X - stop.Rect.SizeDelta.X) / 2, Theme.Margin
                + touch.Steering.SizeDelta.Y + Theme.Gap));
        // In a tall window the drawer starts below the timer, 36 + 172 and a gap from the top.
        challenges.Root.At(Anchor.TopLeft, 0, -Edge)
            .WhenTall(it => it.At(Anchor.TopLeft, 0, -Edge - RaceTimerPanel.Height - Theme.Gap));

        // The touch controls and the drawer are the overlay's siblings, not its children, so the
        // overlay's fade does not touch them.
        var screen = Ui.Canvas("RaceScreen", CanvasOrder.Race).With(DamageFlash.Build(), overlay, touch.Root, challenges.Root);
        // The needle's range is given as (-120, 120): full scale comes first, because angles grow
        // anticlockwise and speed turns the needle clockwise.
        var ui = screen.Object.Add(new QuorvelCarUI
        {
            MobileControllerUI = touch.Root.Object,
            OverlayUI = overlay.Object,
            Text_GameTimer = timer.Elapsed,
            Text_NextBestGameTimer = timer.NextStarTime,
            Image_BestTimeFirstStar = timer.Stars[0],
            Image_BestTimeSecondStar = timer.Stars[1],
            Image_BestTimeThirdStar = timer.Stars[2],
            SpeedIndicatorPivot = speedometer.Needle,
            SpeedMeterMinMaxRotation = new Vector2(Speedometer.AngleAt(Speedometer.FullScale), Speedometer.AngleAt(0)),
            SpeedMeterMaxSpeed = Speedometer.FullScale,
            CarGearText = speedometer.Gear,
            PowerupGroup = powerUps.Rect,
            StatusGroup = bars.Rect,
            ChallengeGroup = challenges.Drawer.Object,
            ChallengeOpenCloseButton = challenges.Tab,
            ChallengeUITemplate = ChallengeRow.Template,
            ChallengesGroupParent = challenges.Rows.Object,
            AllDynamicElements = [timer.Root, speedometer.Root, powerUps.Rect, bars.Rect, challenges.Root, touch.Steering, touch.Stop.Rect],
            PortraitLayout = StoredLayout(CanvasLayoutType.Portrait),
            LandscapeLayout = StoredLayout(CanvasLayoutType.Landscape),
        });
        touch.Bind(ui);
        return ui;
    }

    /// <summary>
    /// The enum member's name is the file's name, as in Portrait.Json, so renaming one without the
    /// other breaks the lookup.
    /// </summary>
    private static string StoredLayout(CanvasLayoutType type) => Encoding.UTF8.GetString(EmbeddedFile.Read($"{type}.Json"));
}
