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

    /// <summary>A panel that hides what lies behind it.</summary>
    public static ImageWidget Window(float width, float height, string name = "Window") =>
        Panel(name).Size(width, height).Colored(Theme.Panel.WithAlpha(1));

    /// <summary>Dims and blocks the whole screen; a window goes inside.</summary>
    public static ImageWidget Veil(string name) => Widget(name, new ImageWidget { Color = Theme.Dim, BlocksClicks = true }).Fill();

    public static ImageWidget Icon(string name, Picture? picture, float size, Rgba? color = null) =>
        Widget(name, new ImageWidget { Picture = picture, Color = color ?? Rgba.White }).Size(size, size);

    /// <summary>A picture that takes the shape of its rectangle, such as a glow or a gradient.</summary>
    public static ImageWidget Stretched(string name, Picture picture, Rgba? color = null) =>
        Widget(name, new ImageWidget { Picture = picture, Fit = PictureFit.Stretch, Color = color ?? Rgba.White });

    public static ImageWidget Disc(string name, Rgba color, float diameter) => Box(name, color, diameter / 2).Size(diameter, diameter);

    /// <summary>A green disc with a tick, which pops in when it is shown.</summary>
    public static ImageWidget CheckMark(string name, float size) =>
        Disc(name, Theme.Success, size).With(Icon("Tick", Icons.Check, size * 0.62f, Theme.Night)).PopsIn(1.6f);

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
        var fill = Box("Fill", color, Theme.Radius).Fill(4).Shaded();
        return Box(name, Theme.Well, Theme.Radius).Bordered(2, Theme.Outline).With(fill).Object.Add(new Slider(fill) { Value = 0 });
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
        var face = Box("Face", color, Theme.SmallRadius).Fill(0, ButtonLip, 0, 0).Shaded();
        return Box(name, color.Shade(0.55f), Theme.SmallRadius).Size(360, Theme.ButtonHeight)
            .With(face.With(Row("Content", 18).Fill().With(content)))
            .Object.Add(new Button());
    }

    /// <summary>The colour of texts and icons on a button.</summary>
    private static Rgba Ink(ButtonStyle style) => style == ButtonStyle.Primary ? Theme.OnAccent : Theme.Text;
}
