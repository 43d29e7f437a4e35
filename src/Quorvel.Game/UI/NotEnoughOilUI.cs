namespace Quorvel.Game;

/// <summary>Tells a player whose oil cannot pay for a race why it did not start, and how long until it can.</summary>
public sealed class NotEnoughOilUI : BriefNote
{
    /// <summary>The sentence; {0} is the time until there is oil enough for a race.</summary>
    public required LocalizedText Message;

    public void Show()
    {
        var oil = (CurrencyData_Oil)GameInstance.Instance.GetCurrencyManager().GetCurrencyByType(CurrencyType.Oil)!;
        Message.Arguments = [CurrencyData_Oil.MinutesAndSeconds((float)oil.SecondsUntil(CurrencyData_Oil.RacePrice))];
        Show(Message.Get());
    }
}
