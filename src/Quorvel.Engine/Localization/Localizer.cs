/*
 * Keeps the available locales and the selected one, which LocalizedText reads when it looks up a
 * string. Select stores the new locale before it raises the event, so handlers already see it.
 */
namespace Quorvel.Engine;

/// <summary>A language with its table of texts.</summary>
public sealed record Locale(string Code, IReadOnlyDictionary<string, string> Texts)
{
    public bool IsRightToLeft => Is("fa") || Is("ar");

    /// <summary>True for the language's regional codes too, such as "fa-IR" for "fa".</summary>
    public bool Is(string language) => Code.StartsWith(language, StringComparison.Ordinal);
}

public sealed class Localizer
{
    public event Action<Locale>? SelectedLocaleChanged;

    public List<Locale> AvailableLocales { get; } = [];

    public Locale? SelectedLocale { get; private set; }

    public bool IsRightToLeft => SelectedLocale is { IsRightToLeft: true };

    /// <summary>
    /// Needs the exact code: "fa" does not find "fa-IR". Null when nothing matches.
    /// </summary>
    public Locale? Find(string code) => AvailableLocales.Find(locale => locale.Code == code);

    public void Select(Locale? locale)
    {
        var changed = !ReferenceEquals(locale, SelectedLocale);
        SelectedLocale = locale;
        // Selecting the same instance again, or null, raises no event.
        if (changed && locale is not null)
        {
            SelectedLocaleChanged?.Invoke(locale);
        }
    }
}
