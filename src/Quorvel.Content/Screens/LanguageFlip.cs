namespace Quorvel.Content;

/// <summary>Shows its widget mirrored while a right-to-left language is selected.</summary>
internal sealed class LanguageFlip : Component
{
    protected override void Enabled()
    {
        Runtime.Localizer.SelectedLocaleChanged += Flip;
        Flip(Runtime.Localizer.SelectedLocale);
    }

    protected override void Disabled() => Runtime.Localizer.SelectedLocaleChanged -= Flip;

    private void Flip(Locale? locale) => Object.LocalScale = new Vector3(locale is { IsRightToLeft: true } ? -1 : 1, 1, 1);
}
