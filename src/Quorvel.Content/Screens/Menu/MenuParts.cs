namespace Quorvel.Content;

/// <summary>What the menu's panels have in common.</summary>
internal static class MenuParts
{
    /// <summary>From the top of the window to where a panel's content begins, below its title and counters.</summary>
    public const float HeaderHeight = Theme.Margin + Theme.ButtonHeight + Theme.Gap;

    public static Button BackButton() => Ui.Button("Back", ButtonStyle.Secondary, Arrow(Icons.ArrowLeft, 50))
        .Size(Theme.ButtonHeight + Theme.Gap, Theme.ButtonHeight);

    public static Button CloseButton(string name) => Ui.IconButton(name, Icons.Close).Size(84, 84);

    public static ImageWidget Arrow(Picture picture, float size, Rgba? color = null) =>
        Ui.Icon("Arrow", picture, size, color).PointsWithLanguage();

    /// <summary>The way back and a title, on a strip that keeps it readable over the yard.</summary>
    public static ImageWidget Header(Button back, string titleKey)
    {
        var strip = Ui.Panel("Header", Theme.SmallRadius).Size(0, Theme.ButtonHeight);
        strip.Object.Add(new RowLayout { Spacing = 32, FitsWidth = true, FollowsLanguage = true });
        return strip.At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Mirrored()
            .With(back, Ui.Label(titleKey, Theme.NumeralSize), Ui.Group("End gap"));
    }

    /// <summary>In the top corner opposite the header.</summary>
    public static RowLayout Counters(string name, params CurrencyType[] currencies) => Ui.Row(name, Theme.Gap + Theme.SmallGap)
        .Set(row => row.ChildAlignment = Anchor.MiddleRight)
        .Size(1100, Theme.ButtonHeight).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Mirrored()
        .With(currencies.Select(CurrencyCounter.Build));

    public static RowLayout AllCounters(string name) =>
        Counters(name, CurrencyType.Star, CurrencyType.SkillPoint, CurrencyType.Coin, CurrencyType.Oil);

    /// <summary>A dark pill for a button's face.</summary>
    public static ImageWidget PriceTag(ImageWidget icon, TextWidget price)
    {
        var pill = Ui.Box("Price tag", Theme.OnAccent.WithAlpha(0.85f), 30).Size(0, 60);
        pill.Object.Add(new RowLayout { Spacing = 8, Padding = new Vector2(18, 0), FitsWidth = true });
        return pill.With(icon, price);
    }

    /// <summary>A window that hides what lies behind it.</summary>
    public static ImageWidget Window(float width, float height) =>
        Ui.Panel("Window").Size(width, height).Set(window => window.Color = Theme.Panel.WithAlpha(1));

    /// <summary>A frame around its parent, for the one that is picked.</summary>
    public static ImageWidget Ring(string name, float radius, float gap) => Ui.Box(name, Rgba.Clear, radius + gap).Fill(-gap)
        .Set(ring => (ring.BorderWidth, ring.BorderColor) = (6, Theme.Accent));

    public static RowLayout FromStart(this RowLayout row) => row.Set(it => it.ChildAlignment = Anchor.MiddleLeft);

    public static TextWidget FromStart(this TextWidget text) => text.Set(it => it.Alignment = TextAlignment.Start);

    public static TextWidget Paragraph(this TextWidget text) => text.FromStart().Set(it => (it.Wraps, it.VerticalAlignment) = (true, 1));

    public static T WhenShown<T>(this T widget, Action action) where T : Component =>
        widget.Set(it => it.Object.Add(new Event_OnActivation { OnActivate = [action] }));
}
