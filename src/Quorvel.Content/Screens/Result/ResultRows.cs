namespace Quorvel.Content;

/// <summary>The lines of the result screen: the stars, and a row each for the time, the health and every challenge.</summary>
internal static class ResultRows
{
    public const float Width = 776;
    public const float MarkSize = 50;

    private const float Height = 72;
    private const float Padding = 20;
    private const float ValueWidth = 220;
    private const float ProgressWidth = 84;
    private const float StarLanding = 0.35f;

    /// <summary>Five sockets on an arch. Each has its star hidden in it, which drops in when it is shown.</summary>
    public static RowLayout StarArch(out List<SceneObject> stars)
    {
        var arch = Ui.Row("Stars", 4).Size(Width, 176);
        stars = [];
        for (var step = -2; step <= 2; step++)
        {
            var size = 168 - 18 * Math.Abs(step);
            var star = Star(size);
            var socket = Ui.Icon("Socket", Icons.PlainStar, size, Theme.MutedText.WithAlpha(0.5f))
                .With(Ui.Icon("Hollow", Icons.PlainStar, 0, Theme.Well).Fill(size * 0.06f), star);
            socket.Object.LocalPosition = new Vector3(0, 8 - 6 * step * step, 0);
            arch.With(socket);
            stars.Add(star.Object);
        }

        return arch;
    }

    /// <summary>An icon, a label, a figure, and what the figure has earned.</summary>
    public static RowLayout Figure(string name, Picture icon, Rgba color, string labelKey, TextWidget value, params ImageWidget[] marks)
    {
        const float MarksWidth = 2 * MarkSize + Theme.Gap;
        var label = Ui.Label(labelKey, Theme.BodySize, Theme.MutedText).Size(Room(MarkSize, ValueWidth, MarksWidth), Height);
        var earned = Ui.Row("Earned", 4).Size(MarksWidth, Height).FromEnd().With(marks.Select(Socket));
        return Row(name).With(Ui.Icon("Icon", icon, MarkSize, color), label.FromStart(), value.Size(ValueWidth, Height).FromEnd(), earned);
    }

    public static ChallengeUIField Challenge(string name)
    {
        var description = Ui.Text("Description", Theme.BodySize, bold: false).Size(Room(MarkSize, ProgressWidth, MarkSize), Height);
        var progress = Ui.Text("Progress", Theme.CaptionSize, Theme.MutedText).Size(ProgressWidth, Height);
        var check = Ui.CheckMark("Completed", 42);
        var ring = Ui.Disc("Box", Theme.Well, 42).Bordered(3, Theme.Outline).With(check);
        var point = Ui.Icon("Skill point", Icons.SkillPoint, MarkSize);
        var row = Row(name).With(Ui.Group("Kind").Size(MarkSize, MarkSize).With(ring), description.FromStart(), progress, Socket(point));
        return new ChallengeUIField(row.Object, description, progress, check, point);
    }

    /// <summary>A faint copy of <paramref name="mark"/>, which stays when the mark is not earned.</summary>
    private static ImageWidget Socket(ImageWidget mark) => Ui.Icon("Socket", mark.Picture, MarkSize, Theme.Outline).With(mark);

    /// <summary>The width that is left in a row beside items of these widths.</summary>
    private static float Room(params float[] others) => Width - 2 * Padding - others.Sum() - others.Length * Theme.SmallGap;

    private static RowLayout Row(string name) => Ui.Panel(name, Theme.SmallRadius).Size(Width, Height).Object
        .Add(new RowLayout { Spacing = Theme.SmallGap, Padding = new Vector2(Padding, 0) });

    private static ScreenRect Star(float size)
    {
        var glow = Ui.Icon("Glow", Icons.Glow, size * 2.1f, Theme.Gold);
        var burst = ResultArt.Burst(16, size);
        var face = Ui.Icon("Face", Icons.Star, size);
        var star = Ui.Group("Star").With(glow, face, burst).Hidden();
        Clip drop = new("Drop", 0.5f, t =>
        {
            var (falling, landed) = (1 - Ease.In(Maths.InverseLerp(0, StarLanding, t)), Maths.InverseLerp(StarLanding, 1, t));
            face.Object.LocalScale = new Vector3(1 + 1.3f * falling - 0.2f * Ease.Wobble(landed, 1.5f));
            face.Object.LocalRotation = Rotations.Euler(0, 0, 40 * falling);
            face.Rect.Opacity = Maths.InverseLerp(0, StarLanding / 2, t);
            glow.Rect.Opacity = t < StarLanding ? 0 : 1 - 0.55f * landed;
            burst.Object.IsActive = t >= StarLanding;
        });
        star.Object.Add(new ClipPlayer(drop) { PlaysWhenEnabled = true });
        return star;
    }
}
