namespace Quorvel.Content;

/// <summary>What the menu's panels have in common.</summary>
internal static class MenuParts
{
    /// <summary>From the top of the window to where a panel's content begins, below its title and counters.</summary>
    public const float HeaderHeight = Theme.Margin + Theme.ButtonHeight + Theme.Gap;

    public static Button BackButton() => Ui.Button("Back", ButtonStyle.Secondary, Arrow(Icons.ArrowLeft, 50))
        .Size(Theme.ButtonHeight + Theme.Gap, Theme.ButtonHeight);

    public static Button CloseButton(string name) => Ui.IconButton(name, Icons.Close).Size(84, 84);

    public static ImageWidget Arrow(Picture picture, float size, Rgba? color = null) => Ui.Icon("Arrow", picture, size, color).PointsWithLanguage();

    public static RowLayout Header(Button back, string titleKey) => Ui.Row("Header", Theme.Gap).FromStart()
        .Size(800, Theme.ButtonHeight).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Mirrored()
        .With(back, Ui.Label(titleKey, Theme.HeadingSize).Set(title => title.HasShadow = true));

    /// <summary>In the top corner opposite the header.</summary>
    public static RowLayout Counters(string name, params CurrencyType[] currencies) => Ui.Row(name, Theme.Gap + Theme.SmallGap)
        .Set(row => row.ChildAlignment = Anchor.MiddleRight)
        .Size(1100, Theme.ButtonHeight).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Mirrored()
        .With(currencies.Select(CurrencyCounter.Build));

    /// <summary>A dark pill for a button's face.</summary>
    public static ImageWidget PriceTag(ImageWidget icon, TextWidget price) => Ui.Box("Price tag", Theme.OnAccent.WithAlpha(0.85f), 30).Size(0, 60)
        .Set(pill => pill.Object.Add(new RowLayout { Spacing = 8, Padding = new Vector2(18, 0), FitsWidth = true }))
        .With(icon, price);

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
