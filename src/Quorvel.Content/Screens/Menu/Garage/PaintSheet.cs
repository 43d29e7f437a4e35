/*
 * Builds the garage's paint sheet and, on request, the swatches for its grid. Property
 * initialisers run first, so Back and Swatches exist by the time the constructor places them under
 * Root. Swatch makes one new disc per call, with a component that holds the pieces to update
 * later, and leaves adding it to the grid to the caller. Warning is not put under Root, so its
 * user has to give it a parent and a place.
 */
namespace Quorvel.Content;

/// <summary>The vehicle's paints as glossy discs, under the way back to its upgrades.</summary>
internal sealed class PaintSheet
{
    private const float DiscSize = 112;

    private static readonly Picture Gloss = Icons.Painted(
        new(VectorShape.Circle(50, 50, 50), Rgba.White.WithAlpha(0.22f), BottomColor: Theme.Night.WithAlpha(0.4f)),
        new("M20 42A31 31 0 0 1 44 19", Rgba.White.WithAlpha(0.7f), Stroke: 7));

    public PaintSheet() => Root = Ui.Panel("Paints").Size(GaragePanel.SheetSize.X, GaragePanel.SheetSize.Y).FadesIn().With(
        Ui.Label("garage.paint", Theme.ButtonTextSize).Size(300, 68).At(Anchor.TopLeft, 32, -16).Mirrored().FromStart(),
        Back.Size(250, 68).At(Anchor.TopRight, -16, -16).Mirrored(),
        Swatches.Fill(0, 0, 0, 110));

    public ImageWidget Root { get; }

    /// <summary>Escape comes back here first, and only then leaves the garage.</summary>
    public Button Back { get; } = Ui.Button("To upgrades", ButtonStyle.Secondary,
        MenuParts.Arrow(Icons.ArrowLeft, 32), Ui.Label("garage.upgrades", Theme.CaptionSize)).PressedBy(Key.Escape);

    public GridLayout Swatches { get; } =
        Ui.Widget("Swatches", new GridLayout(columns: 3) { Spacing = 100, ChildAlignment = Anchor.Top, FollowsLanguage = true });

    public ImageWidget Warning { get; } = Ui.Box("Paint warning", Theme.Danger, 40).Size(720, 80).PopsIn()
        .With(Ui.Label("garage.nopaint", Theme.BodySize).Fill(Theme.Gap, 0, Theme.Gap, 0));

    /// <summary>The price hangs below the disc, in the grid's gap.</summary>
    public static SkinSelectUITemplate Swatch()
    {
        // The disc's radius of 56 and the gap of 11 give corners of 67 on a box 134 wide; being
        // half the width, they keep the frame a circle.
        var ring = MenuParts.Ring("Picked", DiscSize / 2, gap: 11).Hidden();
        var tick = Ui.CheckMark("Chosen", 44).At(Anchor.TopRight, 12, 8).Hidden();
        var (currency, price) = (Ui.Icon("Currency", null, 34), Ui.Text("Price", Theme.CaptionSize));
        // Its bottom edge is 76 below the disc and it is 60 high, so 16 stay free above it and 24
        // of the grid's spacing of 100 below.
        var buy = Ui.Button("Buy", ButtonStyle.Secondary, currency, price).Size(172, 60).At(Anchor.Bottom, 0, -76);
        var disc = Ui.Disc("Swatch", Rgba.White, DiscSize).Bordered(3, Theme.MutedText)
            .With(Ui.Icon("Gloss", Gloss, DiscSize), ring, tick, buy);
        return disc.Object.Add(new SkinSelectUITemplate
        {
            PurchaseButtonGroup = buy.Object,
            Button_SelectSkin = disc.Object.Add(new Button()),
            Button_PurchaseSkin = buy,
            Text_Price = price,
            Image_CurrencyType = currency,
            Image_Select = ring,
            Image_Choose = tick,
        });
    }
}
