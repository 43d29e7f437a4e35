namespace Quorvel.Game;

/// <summary>A message that stays for a few seconds after it was last asked for, and is gone when its screen closes.</summary>
public abstract class BriefNote : Component
{
    /// <summary>After the last showing.</summary>
    public float ShowSeconds = 3;

    public required TextWidget Text_Message;

    private CancelSource Hiding { get; } = new();

    public void Hide() => Object.IsActive = false;

    protected void Show(string message)
    {
        Text_Message.Text = message;
        Object.IsActive = true;
        _ = HideLater(Hiding.Renew());
    }

    // A note that was up when its screen closed is not there when the screen opens again.
    protected override void Disabled()
    {
        Hiding.Cancel();
        Hide();
    }

    private async Routine HideLater(CancellationToken token)
    {
        await Wait.Seconds(ShowSeconds, token);
        Hide();
    }
}
