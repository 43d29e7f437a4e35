namespace Quorvel.Content;

/// <summary>A line over every screen that says so while progress cannot be written.</summary>
internal static class SaveNotice
{
    // Below the race timer and the menus' top bars, and clear of the garage's panels beside it.
    private const float FromTop = 244;
    private const float Across = 740;
    private const float Width = 820;

    public static Canvas Build()
    {
        var panel = Ui.Window(Width, 72, "Unsaved").Set(notice => notice.BlocksClicks = false)
            .At(Anchor.TopLeft, Across - Width / 2, -FromTop).Mirrored().Hidden()
            .With(Ui.Row("Line", Theme.SmallGap).Fill().With(
                Ui.Icon("Retrying", Icons.Retry, 40, Theme.Accent),
                Ui.Label("save.behind", Theme.CaptionSize)));
        var canvas = Ui.Canvas("Save notice", CanvasOrder.Notice).With(panel);
        canvas.Object.Add(new UnsavedProgressNotice(panel.Object));
        return canvas;
    }
}
