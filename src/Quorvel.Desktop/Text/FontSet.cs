/*
 * Tries a list of families chosen by the character's reading direction, then asks the system for a
 * match. Answers are kept by character and fonts by family, so characters of one family share one
 * Font, which lets Typesetter compare fonts by reference.
 */
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>Finds a font for each character in one weight: our preferred families first, then whatever the system has.</summary>
internal sealed class FontSet(SKFontStyle style) : IDisposable
{
    private static readonly string[] LatinFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly string[] ArabicFamilies = ["Noto Sans Arabic", "Segoe UI", "Geeza Pro", "DejaVu Sans"];

    /// <summary>
    /// A null records a family that was not found, so it is not looked up again.
    /// </summary>
    private readonly Dictionary<string, Font?> _byFamily = [];
    private readonly Dictionary<char, Font> _byCharacter = [];

    public Font For(char character) =>
        _byCharacter.TryGetValue(character, out var font) ? font : _byCharacter[character] = Search(character);

    public void Dispose()
    {
        // The fonts in _byCharacter all come from here, so this disposes each just once.
        foreach (var font in _byFamily.Values)
        {
            font?.Dispose();
        }
    }

    /// <summary>
    /// The system's match only supplies a family name, which Family then looks up in this set's
    /// style.
    /// </summary>
    private Font Search(char character) =>
        (TextFlow.ReadsRightToLeft([character]) ? ArabicFamilies : LatinFamilies)
            .Select(Family).FirstOrDefault(font => font?.Has(character) == true)
        ?? Family((SKFontManager.Default.MatchCharacter(character) ?? SKTypeface.Default).FamilyName)
        ?? throw new LaunchException("The system has no font to write with. Install Noto Sans and Noto Sans Arabic.");

    private Font? Family(string name) => _byFamily.TryGetValue(name, out var font)
        ? font
        : _byFamily[name] = SKFontManager.Default.MatchFamily(name, style) is { } typeface ? new Font(typeface) : null;
}
