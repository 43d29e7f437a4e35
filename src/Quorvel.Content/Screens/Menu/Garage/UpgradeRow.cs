/*
 * Builds one row of the upgrade sheet and returns the component on it, which holds the texts,
 * arrow and button that change with the upgrade's level. LevelLabel and Value make the two texts
 * that Column stacks, once for the present level and once for the next. The texts are created
 * without content here.
 */
namespace Quorvel.Content;

/// <summary>An upgrade's icon and name, its present and next value, and the button that asks for an offer.</summary>
internal static class UpgradeRow
{
    private const float Height = 114;
    private const float ColumnWidth = 116;

    public static CarUpgradeUITemplate Build(string name, string textKey, Picture icon, Rgba color)
    {
        // Kept in variables because each piece is needed twice: as a child in the tree and as a
        // reference in the returned component.
        var (currentLabel, currentValue) = (LevelLabel("Current level"), Value("Current value", Theme.Text));
        var (nextLabel, nextValue) = (LevelLabel("Next level"), Value("Next value", Theme.Success));
        var arrow = MenuParts.Arrow(Icons.ArrowRight, 28, Theme.MutedText);
        var buttonIcon = Ui.Icon("Icon", MenuIcons.LevelUp, 44, Theme.OnAccent);
        var button = Ui.Button("Upgrade", ButtonStyle.Primary, buttonIcon).Size(88, 88);
        var row = Ui.Box(name, Theme.Tile, Theme.SmallRadius).Size(GaragePanel.SheetSize.X - 32, Height).With(
            Ui.Icon("Icon", icon, 56, color).At(Anchor.MiddleLeft, 18).Mirrored(),
            Ui.Label(textKey, 30).Size(196, Height).At(Anchor.MiddleLeft, 88).Mirrored().FromStart(),
            Ui.Row("Change", spacing: 4).Fill(14, 0, 14, 0).FromEnd()
                .With(Column(currentLabel, currentValue), arrow, Column(nextLabel, nextValue), button));
        return row.Object.Add(new CarUpgradeUITemplate
        {
            UpgradeLocal = new(textKey),
            Button_Upgrade = button,
            ButtonIcon = buttonIcon,
            Text_CurrentLevelLabel = currentLabel,
            Text_NextLevelLabel = nextLabel,
            LevelLocal = new("menu.level"),
            MaxLocal = new("garage.max"),
            Text_CurrentLevelValue = currentValue,
            Text_NextLevelValue = nextValue,
            Image_Arrow = arrow,
        });
    }

    // In Persian and Arabic the label comes number first, which reads properly with the number on the left.
    private static TextWidget LevelLabel(string name) =>
        Ui.Text(name, 24, Theme.MutedText).Size(ColumnWidth - 6, 36).At(Anchor.Top, 0, -14).Set(label => label.KeepsLeftToRight = true);

    private static TextWidget Value(string name, Rgba color) => Ui.Text(name, 38, color).Size(ColumnWidth - 6, 54).At(Anchor.Bottom, 0, 12);

    /// <summary>
    /// The fixed width keeps arrows and buttons lined up from row to row, however long the values
    /// get.
    /// </summary>
    private static ScreenRect Column(TextWidget label, TextWidget value) => Ui.Group("Column").Size(ColumnWidth, Height).With(label, value);
}
