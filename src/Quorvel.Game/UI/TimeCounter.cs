/*
 * Counts down on screen and raises OnTimerEnd when the race may start. ActiveTimer shows the first
 * number and starts PlayTimer, which runs the intro, shake, counter and exit clips in turn and
 * changes the text through ShowStep. TimerRoutine doubles as the mark of a running countdown, so
 * it must be cleared at every end.
 */
namespace Quorvel.Game;

/// <summary>The countdown before a race.</summary>
public sealed class TimeCounter : Component
{
    private const float HalfStep = 0.5f;

    public required SceneObject TimerCounter;
    public required ClipPlayer TimerAnimationComponent;
    public required string IntroAnimationName;
    public required string TimerShakeLoopAnimationName;
    public required string CounterAnimationName;
    public required string TimerExitAnimationName;
    public int TimerLength = 3;

    /// <summary>Seconds between the intro and the first step.</summary>
    public int TimerStartDelay = 1;

    public required TextWidget TimerText;
    public Rgba TimerNormalColor = new(0, 1, 0);
    public Rgba TimerWarningColor = new(1, 235 / 255f, 4 / 255f);
    public Rgba TimerLastColor = new(1, 0, 0);
    public required LocalizedText TimerCounterGoText;

    public delegate void DelegateOnTimerEnd();

    public event DelegateOnTimerEnd? OnTimerEnd;

    public Routine? TimerRoutine { get; private set; }

    public void ActiveTimer()
    {
        // A call during a countdown is ignored; it does not restart it.
        if (TimerRoutine is not null)
        {
            return;
        }

        TimerCounter.IsActive = true;
        TimerAnimationComponent.Play(IntroAnimationName);
        Show(TimerLength.ToText(), TimerNormalColor);
        TimerRoutine = PlayTimer(TimerAnimationComponent.LengthOf(IntroAnimationName));
    }

    protected override void Created()
    {
        TimerCounter.IsActive = false;
        TimerText.Text = "";
    }

    protected override void Disabled()
    {
        TimerRoutine?.Stop();
        // A stopped routine does not reach its own reset, and without this one ActiveTimer would
        // return early from then on.
        TimerRoutine = null;
    }

    private async Routine PlayTimer(float introLength)
    {
        await Wait.Seconds(introLength);
        TimerAnimationComponent.Play(TimerShakeLoopAnimationName);
        await Wait.Seconds(TimerStartDelay);
        TimerAnimationComponent.Play(CounterAnimationName);
        // ActiveTimer has already shown TimerLength, so the steps start one below it. With a
        // length of 3 the text changes to 2, 1 and the go text at 0.5, 1.5 and 2.5 seconds, in the
        // middle of each second, and the loop ends at 3.
        for (var left = TimerLength - 1; left >= 0; left--)
        {
            await Wait.Seconds(HalfStep);
            ShowStep(left);
            await Wait.Seconds(HalfStep);
        }

        TimerAnimationComponent.Play(TimerExitAnimationName);
        // Raised before the exit clip, so listeners act while the counter is still leaving the
        // screen.
        OnTimerEnd?.Invoke();
        await Wait.Seconds(TimerAnimationComponent.LengthOf(TimerExitAnimationName));
        TimerRoutine = null;
        TimerCounter.IsActive = false;
    }

    private void ShowStep(int left)
    {
        if (left == 0)
        {
            Show(TimerCounterGoText.Get(), TimerLastColor);
        }
        else
        {
            Show(left.ToText(), left == 1 ? TimerWarningColor : TimerNormalColor);
        }
    }

    private void Show(string text, Rgba color) => (TimerText.Text, TimerText.Color) = (text, color);
}
