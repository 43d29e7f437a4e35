namespace Quorvel.Content;

/// <summary>Start-up always selects Persian; this selects the language asked for at launch again, before the frame is drawn.</summary>
internal sealed class LanguageOverride(string code) : Component
{
    protected override void LateFrame()
    {
        if (Runtime.Localizer.SelectedLocale?.Code != code)
        {
            Runtime.Localizer.Select(Runtime.Localizer.Find(code));
        }
    }
}
