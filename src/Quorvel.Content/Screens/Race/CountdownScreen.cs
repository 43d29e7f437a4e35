namespace Quorvel.Content;

/// <summary>The 3, 2, 1, go before a race.</summary>
public static class CountdownScreen
{
    public static TimeCounter Build()
    {
        var text = Ui.Text("Count", 170).Size(300, 260);
        var disc = Ui.Panel("Counter", 170).Size(340, 340).At(Anchor.Center, 0, 210).With(text);
        void Scale(float scale) => disc.Object.LocalScale = new Vector3(scale);

        Clip intro = new("A_Timer_Intro", 0.4f, t => Scale(Ease.OutBack(t)));
        Clip shake = new("A_Timer_Shake", 0.25f, t => disc.Object.LocalRotation = Rotations.Euler(0, 0, 3 * MathF.Sin(t * MathF.Tau)), Loops: true);
        Clip count = new("A_Timer_Counter", 1, t => Scale(1 + 0.2f * Ease.In(1 - (t + 0.5f) % 1)), Loops: true);
        Clip exit = new("A_Timer_Exit", 0.3f, t =>
        {
            Scale(1 + 0.6f * Ease.Out(t));
            disc.Rect.Opacity = 1 - t;
        });

        return Ui.Canvas("Countdown", CanvasOrder.Race).With(disc).Object.Add(new TimeCounter
        {
            TimerCounter = disc.Object,
            TimerAnimationComponent = disc.Object.Add(new ClipPlayer(intro, shake, count, exit)),
            IntroAnimationName = intro.Name,
            TimerShakeLoopAnimationName = shake.Name,
            CounterAnimationName = count.Name,
            TimerExitAnimationName = exit.Name,
            TimerText = text,
            TimerCounterGoText = new LocalizedText("race.go"),
        });
    }
}
