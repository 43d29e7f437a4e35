namespace Quorvel.Content;

/// <summary>The red notes beside a price that say why it was not paid.</summary>
internal static class PriceNote
{
    public const float Height = 84;

    /// <summary>Over a race's price: when the race can start.</summary>
    public static NotEnoughOilUI Oil(float width) =>
        Build("Oil note", width, message => new NotEnoughOilUI { Text_Message = message, Message = new("oil.notEnough") });

    /// <summary>How much of its currency a price is short of.</summary>
    public static NotEnoughCurrencyUI Shortfall(float width) => Build("Shortfall note", width, message => new NotEnoughCurrencyUI
    {
        Text_Message = message,
        Messages = new()
        {
            [CurrencyType.Coin] = new("garage.short.coins"),
            [CurrencyType.Gem] = new("garage.short.gems"),
            [CurrencyType.SkillPoint] = new("garage.short.skillPoints"),
            [CurrencyType.Star] = new("garage.short.stars"),
        },
    });

    private static T Build<T>(string name, float width, Func<TextWidget, T> note) where T : BriefNote
    {
        var message = Ui.Text("Message", Theme.CaptionSize).Fill(Theme.Gap, 0, Theme.Gap, 0).Set(text => text.Wraps = true);
        return Ui.Box(name, Theme.Danger, Theme.SmallRadius).Size(width, Height).Shaded().PopsIn().Hidden().With(message)
            .Object.Add(note(message));
    }
}
