namespace Quorvel.Content;

/// <summary>Chainable steps that change how a widget looks, where <see cref="Placement"/> changes where it stands.</summary>
public static class Styling
{
    public static ImageWidget Colored(this ImageWidget image, Rgba color) => image.Set(it => it.Color = color);

    /// <summary>Darker toward its lower edge.</summary>
    public static ImageWidget Shaded(this ImageWidget image, Rgba? bottomTint = null) =>
        image.Set(it => it.BottomTint = bottomTint ?? Theme.Shading);

    public static ImageWidget Bordered(this ImageWidget image, float width, Rgba color) =>
        image.Set(it => (it.BorderWidth, it.BorderColor) = (width, color));

    /// <summary>For a text that is the same in every language.</summary>
    public static TextWidget Showing(this TextWidget text, string content) => text.Set(it => it.Text = content);

    public static TextWidget Shadowed(this TextWidget text) => text.Set(it => it.HasShadow = true);

    /// <summary>Wrapped, from the top down.</summary>
    public static TextWidget Paragraph(this TextWidget text) => text.FromStart().Set(it => (it.Wraps, it.VerticalAlignment) = (true, 1));

    /// <summary>From where the language begins a line: the left in English, the right in Persian and Arabic.</summary>
    public static TextWidget FromStart(this TextWidget text) => text.Set(it => it.Alignment = TextAlignment.Start);

    public static TextWidget FromEnd(this TextWidget text) => text.Set(it => it.Alignment = TextAlignment.End);

    public static RowLayout FromStart(this RowLayout row) => row.Set(it => it.ChildAlignment = Anchor.MiddleLeft);

    public static RowLayout FromEnd(this RowLayout row) => row.Set(it => it.ChildAlignment = Anchor.MiddleRight);

    public static ColumnLayout FromTop(this ColumnLayout column) => column.Set(it => it.ChildAlignment = Anchor.Top);
}
