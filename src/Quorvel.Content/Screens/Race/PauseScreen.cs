/*
 * Builds the pause button, the pause window and the leave question on one canvas, and hands their
 * parts to a GamePauseMenu. Both windows come from the Window helper, which gives them the same
 * size and the same two button places. The challenge rows are not made here: the menu gets their
 * template and the column to put them in.
 */
namespace Quorvel.Content;

/// <summary>The pause button, the pause window, and the question before leaving.</summary>
public static class PauseScreen
{
    private const float Padding = 56;
    private const float ContentWidth = GamePauseMenu.ChallengeRowWidth;
    private const float Width = ContentWidth + 2 * Padding;
    /// <summary>
    /// Holds two challenge rows: the list starts 206 below the top and is 138 high, so it ends at
    /// 344, above the buttons. A third row would need 74 more.
    /// </summary>
    private const float Height = 548;

    // The same key pauses and goes on.
    private static readonly Key[] PauseKeys = [Key.Escape, Key.P];

    /// <summary>
    /// The last stroke is only half a unit long; its width of 8 makes it the dot of the exclamation
    /// mark.
    /// </summary>
    private static readonly Picture Warning = Icons.Line("M50 12L92 86H8ZM50 40V59M50 72V72.5", 8);

    public static GamePauseMenu Build()
    {
        var pause = Ui.IconButton("Pause", Icons.Pause).At(Anchor.TopRight, -RaceScreen.Edge, -RaceScreen.Edge).PressedBy(PauseKeys);
        var background = Ui.Veil("PauseBackground").FadesIn();
        var rows = ChallengeRow.List().Size(ContentWidth, ChallengeRow.ListHeight).At(Anchor.Top, 0, -206);
        var resume = Ui.Button("Continue", "pause.continue", ButtonStyle.Primary, Icons.Play).PressedBy(PauseKeys);
        var leave = Ui.Button("Leave", "pause.leave", ButtonStyle.Secondary);
        var window = Window("PauseWindow", "pause.title", resume, leave).With(
            Ui.Label("race.challenges", Theme.BodySize, Theme.Accent).Size(ContentWidth, 56).At(Anchor.Top, 0, -142).FromStart(),
            rows);

        // Second among its window's choices, as Leave is in the other.
        var back = Ui.Button("Back", "pause.sureBack", ButtonStyle.Secondary).PressedBy(Key.Escape);
        var confirm = Ui.Button("ConfirmLeave", "pause.sureLeave", ButtonStyle.Danger);

        // Back takes the place of the window's Leave, so a double click does not leave the race.
        var question = Ui.Veil("AreYouSure").Colored(Rgba.Clear).With(
            Window("Question", "pause.sure", confirm, back).With(
                Ui.Icon("Warning", Warning, 140, Theme.Accent).At(Anchor.Top, 0, -146),
                Ui.Label("pause.sureDetail", Theme.BodySize, Theme.MutedText, bold: false)
                    .Size(ContentWidth, 60).At(Anchor.Top, 0, -300)));

        return Ui.Canvas("PauseScreen", CanvasOrder.Pause).With(pause, background, window, question).Object.Add(new GamePauseMenu
        {
            Button_Pause = pause,
            PauseWindow = window.Object,
            Image_PauseBackground = background,
            Button_LeaveMatch = leave,
            Button_ContinueMatch = resume,
            ChallengeInGameUITemplate = ChallengeRow.Template,
            ChallengeListParent = rows.Object,
            Window_AreYouSure = question.Object,
            Button_AreYouSure_Leave = confirm,
            Button_AreYouSure_Back = back,
        });
    }

    /// <summary>
    /// Expects two choices: each gets half of the content's width less half a gap, so that together
    /// they fill it exactly. Other sizes for one window alone would move its buttons off the
    /// other's.
    /// </summary>
    private static ImageWidget Window(string name, string titleKey, params Button[] choices) =>
        Ui.Window(Width, Height, name).PopsIn().With(
            Ui.Label(titleKey, Theme.HeadingSize).Size(ContentWidth, 96).At(Anchor.Top, 0, -36),
            Ui.Row("Choices", Theme.Gap).Size(Width, Theme.ButtonHeight).At(Anchor.Bottom, 0, Padding)
                .With(choices.Select(choice => choice.Size((ContentWidth - Theme.Gap) / 2, Theme.ButtonHeight))));
}
