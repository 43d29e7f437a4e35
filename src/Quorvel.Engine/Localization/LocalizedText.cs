using System.Globalization;

namespace Quorvel.Engine;

/// <summary>A reference to an entry of the text tables, with the values for its {0} placeholders.</summary>
public sealed class LocalizedText(string key, params object[] arguments)
{
    public string Key { get; } = key;

    public object[] Arguments { get; set; } = arguments;

    /// <summary>The text in the selected locale. A missing one is an error and shows as its key.</summary>
    public string Get() => Get(Runtime.Current.Localizer.SelectedLocale);

    public string Get(Locale? locale)
    {
        var text = Find(locale);
        if (text is null)
        {
            Log.Error($"The text \"{Key}\" is missing in the locale \"{locale?.Code}\".");
        }

        return text ?? Key;
    }

    /// <summary>Hands the text over at the end of the frame, unless it is missing or <paramref name="owner"/> is gone by then.</summary>
    public void Fetch(Component owner, Action<string> succeeded) => _ = FetchAtFrameEnd(owner, succeeded);

    private async Routine FetchAtFrameEnd(Component owner, Action<string> succeeded)
    {
        await owner.Wait.EndOfFrame();
        if (Find(Runtime.Current.Localizer.SelectedLocale) is { } text)
        {
            succeeded(text);
        }
    }

    private string? Find(Locale? locale)
    {
        var text = locale?.Texts.GetValueOrDefault(Key);
        return text is null || Arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, Arguments);
    }
}
