namespace Quorvel.Content;

/// <summary>The main menu: the title above the presented vehicle and the two ways on below it.</summary>
internal sealed class HomePanel
{
    public HomePanel() => Root = Ui.Group("Home").Fill().With(
        Logo.Build().At(Anchor.Top, 0, -Theme.Margin).SlidesIn(0, 60),
        Ui.Row("Actions", Theme.Gap).Size(1000, 124).At(Anchor.Bottom, 0, Theme.Margin).SlidesIn(0, -60).With(Race, Garage));

    public ScreenRect Root { get; }
    public Button Race { get; } = Ui.Button("Race", "menu.race", ButtonStyle.Primary, Icons.Flag).Size(520, 124);
    public Button Garage { get; } = Ui.Button("Garage", "menu.garage", ButtonStyle.Secondary, Icons.Wrench).Size(360, 124);
}
