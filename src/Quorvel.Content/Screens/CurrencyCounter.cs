namespace Quorvel.Content;

/// <summary>A pill with a currency's icon and balance; oil's also has the time to its next unit.</summary>
public static class CurrencyCounter
{
    private const float Height = 68;
    private const float IconSize = 76;
    private const float IconOverhang = 18;
    private const float CountWidth = 124;
    private const float OilCountWidth = 72;
    private const float RefillWidth = 104;

    /// <summary>A row of counters in the top corner at which the language ends a line.</summary>
    public static RowLayout Corner(string name, params CurrencyType[] currencies) => Ui.Row(name, Theme.Gap + Theme.SmallGap).FromEnd()
        .Size(1100, Theme.ButtonHeight).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Mirrored()
        .With(currencies.Select(Build));

    /// <summary>Named for its currency, as in "Coin counter".</summary>
    public static CurrencyHUD Build(CurrencyType type)
    {
        var currency = Runtime.Current.Shared<CurrencyAssets>()[type];
        var refill = currency is CurrencyData_Oil ? Ui.Text("Refill", Theme.CaptionSize, Theme.MutedText).Size(RefillWidth, Height) : null;
        var countWidth = refill is null ? CountWidth : OilCountWidth;
        var icon = Ui.Icon("Icon", currency.CurrencyIcon, IconSize);
        var count = Ui.Text("Count", Theme.ButtonTextSize).Size(countWidth, Height).At(Anchor.MiddleLeft, IconSize - IconOverhang);
        var pill = Ui.Panel($"{type} counter", Height / 2)
            .Size(IconSize + countWidth + (refill is null ? Theme.SmallGap : RefillWidth), Height)
            .With(Ui.Group("Badge").Size(IconSize, IconSize).At(Anchor.MiddleLeft, -IconOverhang).With(icon), count);
        if (refill is not null)
        {
            pill.With(refill.At(Anchor.MiddleRight, -Theme.SmallGap));
        }

        Clip change = new("Change", 0.35f, t => Pose(pill, icon, count, swell: Ease.Pulse(Ease.Out(t)), shake: 0, alarm: 0));
        Clip refusal = new("NotEnough", 0.7f, t => Pose(pill, icon, count, swell: 0, shake: Ease.Wobble(t, 4), alarm: 1 - Ease.In(t)));
        return pill.Object.Add(new CurrencyHUD
        {
            Currency = currency,
            Text_CurrencyText = count,
            Text_Extra = refill,
            FullText = new("oil.full"),
            Image_CurrencyIcon = icon,
            bUseAnimation = true,
            AnimationComponent = pill.Object.Add(new ClipPlayer(change, refusal) { UsesRealTime = true }),
            AnimationOnValueChange = change.Name,
            AnimationOnNotEnough = refusal.Name,
        });
    }

    // Both clips set everything, so that one which interrupts the other leaves nothing of it behind.
    private static void Pose(ImageWidget pill, ImageWidget icon, TextWidget count, float swell, float shake, float alarm)
    {
        icon.Object.LocalScale = new Vector3(1 + 0.3f * swell);
        count.Color = Rgba.Lerp(Theme.Text, Theme.Accent, swell);
        pill.Object.LocalPosition = new Vector3(18 * shake, 0, 0);
        pill.Color = Rgba.Lerp(Theme.Panel, Theme.Danger, alarm);
    }
}
