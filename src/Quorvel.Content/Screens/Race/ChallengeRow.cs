namespace Quorvel.Content;

/// <summary>A challenge's row, for the race screen's drawer and the pause window.</summary>
internal static class ChallengeRow
{
    public const float Width = 612;

    /// <summary>Of a stage's two rows.</summary>
    public const float ListHeight = 2 * Height + Spacing;

    private const float Height = 64;
    private const float Spacing = 10;

    public static readonly Template<ChallengeInGameUI> Template = new(Build);

    // Halfway to white, because a description may be white, pure green or black.
    private static readonly Rgba Background = Rgba.Hex(0x546899);

    public static ColumnLayout List() => Ui.Column("ChallengeRows", Spacing).FromTop();

    private static ChallengeInGameUI Build()
    {
        var strike = Ui.Box("Strike", Theme.Danger, 2).Fill(-6, 20, -6, 21).Hidden();
        var description = Ui.Text("Description", Theme.CaptionSize).Set(text => text.Rect.SizeDelta.Y = 44).With(strike);
        var isNew = Ui.Label("race.challengeIsNew", 20, Theme.Gold);
        var check = Ui.Icon("Check", Icons.Check, 32, Theme.Success).Hidden().PopsIn(fromScale: 2);

        var row = Ui.Box("ChallengeRow", Background, 14).Size(Width, Height)
            .With(isNew, description, Ui.Box("CheckWell", Theme.Night, 10).Size(42, 42).With(check)).Object;
        row.Add(new RowLayout { Spacing = 14, Padding = new Vector2(Theme.SmallGap, 0) });
        return row.Add(new ChallengeInGameUI
        {
            Text_ChallengeDescription = description,
            Text_ChallengePercent = isNew,
            Image_CheckBox = check,
            Image_FailedLine = strike,
        });
    }
}
