namespace Quorvel.Content;

public enum ButtonStyle
{
    /// <summary>The main action; one to a screen.</summary>
    Primary,
    Secondary,
    Danger,
}

/// <summary>Themed widgets, each on a new object of its own. Place and nest them with <see cref="Placement"/>.</summary>
public static class Ui
{
    private const float ButtonLip = 8;

    public static T Widget<T>(string name, T widget) where T : Component => Group(name).Object.Add(widget);

    public static ScreenRect Group(string name) => new SceneObject(name).Add(new ScreenRect());

    public static Canvas Canvas(string name, int order) => Widget(name, new Canvas(order)).Fill();

    public static ImageWidget Box(string name, Rgba color, float radius = 0) =>
        Widget(name, new ImageWidget { Color = color, CornerRadius = radius });

    /// <summary>A dark, see-through surface that stops clicks.</summary>
    public static ImageWidget Panel(string name, float radius = Theme.Radius) => Widget(name, new ImageWidget
    {
        Color = Theme.Panel,
        CornerRadius = radius,
        BorderWidth = 2,
        BorderColor = Theme.Outline,
        BlocksClicks = true,
    });

    /// <summary>Dims and blocks the whole screen; a window goes inside.</summary>
    public static ImageWidget Veil(string name) => Widget(name, new ImageWidget { Color = Theme.Dim, BlocksClicks = true }).Fill();

    public static ImageWidget Icon(string name, Picture? picture, float size, Rgba? color = null) =>
        Widget(name, new ImageWidget { Picture = picture, Color = color ?? Rgba.White }).Size(size, size);

    /// <summary>A line of text that the game fills in. It is as wide as its text until it is given a size.</summary>
    public static TextWidget Text(string name, float size, Rgba? color = null, bool bold = true)
    {
        var text = Widget(name, new TextWidget { FontSize = size, Color = color ?? Theme.Text, IsBold = bold, FitsWidth = true });
        text.Rect.SizeDelta.Y = size * 1.5f;
        return text;
    }

    /// <summary>A text from the tables, named for its key.</summary>
    public static TextWidget Label(string key, float size, Rgba? color = null, bool bold = true) =>
        Text(key, size, color, bold).Set(text => text.Localized = new LocalizedText(key));

    /// <summary>Centred, and mirrored for Persian and Arabic.</summary>
    public static RowLayout Row(string name, float spacing = Theme.SmallGap) =>
        Widget(name, new RowLayout { Spacing = spacing, FollowsLanguage = true });

    public static ColumnLayout Column(string name, float spacing = Theme.Gap) =>
        Widget(name, new ColumnLayout { Spacing = spacing, FollowsLanguage = true });

    public static Slider Bar(string name, Rgba color)
    {
        var fill = Box("Fill", color, Theme.Radius).Fill(4).Set(image => image.BottomTint = Theme.Shading);
        return Box(name, Theme.Well, Theme.Radius).With(fill).Object.Add(new Slider(fill) { Value = 0 });
    }

    /// <summary>A button with a text from the tables and, before it, an icon.</summary>
    public static Button Button(string name, string textKey, ButtonStyle style, Picture? icon = null)
    {
        var label = Label(textKey, Theme.ButtonTextSize, Ink(style));
        return icon is null ? Button(name, style, label) : Button(name, style, Icon("Icon", icon, 52, Ink(style)), label);
    }

    public static Button IconButton(string name, Picture icon, ButtonStyle style = ButtonStyle.Secondary) =>
        Button(name, style, Icon("Icon", icon, 50, Ink(style))).Size(Theme.ButtonHeight, Theme.ButtonHeight);

    /// <summary>A raised button with <paramref name="content"/> in a row on its face.</summary>
    public static Button Button(string name, ButtonStyle style, params Component[] content)
    {
        var color = style switch { ButtonStyle.Primary => Theme.Accent, ButtonStyle.Danger => Theme.Danger, _ => Theme.Neutral };
        var face = Box("Face", color, Theme.SmallRadius).Fill(0, ButtonLip, 0, 0).Set(image => image.BottomTint = Theme.Shading);
        return Box(name, color.Shade(0.55f), Theme.SmallRadius).Size(360, Theme.ButtonHeight)
            .With(face.With(Row("Content", 18).Fill().With(content)))
            .Object.Add(new Button());
    }

    /// <summary>The colour of texts and icons on a button.</summary>
    public static Rgba Ink(ButtonStyle style) => style == ButtonStyle.Primary ? Theme.OnAccent : Theme.Text;
}
