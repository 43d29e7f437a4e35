/*
 * Builds the level-up window and the one clip that animates its badge, rays, flash and particles.
 * Pose draws a moment of that clip from its progress alone, so it can be called for any t in any
 * order. The level, points and bar are left for the caller to fill.
 */
namespace Quorvel.Content;

/// <summary>The player's level on a badge, over the bar that a claim's XP pours into.</summary>
internal sealed class LevelUpWindow
{
    private const float ClipSeconds = 2.2f;
    private const float BadgeSize = 260;

    private readonly ImageWidget _rays = ResultArt.Rays(620, Theme.Info);
    private readonly ImageWidget _flash = Ui.Icon("Flash", Icons.Glow, 900, Theme.Gold);
    private readonly ImageWidget _badge = Ui.Icon("Badge", Icons.LevelBadge, BadgeSize);
    private readonly ParticleEffect _burst = ResultArt.Burst(56, 400);

    public LevelUpWindow()
    {
        // The number is the badge's child, so it shrinks and trembles with it.
        Effect.With(_rays, _badge.With(Level), _flash, _burst).Object.Add(new ClipPlayer(new Clip("LevelUp", ClipSeconds, Pose)));
        // Sets the resting look before the clip first plays: no flash and no particles.
        Pose(0);
        Root = Ui.Veil("XP window").Hidden().With(
            Ui.Window(860, 780).PopsIn().With(
                Effect,
                Ui.Label("result.levelUp", Theme.HeadingSize, Theme.Accent).Size(760, 90).At(Anchor.Top, 0, -36),
                Ui.Row("Progress", 16).Size(760, 64).At(Anchor.Bottom, 0, 222).With(Ui.Icon("XP", Icons.XP, 64), Bar.PointsWithLanguage()),
                Points,
                Ok));
    }

    public ImageWidget Root { get; }
    public TextWidget Level { get; } = Ui.Text("Level", Theme.TitleSize).Size(160, 170).Shadowed();
    public TextWidget Points { get; } = Ui.Text("Points", Theme.ButtonTextSize).Size(600, 60).At(Anchor.Bottom, 0, 164);
    public Slider Bar { get; } = Ui.Bar("Bar", Theme.Info).Size(620, 44);
    public Button Ok { get; } = Ui.Button("OK", "result.ok", ButtonStyle.Primary).PressedBy(Key.Escape).At(Anchor.Bottom, 0, Theme.Margin).PopsIn();
    public ScreenRect Effect { get; } = Ui.Group("Level-up effect").At(Anchor.Center, 0, 100);

    // The badge shrinks and trembles ever more, then bursts at the moment when its number changes.
    private void Pose(float t)
    {
        // The clip's progress runs from 0 to 1, so the moment in seconds is divided by the clip's
        // length.
        const float Peak = PlayResultUI.LevelChangeMoment / ClipSeconds;
        var (charge, release) = (Maths.InverseLerp(0, Peak, t), Maths.InverseLerp(Peak, 1, t));
        var hasBurst = t >= Peak;
        // Rises to 1 at the peak and falls from 1 after it, so the rays' colour does not jump
        // there.
        var energy = hasBurst ? 1 - Ease.InOut(release) : charge;
        _badge.Object.LocalScale = new Vector3(hasBurst ? 1 + 0.45f * Ease.In(1 - release) : 1 - 0.2f * charge);
        // Squaring the charge quickens the tremble: about 2 swings by half charge, nearly 9 by
        // full, while the angle grows to 7 degrees.
        _badge.Object.LocalRotation = Rotations.Euler(0, 0, hasBurst ? 0 : 7 * charge * MathF.Sin(55 * charge * charge));
        _rays.Color = Rgba.Lerp(Theme.Info.WithAlpha(0.45f), Theme.Gold, energy);
        _rays.Object.LocalScale = new Vector3(1 + (hasBurst ? 0.9f : 0.2f) * energy);
        _flash.Rect.Opacity = hasBurst ? Ease.In(1 - release) : 0;
        _burst.Object.IsActive = hasBurst;
    }
}
