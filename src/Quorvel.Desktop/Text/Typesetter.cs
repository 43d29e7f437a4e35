/*
 * Shapes a line into glyphs placed along one baseline at font size 1. Set has TextFlow order the
 * line into runs of one direction, SplitByFont cuts each run into pieces of one font, and Shape
 * passes each piece through HarfBuzz, carrying the pen from one to the next. Measure takes the
 * same path but keeps no glyphs. The runs, pieces and buffer are reused by each call, so an
 * instance can work on only one line at a time.
 */
using System.Globalization;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <param name="Position">From the start of its line's baseline, at font size 1.</param>
internal readonly record struct PlacedGlyph(Font Font, ushort Id, Vector2 Position);

/// <summary>Turns a line of text into joined glyphs, from left to right.</summary>
internal sealed class Typesetter : IDisposable
{
    private readonly FontSet _regular = new(SKFontStyle.Normal);
    private readonly FontSet _bold = new(SKFontStyle.Bold);
    private readonly HarfBuzzSharp.Buffer _buffer = new();
    private readonly List<TextRun> _runs = [];
    private readonly List<(int Start, int Length, Font Font)> _pieces = [];

    /// <summary>The line's width at font size 1.</summary>
    public float Measure(string line, bool bold) => Set(line, bold, TextFlow.ReadsRightToLeft(line), glyphs: null);

    /// <summary>Appends the line's glyphs and returns its width.</summary>
    public float Set(string line, bool bold, bool rightToLeft, List<PlacedGlyph>? glyphs)
    {
        // Starts at 0 and grows by each advance, so where it ends is the line's width.
        var pen = 0f;
        TextFlow.Order(line, rightToLeft, _runs);
        foreach (var run in _runs)
        {
            SplitByFont(line, run, bold ? _bold : _regular);
            foreach (var (start, length, font) in _pieces)
            {
                pen = Shape(line.AsSpan(start, length), font, run.IsRightToLeft, pen, glyphs);
            }
        }

        return pen;
    }

    public void Dispose()
    {
        _buffer.Dispose();
        _regular.Dispose();
        _bold.Dispose();
    }

    // Spaces and the invisible joiners stay with the letters before them.
    private void SplitByFont(string line, TextRun run, FontSet fonts)
    {
        _pieces.Clear();
        for (var i = run.Start; i < run.Start + run.Length; i++)
        {
            var follows = line[i] == ' ' || char.GetUnicodeCategory(line[i]) == UnicodeCategory.Format;
            // A space that opens a run has no piece to join, so it gets a font of its own choosing
            // through the else branch.
            if (_pieces is [.., var last] && (follows || last.Font == fonts.For(line[i])))
            {
                _pieces[^1] = last with { Length = last.Length + 1 };
            }
            else
            {
                _pieces.Add((i, 1, fonts.For(line[i])));
            }
        }

        if (run.IsRightToLeft)
        {
            // The pen moves from left to right, so the piece that is read last must be placed
            // first.
            _pieces.Reverse();
        }
    }

    private float Shape(ReadOnlySpan<char> text, Font font, bool rightToLeft, float pen, List<PlacedGlyph>? glyphs)
    {
        // The buffer still holds the glyphs of the previous piece.
        _buffer.ClearContents();
        _buffer.AddUtf16(text);
        _buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        // Fills in only what is unset, such as the script, so the direction above must be set
        // first to hold.
        _buffer.GuessSegmentProperties();
        font.Shaper.Shape(_buffer);

        // Shaping replaces the characters with glyphs, so there may be fewer or more than text
        // has. They come from left to right even in a right-to-left piece.
        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / font.UnitsPerEm;
            // After shaping, Codepoint holds the glyph's index in the font, not a character. The
            // offset moves this glyph alone; only the advance below moves the pen.
            glyphs?.Add(new PlacedGlyph(font, (ushort)infos[i].Codepoint, offset + new Vector2(pen, 0)));
            pen += positions[i].XAdvance / font.UnitsPerEm;
        }

        return pen;
    }
}
