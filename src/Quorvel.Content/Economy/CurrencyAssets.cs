/*
 * Declares one currency for each balance, in a list that is built once with the object and
 * searched by type.
 */
namespace Quorvel.Content;

/// <summary>The player's six balances. A new player has full oil and nothing else.</summary>
public sealed class CurrencyAssets
{
    public List<CurrencyData> All { get; } =
    [
        Currency<CurrencyData>(CurrencyType.Coin, Icons.Coin),
        Currency<CurrencyData>(CurrencyType.Star, Icons.Star),
        Currency<CurrencyData>(CurrencyType.Gem, Icons.Gem),
        Currency<CurrencyData>(CurrencyType.SkillPoint, Icons.SkillPoint),
        FullOil(),
        Currency<CurrencyData>(CurrencyType.XP, Icons.XP),
    ];

    /// <summary>
    /// First throws when the list has no such currency, so a new CurrencyType needs an entry in All
    /// before it is looked up.
    /// </summary>
    public CurrencyData this[CurrencyType type] => All.First(currency => currency.CurrencyType == type);

    private static CurrencyData_Oil FullOil()
    {
        var oil = Currency<CurrencyData_Oil>(CurrencyType.Oil, Icons.Oil);
        // The amount comes from the new object's own MaxOil, so it can only be set once the object
        // exists.
        oil.InitCount = oil.MaxOil;
        return oil;
    }

    private static T Currency<T>(CurrencyType type, Picture icon) where T : CurrencyData, new() =>
        new() { AssetName = type.ToString(), SaveName = type.ToString(), CurrencyType = type, CurrencyIcon = icon };
}
