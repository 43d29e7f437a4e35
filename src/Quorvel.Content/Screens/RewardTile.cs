namespace Quorvel.Content;

/// <summary>The tile that shows one reward, in the three shapes that the screens use.</summary>
public static class RewardTile
{
    // A picture rather than a colour, so that greying the tile darkens it.
    private static readonly Picture Backdrop = new PixelPicture(32, 32, at =>
        Rgba.Lerp(Theme.Neutral.Shade(1.15f), Theme.Tile.Shade(0.85f), 1.7f * Vector2.Distance(at, new Vector2(0.5f, 0.42f))));

    /// <summary>176 × 184, with a count under the icon.</summary>
    public static RewardUITemplate Counted() => Upright(new Vector2(176, 184), iconSize: 96, Theme.NumeralSize);

    /// <summary>176 × 160, with the reward's name under the icon.</summary>
    public static RewardUITemplate Named() => Upright(new Vector2(176, 160), iconSize: 84, Theme.CaptionSize);

    /// <summary>156 × 60, with a score such as 3/5 beside the icon. It stays bright when it is marked as claimed.</summary>
    public static RewardUITemplate Small()
    {
        var tile = Build(new Vector2(156, 60), iconSize: 46, Theme.BodySize, markSize: 26);
        tile.Image_RewardIcon.At(Anchor.MiddleLeft, Theme.SmallGap);
        tile.Text_RewardCount.Fill(62, 0, 16, 0);
        tile.InactiveColor = Rgba.White.Shade(0.92f);
        return tile;
    }

    private static RewardUITemplate Upright(Vector2 size, float iconSize, float textSize)
    {
        var tile = Build(size, iconSize, textSize, markSize: 46);
        tile.Image_RewardIcon.At(Anchor.Top, 0, -18);
        tile.Text_RewardCount.Fill(8, 4, 8, iconSize + 18);
        tile.StarParticle.Object.Rect!.AnchoredPosition.Y = (size.Y - iconSize) / 2 - 18;
        return tile;
    }

    private static RewardUITemplate Build(Vector2 size, float iconSize, float textSize, float markSize)
    {
        var icon = Ui.Icon("Icon", null, iconSize);
        var count = Ui.Text("Count", textSize);
        var sparkles = Sparkles(iconSize);
        var claimed = Ui.CheckMark("Claimed", markSize).At(Anchor.TopRight, markSize / 5, markSize / 5).Hidden();
        var doubled = DoubledBadge().At(Anchor.TopLeft, -10, 10).Hidden();
        var tile = Ui.Stretched("Reward tile", Backdrop).Size(size.X, size.Y).Bordered(2, Theme.Outline)
            .With(sparkles, icon, count, claimed, doubled);
        tile.CornerRadius = Theme.SmallRadius;
        return tile.Object.Add(new RewardUITemplate
        {
            Image_RewardIcon = icon,
            Text_RewardCount = count,
            StarParticle = sparkles,
            Image_ClaimedRewardCheckbox = claimed,
            InactiveColor = new Rgba(0.55f, 0.58f, 0.66f, 0.7f),
            DoubleIcon = doubled.Object,
        });
    }

    private static ImageWidget DoubledBadge() => Ui.Box("Doubled", Theme.Accent, 22).Size(72, 44)
        .With(Ui.Text("Factor", Theme.CaptionSize, Theme.OnAccent).Showing("x2").Fill()).PopsIn(2);

    private static ParticleEffect Sparkles(float iconSize) => Ui.Widget("Sparkles", new ParticleEffect
    {
        Picture = Icons.Sparkle,
        Lifetimes = new Vector2(0.7f, 1.1f),
        Sizes = new Vector2(0.16f, 0.34f) * iconSize,
        FadeIn = 0.65f,
        StartSpeed = 0.75f * iconSize,
        Direction = Vector3.Zero,
        Spread = new Vector3(1, 0.8f, 0),
        RateOverTime = 8,
    });
}
