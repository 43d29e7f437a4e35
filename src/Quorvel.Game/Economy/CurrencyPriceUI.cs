namespace Quorvel.Game;

/// <summary>A price on the face of a button, marked while the balance cannot pay it.</summary>
public sealed class CurrencyPriceUI : Component
{
    public required CurrencyData Currency;
    public required int Price;
    public required TextWidget Text_Price;
    public required Rgba Color_CannotPay;

    private Rgba? _canPayColor;

    public bool CanPay => Currency.CurrencyCount >= Price;

    /// <summary>Marks this price from now on, perhaps in another currency.</summary>
    public void Show(CurrencyData currency, int price)
    {
        Currency.OnCurrencyCountChange -= OnCurrencyCountChange;
        (Currency, Price) = (currency, price);
        if (IsActive)
        {
            Currency.OnCurrencyCountChange += OnCurrencyCountChange;
        }

        Mark();
    }

    protected override void Enabled()
    {
        Currency.OnCurrencyCountChange += OnCurrencyCountChange;
        Mark();
    }

    protected override void Disabled() => Currency.OnCurrencyCountChange -= OnCurrencyCountChange;

    private void OnCurrencyCountChange(int oldValue, int newValue, int change) => Mark();

    private void Mark()
    {
        _canPayColor ??= Text_Price.Color;
        Text_Price.Text = Price.ToText();
        Text_Price.Color = CanPay ? _canPayColor.Value : Color_CannotPay;
    }
}
