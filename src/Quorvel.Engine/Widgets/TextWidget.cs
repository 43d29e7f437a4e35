namespace Quorvel.Engine;

public enum TextAlignment
{
    Center,

    /// <summary>Where the selected language begins a line: left in English, right in Persian and Arabic.</summary>
    Start,

    End,
}

/// <summary>Shows a text, shaped and ordered for its script. A text too large for the rectangle shrinks to fit.</summary>
public sealed class TextWidget : Widget, IFitsWidth
{
    public string Text = "";

    /// <summary>When set, the text follows it in whichever language is selected.</summary>
    public LocalizedText? Localized;

    public float FontSize = 36;
    public bool IsBold;
    public Rgba Color = Rgba.White;
    public TextAlignment Alignment;

    /// <summary>0 at the bottom of the rectangle, 1 at its top.</summary>
    public float VerticalAlignment = 0.5f;

    public bool Wraps;

    /// <summary>For a text whose words and numbers are already in the order in which they should stand from the left.</summary>
    public bool KeepsLeftToRight;

    /// <summary>A dark copy underneath, for text that stands directly over the world.</summary>
    public bool HasShadow;

    /// <summary>The rectangle takes the text's width, for use in a row.</summary>
    public bool FitsWidth;

    private (string? Text, float FontSize, float Width) _measured;

    internal override bool TakesSteps => false;

    protected override void Enabled()
    {
        if (Localized is not null)
        {
            Runtime.Localizer.SelectedLocaleChanged += Translate;
            Translate(Runtime.Localizer.SelectedLocale);
        }
    }

    protected override void Disabled() => Runtime.Localizer.SelectedLocaleChanged -= Translate;

    float? IFitsWidth.FittedWidth()
    {
        if (FitsWidth && (_measured.Text, _measured.FontSize) != (Text, FontSize))
        {
            _measured = (Text, FontSize, Runtime.Display.MeasureText(Text, IsBold) * FontSize);
        }

        return FitsWidth ? _measured.Width : null;
    }

    private void Translate(Locale? locale) => Text = locale is null ? Text : Localized!.Get(locale);
}
