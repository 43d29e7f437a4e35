namespace Quorvel.Content;

/// <summary>The red note over a race's price that says why the race did not start.</summary>
internal static class OilNote
{
    private const float Height = 84;

    public static NotEnoughOilUI Build(float width)
    {
        var message = Ui.Text("Message", Theme.CaptionSize).Fill(Theme.Gap, 0, Theme.Gap, 0).Set(text => text.Wraps = true);
        return Ui.Box("Oil note", Theme.Danger, Theme.SmallRadius).Size(width, Height).Shaded().PopsIn().Hidden().With(message)
            .Object.Add(new NotEnoughOilUI { Text_Message = message, Message = new("oil.notEnough") });
    }
}
