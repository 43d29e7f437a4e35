namespace Quorvel.Desktop;

/// <summary>A text widget's lines of glyphs, kept until its text, style or rectangle changes.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.45f;

    private const float ShrinkStep = 0.93f;
    private const float SmallestFontSize = 8;

    private (string Text, float FontSize, bool IsBold, bool Wraps, Vector2 Room) _setFor;

    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>For each line, the index after its last glyph and its width at font size 1.</summary>
    public List<(int End, float Width)> Lines { get; } = [];

    /// <summary>The widget's own, or less if that would not fit.</summary>
    public float FontSize { get; private set; }

    public void Update(TextWidget text, Typesetter typesetter)
    {
        var wanted = (text.Text, text.FontSize, text.IsBold, text.Wraps, text.Rect.Size);
        if (wanted == _setFor)
        {
            return;
        }

        _setFor = wanted;
        FontSize = text.FontSize;
        Glyphs.Clear();
        Lines.Clear();
        if (text.Wraps)
        {
            AddWrapped(text, typesetter);
        }
        else
        {
            Add(text.Text, text, typesetter);
        }
    }

    private void AddWrapped(TextWidget text, Typesetter typesetter)
    {
        List<string> Wrapped() => TextFlow.Wrap(text.Text, text.Rect.Size.X / FontSize, line => typesetter.Measure(line, text.IsBold));

        var lines = Wrapped();
        while (lines.Count > 1 && lines.Count * LineHeight * FontSize > text.Rect.Size.Y && FontSize > SmallestFontSize)
        {
            FontSize *= ShrinkStep;
            lines = Wrapped();
        }

        lines.ForEach(line => Add(line, text, typesetter));
    }

    private void Add(string line, TextWidget text, Typesetter typesetter)
    {
        var width = typesetter.Set(line, text.IsBold, !text.KeepsLeftToRight && TextFlow.ReadsRightToLeft(text.Text), Glyphs);
        Lines.Add((Glyphs.Count, width));
        if (width * FontSize > text.Rect.Size.X + 0.01f)
        {
            FontSize = text.Rect.Size.X / width;
        }
    }
}
