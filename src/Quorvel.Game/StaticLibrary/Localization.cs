/*
 * Looks up the language code in the running game's localizer and returns the text for the result.
 */
namespace Quorvel.Game;

public static class Localization
{
    public static string GetLocalizedStringForLanguage(LocalizedText localizedString, string languageCode) =>
        localizedString.Get(Runtime.Current.Localizer.Find(languageCode));
}
