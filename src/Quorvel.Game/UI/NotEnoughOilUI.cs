namespace Quorvel.Game;

/// <summary>Tells a player whose oil cannot pay for a race why it did not start, and how long until it can.</summary>
public sealed class NotEnoughOilUI : Component
{
    /// <summary>After the last refusal.</summary>
    public float ShowSeconds = 3;

    public required TextWidget Text_Message;

    /// <summary>The sentence; {0} is the time until there is oil enough for a race.</summary>
    public required LocalizedText Message;

    private CancelSource Hiding { get; } = new();

    public void Show()
    {
        var oil = (CurrencyData_Oil)GameInstance.Instance.GetCurrencyManager().GetCurrencyByType(CurrencyType.Oil)!;
        Message.Arguments = [CurrencyData_Oil.MinutesAndSeconds((float)oil.SecondsUntil(CurrencyData_Oil.RacePrice))];
        Text_Message.Text = Message.Get();
        Object.IsActive = true;
        _ = HideLater(Hiding.Renew());
    }

    // A note that was up when its screen closed is not there when the screen opens again.
    protected override void Disabled()
    {
        Hiding.Cancel();
        Object.IsActive = false;
    }

    private async Routine HideLater(CancellationToken token)
    {
        await Wait.Seconds(ShowSeconds, token);
        Object.IsActive = false;
    }
}
