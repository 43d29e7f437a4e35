/*
 * Opens one typeface for two uses: a HarfBuzz font that shapes text, and a Skia font that only
 * answers whether a character has a glyph.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quorvel.Desktop;

/// <summary>One typeface of the system, ready for the shaper.</summary>
internal sealed class Font : IDisposable
{
    private readonly HarfBuzzSharp.Blob _file;
    private readonly SKFont _probe;

    public Font(SKTypeface typeface)
    {
        Typeface = typeface;
        _probe = new SKFont(typeface);
        _file = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(_file, index);
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetFunctionsOpenType();
        // No scale is set on the shaper, so its advances come in font units. Typesetter divides
        // them by this to reach font size 1: 500 of 1000 units makes 0.5.
        UnitsPerEm = face.UnitsPerEm;
    }

    public SKTypeface Typeface { get; }
    public HarfBuzzSharp.Font Shaper { get; }
    public float UnitsPerEm { get; }

    public bool Has(char character) => _probe.ContainsGlyph(character);

    public void Dispose()
    {
        Shaper.Dispose();
        _file.Dispose();
        _probe.Dispose();
    }
}
