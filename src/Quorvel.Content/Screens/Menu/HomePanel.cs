namespace Quorvel.Content;

/// <summary>The main menu: the player's level, the title and the two ways on, beside the presented vehicle.</summary>
internal sealed class HomePanel
{
    private const float SideWidth = 720;
    private const float ShadeWidth = 1000;
    private const float ButtonWidth = 520;

    private const float SideHeight = 660;

    // In a tall window the title and the buttons stand under the vehicle, at this height from the bottom.
    private const float TallSideLift = 140;

    public HomePanel(PlayerXPManager xpManager) => Root = Ui.Group("Home").Fill().With(
        Shade(),
        Ui.Widget("Spot", new VehicleSpot()).Fill(SideWidth, Theme.Margin, Theme.Margin, MenuParts.HeaderHeight + 200).Mirrored()
            .WhenTall(spot => spot.Fill(Theme.Margin, TallSideLift + SideHeight, Theme.Margin, 2 * MenuParts.HeaderHeight)),
        LevelPanel.Build(xpManager).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Mirrored().SlidesIn(0, 60),
        Ui.Group("Side").Size(SideWidth, SideHeight).At(Anchor.MiddleLeft, 0, -50).Mirrored().WhenTall(side => side.At(Anchor.Bottom, 0, TallSideLift))
            .With(
                Logo.Build().At(Anchor.Top).PopsIn(),
                Ui.Column("Actions").Size(ButtonWidth, 280).At(Anchor.Bottom).SlidesIn(0, -60).With(Race, Garage)));

    public ScreenRect Root { get; }
    public Button Race { get; } = Ui.Button("Race", "menu.race", ButtonStyle.Primary, Icons.Flag).Size(ButtonWidth, 140);
    public Button Garage { get; } = Ui.Button("Garage", "menu.garage", ButtonStyle.Secondary, Icons.Wrench).Size(ButtonWidth, 112);

    // Keeps the title readable whatever the orbit brings behind it. Under the vehicle, the floor does.
    private static ImageWidget Shade() => MenuParts.SideShade(MenuIcons.SideShade, ShadeWidth, Anchor.BottomLeft);
}
