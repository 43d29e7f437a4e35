namespace Quorvel.Game;

/// <summary>Tells a player whose balance cannot pay a price how much of it is missing.</summary>
public sealed class NotEnoughCurrencyUI : BriefNote
{
    /// <summary>A sentence for each currency that prices something; {0} is the amount missing.</summary>
    public required Dictionary<CurrencyType, LocalizedText> Messages;

    public void Show(CurrencyType currencyType, int price)
    {
        var balance = GameInstance.Instance.GetCurrencyManager().GetCurrencyByType(currencyType)?.CurrencyCount ?? 0;
        var message = Messages[currencyType];
        message.Arguments = [(price - balance).ToText()];
        Show(message.Get());
    }
}
