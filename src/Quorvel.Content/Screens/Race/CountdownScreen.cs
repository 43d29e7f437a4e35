/*
 * Builds the countdown's canvas and the four clips that move its lamp, then gives a TimeCounter
 * the widgets, the clip player and the clips' names. Each clip works through Pose, directly or by
 * way of Beat, and Pose sets scale, tilt and opacity together, so that no clip keeps a leftover of
 * the one before. The number's colour is the source for the glow and both rings.
 */
namespace Quorvel.Content;

/// <summary>The 3, 2, 1, go before a race: a signal lamp that takes each number's colour and sends out a ring on every beat.</summary>
public sealed class CountdownScreen
{
    private const float Diameter = 284;

    private readonly TextWidget _count = Ui.Text("Count", 170).Size(210, 260);
    private readonly ImageWidget _glow = Ui.Icon("Glow", Icons.Glow, 2 * Diameter);
    private readonly ImageWidget _wave = Ring("Wave", Diameter, 6);
    private readonly ImageWidget _rim = Ring("Rim", Diameter - 24, 12);
    private readonly ScreenRect _lamp;

    // The loading screen is gone too soon for a new player to have read them there.
    private readonly ScreenRect _keys = KeyGuide.Build().At(Anchor.Bottom, 0, Theme.Gap)
        .Set(keys => keys.Object.LocalScale = new Vector3(0.6f));

    private CountdownScreen() => _lamp = Ui.Group("Counter").At(Anchor.Center, 0, 300).With(
        _glow,
        _wave,
        Ui.Panel("Lens", Diameter / 2).Size(Diameter, Diameter).With(_rim, _count));

    public static TimeCounter Build()
    {
        var screen = new CountdownScreen();
        Clip intro = new("A_Timer_Intro", 0.4f, t => screen.Pose(scale: Ease.OutBack(t), opacity: Ease.Out(t)));
        // The sine is 0 at both ends, so the loop repeats without a jump; the tilt peaks at 2.5
        // degrees a quarter of the way in.
        Clip shake = new("A_Timer_Shake", 0.2f, t => screen.Pose(tilt: 2.5f * MathF.Sin(t * MathF.Tau)), Loops: true);

        // The number changes halfway through each second.
        Clip count = new("A_Timer_Counter", 1, t => screen.Beat(MathF.Max(2 * t - 1, 0)), Loops: true);
        Clip exit = new("A_Timer_Exit", 0.3f, t => screen.Pose(scale: 1 + 0.6f * Ease.Out(t), opacity: 1 - Ease.Out(t)));

        var shown = Ui.Group("Before the start").Fill().With(screen._lamp, screen._keys);
        return Ui.Canvas("Countdown", CanvasOrder.Race).With(shown).Object.Add(new TimeCounter
        {
            TimerCounter = shown.Object,
            TimerAnimationComponent = screen._lamp.Object.Add(new ClipPlayer(intro, shake, count, exit)),
            IntroAnimationName = intro.Name,
            TimerShakeLoopAnimationName = shake.Name,
            CounterAnimationName = count.Name,
            TimerExitAnimationName = exit.Name,
            TimerText = screen._count,
            TimerCounterGoText = new LocalizedText("race.go"),
        });
    }

    /// <summary>
    /// Clear inside and out until the first Pose colours the border.
    /// </summary>
    private static ImageWidget Ring(string name, float diameter, float width) =>
        Ui.Disc(name, Rgba.Clear, diameter).Bordered(width, Rgba.Clear);

    private void Beat(float t)
    {
        // Through the first half of each second t stays 0, where 1 - t alone would hold the ring
        // lit. At 0.75 s t is 0.5, and so is the ring's opacity.
        var strength = t > 0 ? 1 - t : 0;
        // Has to precede the ring's own lines, because Pose hides the ring.
        Pose(scale: 1 + 0.22f * Ease.In(strength));
        _wave.Object.LocalScale = new Vector3(1 + 0.7f * Ease.Out(t));
        _wave.Rect.Opacity = strength;
    }

    private void Pose(float scale = 1, float tilt = 0, float opacity = 1)
    {
        (_lamp.Object.LocalScale, _lamp.Object.LocalRotation) = (new Vector3(scale), Rotations.Euler(0, 0, tilt));
        (_lamp.Opacity, _wave.Rect.Opacity) = (opacity, 0);
        _keys.Opacity = GameInstance.Instance.TestPlatform == PlayTestPlatform.PC ? opacity : 0;
        // Copied at every pose, so a new colour on the number reaches the rest with the next frame
        // of a clip.
        _glow.Color = _wave.BorderColor = _rim.BorderColor = _count.Color;
    }
}
