/*
 * Lays out an empty grid for stage cards under a header. In a tall window the grid starts two
 * header heights down, since the counters then have a line of their own.
 */
namespace Quorvel.Content;

/// <summary>The stage list, whose cards all fit on the screen.</summary>
internal sealed class StageListPanel
{
    public StageListPanel() => Root = Ui.Veil("Stage list").Colored(Theme.Night.WithAlpha(0.8f)).With(
        MenuParts.Header(Back, "stages.title"),
        Cards.Fill(Theme.Margin, Theme.Margin, Theme.Margin, MenuParts.HeaderHeight)
            .WhenTall(cards => cards.Fill(Theme.Margin, Theme.Margin, Theme.Margin, 2 * MenuParts.HeaderHeight)).SlidesIn(0, -50));

    public ImageWidget Root { get; }
    public Button Back { get; } = MenuParts.BackButton();
    public GridLayout Cards { get; } = Ui.Widget("Cards", new GridLayout(columns: 4) { Spacing = Theme.Gap, FollowsLanguage = true })
        .WhenTall(cards => cards.Columns = 2, cards => cards.Columns = 4);
}
