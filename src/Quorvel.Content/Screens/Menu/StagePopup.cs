/*
 * Builds the stage popup as two groups, Case and Details, that stand side by side in a wide window
 * and one above the other in a tall one. Their insets are worked out from the same constants as
 * the window's size, so these have to change together. The returned StageInfoPopup holds the parts
 * to fill in for a stage. Closing hides the popup first and then runs the caller's callback.
 */
namespace Quorvel.Content;

/// <summary>The picked stage's picture and rewards on one side; its story and Play on the other.</summary>
internal static class StagePopup
{
    private const int DifficultyStars = 5;
    private const int RewardTiles = 4;
    private const float Inset = 32;
    private const float PictureWidth = 928;
    private const float PictureHeight = PictureWidth * 9 / 16;
    /// <summary>
    /// Four tiles and the three gaps between them fill the picture's width exactly. With a gap of
    /// 16, say, a tile would be 944 / 4 - 16 = 220 wide, and 4 * 220 + 3 * 16 = 928.
    /// </summary>
    private const float TileWidth = (PictureWidth + Theme.SmallGap) / RewardTiles - Theme.SmallGap;
    private const float TileHeight = 160;
    private const float TextWidth = 620;
    private const float StarSize = 56;
    private const float WindowHeight = 820;

    // A tall window has the picture and rewards above the story and Play.
    private const float CaseHeight = PictureHeight + 232;
    private const float TallDetailsHeight = 600;

    /// <param name="closed">Runs when the player closes the popup without playing.</param>
    public static StageInfoPopup Build(Action closed)
    {
        var picture = StageCard.Picture("Picture").Size(PictureWidth, PictureHeight).At(Anchor.Top);
        // ToList matters here and for the stars: both the tree and the component go through the
        // list, and a lazy query would make a second set of widgets for the latter.
        var tiles = Enumerable.Range(0, RewardTiles).Select(_ => RewardTile.Named().Size(TileWidth, TileHeight)).ToList();
        var name = Ui.Text("Name", Theme.HeadingSize).Size(TextWidth - 100, 84).At(Anchor.TopLeft).Mirrored().FromStart();
        var stars = Enumerable.Range(0, DifficultyStars).Select(_ => Ui.Icon("Star", Icons.Star, StarSize)).ToList();
        // The difficulty box ends 192 from the top and Play reaches 136 from the bottom, so the
        // story keeps 28 and 24 clear of them.
        var story = Ui.Text("Story", 38, bold: false).Fill(0, 160, 0, 220).Paragraph();
        var play = PlayButton().Size(TextWidth, 136).At(Anchor.Bottom);
        var oilNote = PriceNote.Oil(TextWidth).At(Anchor.Bottom, 0, 136 + Theme.SmallGap);
        var close = MenuParts.CloseButton("Close").At(Anchor.TopRight).Mirrored();

        var root = Ui.Veil("Stage popup").With(
            Ui.Window(PictureWidth + TextWidth + 3.5f * Inset, WindowHeight).At(Anchor.Center, 0, -46).PopsIn()
                .WhenTall(window => window.Size(PictureWidth + 2 * Inset, CaseHeight + TallDetailsHeight + 3 * Inset)).With(
                    Ui.Group("Case").Fill(Inset, Inset, TextWidth + 2.5f * Inset, Inset).Mirrored()
                        .WhenTall(side => side.Fill(Inset, TallDetailsHeight + 2 * Inset, Inset, Inset))
                        .With(picture, Rewards(tiles)),
                    Ui.Group("Details").Fill(PictureWidth + 2.5f * Inset, Inset, Inset, Inset).Mirrored()
                        .WhenTall(side => side.Fill(Inset, Inset, Inset, CaseHeight + 2 * Inset))
                        .With(name, close, Difficulty(stars), story, play, oilNote)),
            MenuParts.AllCounters("Counters"));
        close.Clicked += () => root.Object.IsActive = false;
        close.Clicked += closed;

        return root.Object.Add(new StageInfoPopup
        {
            StageName = name,
            StageDescription = story,
            CaseImage = picture,
            StageStarDifficulty = [.. stars.Select(star => star.Object)],
            RewardItems = tiles,
            PlayGameButton = play,
            NotEnoughOil = oilNote,
        });
    }

    private static ScreenRect Rewards(List<RewardUITemplate> tiles) => Ui.Group("Rewards").Size(PictureWidth, 216).At(Anchor.Bottom).With(
        Ui.Label("stages.rewards", Theme.BodySize, Theme.MutedText).Size(PictureWidth, 48).At(Anchor.Top).FromStart(),
        Ui.Row("Tiles").Size(PictureWidth, TileHeight).At(Anchor.Bottom).FromStart().With(tiles));

    // The stage's stars cover as many of the five empty ones.
    private static ImageWidget Difficulty(List<ImageWidget> stars) =>
        Ui.Box("Difficulty", Theme.Tile, Theme.SmallRadius).Size(TextWidth, 84).At(Anchor.Top, 0, -108).With(
            Ui.Label("stages.difficulty", Theme.BodySize, Theme.MutedText).Fill(Theme.Gap, 0, Theme.Gap, 0).FromStart(),
            Ui.Row("Stars", 6).Fill(Theme.Gap, 0, Theme.Gap, 0).FromEnd()
                .With(stars.Select(star => Ui.Icon("Empty star", Icons.PlainStar, StarSize, Theme.Well).With(star))));

    private static Button PlayButton() => Ui.Button("Play", ButtonStyle.Primary,
        Ui.Icon("Icon", Icons.Flag, 56, Theme.OnAccent),
        Ui.Label("stages.play", Theme.HeadingSize, Theme.OnAccent),
        PriceTag.OfRace());
}
