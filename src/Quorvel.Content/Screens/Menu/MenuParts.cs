namespace Quorvel.Content;

/// <summary>What the menu's panels have in common.</summary>
internal static class MenuParts
{
    /// <summary>From the top of the window to where a panel's content begins, below its title and counters.</summary>
    public const float HeaderHeight = Theme.Margin + Theme.ButtonHeight + Theme.Gap;

    public static Button BackButton() => Ui.Button("Back", ButtonStyle.Secondary, Arrow(Icons.ArrowLeft, 50))
        .Size(Theme.ButtonHeight + Theme.Gap, Theme.ButtonHeight).PressedBy(Key.Escape);

    public static Button CloseButton(string name) => Ui.IconButton(name, Icons.Close).Size(84, 84).PressedBy(Key.Escape);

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

    /// <summary>Too wide to share the top line with a title in a tall window, they go under it there.</summary>
    public static RowLayout AllCounters(string name) =>
        CurrencyCounter.Corner(name, CurrencyType.Star, CurrencyType.SkillPoint, CurrencyType.Coin, CurrencyType.Oil)
            .WhenTall(bar => bar.At(Anchor.TopRight, -Theme.Margin, -HeaderHeight));

    /// <summary>
    /// Darkens a side of the window from top to bottom, at the left or right <paramref name="corner"/> in English, so that what
    /// the orbit brings behind the panels there cannot be made out. A tall window has no sides to shade.
    /// </summary>
    public static ImageWidget SideShade(Picture picture, float width, Vector2 corner)
    {
        var shade = Ui.Stretched("Shade", picture, Theme.Night.WithAlpha(0.78f)).Size(width, 0).At(corner);
        shade.Rect.AnchorMax = corner with { Y = 1 };
        return shade.Mirrored().PointsWithLanguage().WhenTall(it => it.Rect.Opacity = 0, it => it.Rect.Opacity = 1);
    }

    /// <summary>A frame around its parent, for the one that is picked.</summary>
    public static ImageWidget Ring(string name, float radius, float gap) =>
        Ui.Box(name, Rgba.Clear, radius + gap).Fill(-gap).Bordered(6, Theme.Accent);

    public static T WhenShown<T>(this T widget, Action action) where T : Component =>
        widget.Set(it => it.Object.Add(new Event_OnActivation { OnActivate = [action] }));
}
