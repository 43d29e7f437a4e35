/*
 * Shows one currency's balance and follows it through the events of its CurrencyData asset.
 * Enabled subscribes and draws the present count at once, since the events report only changes;
 * Disabled removes the same handlers, because the asset outlasts the scene. For oil, the refill
 * text is kept up in the same way.
 */
namespace Quorvel.Game;

/// <summary>The on-screen counter of one currency.</summary>
public sealed class CurrencyHUD : Component
{
    private const float StartDelay = 0.1f;

    public required CurrencyData Currency;
    public required TextWidget Text_CurrencyText;

    /// <summary>For oil: the time to the next unit, or that it is full.</summary>
    public TextWidget? Text_Extra;

    /// <summary>The word for a full tank in the player's language.</summary>
    public LocalizedText? FullText;

    public ImageWidget? Image_CurrencyIcon;
    public bool bUseAnimation;
    public ClipPlayer? AnimationComponent;
    public string AnimationOnValueChange = "";
    public string AnimationOnNotEnough = "";

    protected override void Enabled()
    {
        Currency.OnCurrencyCountChange += OnCurrencyCountChange;
        Currency.OnCurrencyNotEnough += OnCurrencyNotEnough;
        ShowCount(Currency.CurrencyCount);
        if (Currency is CurrencyData_Oil oil)
        {
            oil.OnUpdateRemainingTime += OnOilRemainingTime;
            oil.OnOilFull += OnOilFull;
            Runtime.Localizer.SelectedLocaleChanged += OnSelectedLocaleChanged;
            // Oil publishes its text about once a second, so the last one fills the gap until the
            // next tick.
            ShowRefill(oil.TimeDisplay);
        }
    }

    protected override void Started() => _ = ShowAfterLoad();

    protected override void Disabled()
    {
        Currency.OnCurrencyCountChange -= OnCurrencyCountChange;
        Currency.OnCurrencyNotEnough -= OnCurrencyNotEnough;
        if (Currency is CurrencyData_Oil oil)
        {
            oil.OnUpdateRemainingTime -= OnOilRemainingTime;
            oil.OnOilFull -= OnOilFull;
            Runtime.Localizer.SelectedLocaleChanged -= OnSelectedLocaleChanged;
        }
    }

    private async Routine ShowAfterLoad()
    {
        await Wait.Seconds(StartDelay);
        ShowCount(Currency.CurrencyCount);
        Image_CurrencyIcon?.Picture = Currency.CurrencyIcon;
    }

    private void OnCurrencyCountChange(int oldValue, int newValue, int change)
    {
        ShowCount(newValue);
        Play(AnimationOnValueChange);
    }

    private void OnCurrencyNotEnough() => Play(AnimationOnNotEnough);

    private void OnOilRemainingTime(string displayString) => ShowRefill(displayString);

    private void OnOilFull(string displayString) => ShowRefill(displayString);

    /// <summary>
    /// The cast holds because Enabled subscribes this handler only for oil. The event carries no
    /// refill text, so the last published one is drawn again.
    /// </summary>
    private void OnSelectedLocaleChanged(Locale locale) => ShowRefill(((CurrencyData_Oil)Currency).TimeDisplay);

    private void ShowCount(int count) => Text_CurrencyText.Text = count.ToText();

    /// <summary>
    /// A countdown such as 02:30 passes through unchanged; the exact FullDisplay text is swapped
    /// for the localized word, or shown as it is when FullText is null.
    /// </summary>
    private void ShowRefill(string display) =>
        Text_Extra?.Text = display == CurrencyData_Oil.FullDisplay && FullText is not null ? FullText.Get() : display;

    private void Play(string clip)
    {
        if (bUseAnimation)
        {
            AnimationComponent?.Play(clip);
        }
    }
}
