/*
 * Builds one card of the stage list, and the picture widget that the stage popup uses too. From
 * top to bottom a card has its picture, its name and a status strip. Four alternatives are stacked
 * on that strip (played, locked, open and unpublished), all hidden at first, and the returned
 * StageItemUI holds the object of each to show the one that fits. A tall window shortens the
 * picture and the card by the same amount, so the lower parts keep their sizes.
 */
namespace Quorvel.Content;

/// <summary>A stage's picture, number and name, over a line that says how the player stands with it.</summary>
internal static class StageCard
{
    private const float Inset = 10;
    private const float PictureWidth = 416;
    private const float PictureHeight = PictureWidth * 9 / 16;
    private const float NameHeight = 72;
    private const float StatusHeight = 68;

    // Four rows of two have to fit into a tall window, so there the picture shows less of its sky.
    private const float TallPictureHeight = 200;

    public static StageItemUI Build()
    {
        var picture = OverPicture(Picture("Picture"));
        // The name begins where the picture ends, at 10 + 234 = 244 from the top, or at 210 in a
        // tall window. A change to the picture's height has to reach this offset as well.
        var name = Ui.Text("Name", 38).Size(PictureWidth - Theme.Gap, NameHeight).At(Anchor.Top, 0, -Inset - PictureHeight)
            .WhenTall(it => it.At(Anchor.Top, 0, -Inset - TallPictureHeight));
        var number = Ui.Text("Number", Theme.ButtonTextSize, Theme.OnAccent).Fill();
        var badge = Ui.Box("Badge", Theme.Accent, 14).Size(64, 64).At(Anchor.TopLeft, 2 * Inset, -2 * Inset).Mirrored().With(number);
        var tiles = Status(Ui.Row("Played", Theme.Gap)).Hidden();
        var requirement = Ui.Text("Requirement", Theme.ButtonTextSize);
        var locked = Locked(requirement).Hidden();
        var open = Caption("Open", "stages.open", Icons.Flag, Theme.Accent, ink: Theme.OnAccent).Hidden();
        var unpublished = Caption("Unpublished", "stages.unpublished", Icons.Clock, Rgba.Clear, ink: Theme.MutedText).Hidden();

        // The card is 234 + 72 + 68 + 20 = 394 high, and 360 in a tall window. The badge comes
        // last so that the locked state's dimming is not drawn over it.
        var card = Ui.Panel("Stage card").Colored(Theme.Tile)
            .Size(PictureWidth + 2 * Inset, PictureHeight + NameHeight + StatusHeight + 2 * Inset)
            .WhenTall(it => it.Size(PictureWidth + 2 * Inset, TallPictureHeight + NameHeight + StatusHeight + 2 * Inset))
            .With(picture, name, tiles, locked, open, unpublished, badge);
        return card.Object.Add(new StageItemUI
        {
            // The looks dim a closed card themselves, and leave what it says readable.
            SelectButton = card.Object.Add(new Button { DisabledTint = Rgba.White.Shade(0.82f) }),
            StageName = name,
            Text_LevelCounter = number,
            Image_LevelCounterBack = badge,
            StageIamge = picture,
            PlayedWindowObject = tiles.Object,
            RewardUITemplate = new Template<RewardUITemplate>(RewardTile.Small),
            PlayedWindowRewardParent = tiles.Object,
            LockedWindowObject = locked.Object,
            Text_LockedWindowRequireStar = requirement,
            OpenCaption = open.Object,
            UnpublishedCaption = unpublished.Object,
        });
    }

    /// <summary>
    /// Leaves the size to the caller; Cover suits it to the differing shapes of card and popup.
    /// </summary>
    public static ImageWidget Picture(string name) =>
        Ui.Widget(name, new ImageWidget { Picture = MenuIcons.Dusk, Fit = PictureFit.Cover, CornerRadius = Theme.SmallRadius });

    private static ImageWidget Caption(string name, string textKey, Picture icon, Rgba color, Rgba ink) =>
        Status(Ui.Box(name, color, Theme.SmallRadius)).Shaded()
            .With(Ui.Row("Caption").Fill().With(Ui.Icon("Icon", icon, 36, ink), Ui.Label(textKey, 30, ink)));

    /// <summary>
    /// Fills the whole card because it has two parts in different places, the dimming over the
    /// picture and the strip at the bottom, which one switch shows together.
    /// </summary>
    private static ScreenRect Locked(TextWidget requirement) => Ui.Group("Locked").Fill().With(
        OverPicture(Ui.Box("Dim", Theme.Night.WithAlpha(0.38f), Theme.SmallRadius)).With(Ui.Icon("Lock", Icons.Lock, 96)),
        Status(Ui.Box("Status", Theme.Well, Theme.SmallRadius)).With(Ui.Row("Caption").Fill().With(
            Ui.Label("stages.locked", Theme.CaptionSize, Theme.MutedText), requirement, Ui.Icon("Star", Icons.Star, 46))));

    /// <summary>
    /// Shared by the picture and its dimming, so that both shrink together in a tall window.
    /// </summary>
    private static ImageWidget OverPicture(ImageWidget image) => image.Size(PictureWidth, PictureHeight).At(Anchor.Top, 0, -Inset)
        .WhenTall(it => it.Size(PictureWidth, TallPictureHeight));

    /// <summary>
    /// The same place for each state, which is why no two should be visible at once.
    /// </summary>
    private static T Status<T>(T widget) where T : Component => widget.Size(PictureWidth, StatusHeight).At(Anchor.Bottom, 0, Inset);
}
