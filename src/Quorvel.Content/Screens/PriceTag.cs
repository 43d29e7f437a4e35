namespace Quorvel.Content;

/// <summary>A dark pill with a currency and a price, for the face of the button that pays it.</summary>
internal sealed class PriceTag
{
    private const float Height = 60;

    public PriceTag(Picture? currency = null)
    {
        Icon = Ui.Icon("Currency", currency, 44);
        Root = Ui.Box("Price tag", Theme.OnAccent.WithAlpha(0.85f), Height / 2).Size(0, Height).With(Icon, Price);
        Root.Object.Add(new RowLayout { Spacing = 8, Padding = new Vector2(18, 0), FitsWidth = true });
    }

    public ImageWidget Root { get; }
    public ImageWidget Icon { get; }
    public TextWidget Price { get; } = Ui.Text("Price", Theme.ButtonTextSize);

    /// <summary>The oil that a race costs, in the red of a refusal while there is less.</summary>
    public static ImageWidget OfRace()
    {
        var tag = new PriceTag(Icons.Oil);
        tag.Marked(CurrencyType.Oil, CurrencyData_Oil.RacePrice);
        return tag.Root;
    }

    /// <summary>Shows the price in the red of a refusal while the balance is short of it.</summary>
    public CurrencyPriceUI Marked(CurrencyType currency, int price) => Root.Object.Add(new CurrencyPriceUI
    {
        Currency = Runtime.Current.Shared<CurrencyAssets>()[currency],
        Price = price,
        Text_Price = Price,
        Color_CannotPay = Theme.Danger,
    });
}
