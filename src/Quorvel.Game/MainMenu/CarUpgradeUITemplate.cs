/*
 * Shows an upgrade's present and next level with their values, and turns a click into a request;
 * it raises no level itself. FillData stores the numbers, writes the labels and values, and then
 * picks the offered or the maxed look, both of which go through ShowNextLevel. A language change
 * rewrites only the level labels, from the level stored by the last FillData.
 */
namespace Quorvel.Game;

/// <summary>One upgrade's row in the garage: the level that the vehicle has, and the next one.</summary>
public sealed class CarUpgradeUITemplate : Component
{
    private static readonly Rgba MaxedIconColor = new(0.5f, 0.5f, 0.5f, 0.5f);

    public required LocalizedText UpgradeLocal;
    public required Button Button_Upgrade;
    public required ImageWidget ButtonIcon;
    public required TextWidget Text_CurrentLevelLabel;
    public required TextWidget Text_NextLevelLabel;
    public required LocalizedText LevelLocal;
    public required LocalizedText MaxLocal;
    public required TextWidget Text_CurrentLevelValue;
    public required TextWidget Text_NextLevelValue;
    public required ImageWidget Image_Arrow;

    private Rgba? _iconColor;

    public delegate void DelegateOnRequestUpgrade(
        CarUpgradeData carUpgradeData, string upgradeName, int currentLevel, float currentValue, float nextValue, LocalizedText local);

    public event DelegateOnRequestUpgrade? OnRequestUpgrade;

    public CarUpgradeData? CarUpgradeData { get; private set; }
    public string UpgradeName { get; private set; } = "";
    public int CurrentLevel { get; private set; }
    public float CurrentLevelValue { get; private set; }
    public float NextLevelValue { get; private set; }
    public string LevelString { get; private set; } = "";

    /// <summary>
    /// Levels count from 0: with a LevelCount of 5, level 4 is the last (4 + 1 &gt;= 5) and level 3
    /// is not. Without upgrade data the comparison is with null and so false.
    /// </summary>
    private bool IsAtLastLevel => CurrentLevel + 1 >= CarUpgradeData?.LevelCount(UpgradeName);

    public void FillData(
        CarUpgradeData carUpgradeData, string upgradeName, int currentLevel,
        float currentLevelValue, float nextLevelValue, bool putPercentage)
    {
        (CarUpgradeData, UpgradeName, CurrentLevel) = (carUpgradeData, upgradeName, currentLevel);
        (CurrentLevelValue, NextLevelValue) = (currentLevelValue, nextLevelValue);
        // Comes after the fields are set, because the labels are worked out from CurrentLevel and
        // IsAtLastLevel.
        WriteLevelLabels(LevelLocal.Get());

        var suffix = putPercentage ? "%" : "";
        Text_CurrentLevelValue.Text = currentLevelValue.ToText() + suffix;
        Text_NextLevelValue.Text = nextLevelValue.ToText() + suffix;
        if (IsAtLastLevel)
        {
            SetUIToMaxUpgrade(suffix);
        }
        else
        {
            ShowNextLevel(isOffered: true);
        }
    }

    /// <summary>
    /// The next-level column is the one that stays visible at the last level, so it takes over the
    /// current value under the word for the maximum, while ShowNextLevel hides the current column
    /// and the arrow.
    /// </summary>
    public void SetUIToMaxUpgrade(string percentage)
    {
        Text_NextLevelLabel.Text = MaxLocal.Get();
        Text_NextLevelValue.Text = CurrentLevelValue.ToText() + percentage;
        ShowNextLevel(isOffered: false);
    }

    protected override void Started()
    {
        Button_Upgrade.Clicked += RequestUpgrade;
        Runtime.Localizer.SelectedLocaleChanged += OnLocaleChanged;
    }

    /// <summary>
    /// The subscription lasts from Started to here, so a row that is merely hidden still follows a
    /// language change.
    /// </summary>
    protected override void Destroyed() => Runtime.Localizer.SelectedLocaleChanged -= OnLocaleChanged;

    /// <summary>
    /// Sends what the last FillData stored, so that has to have run before the button can be
    /// clicked.
    /// </summary>
    private void RequestUpgrade() =>
        OnRequestUpgrade?.Invoke(CarUpgradeData!, UpgradeName, CurrentLevel, CurrentLevelValue, NextLevelValue, UpgradeLocal);

    private void OnLocaleChanged(Locale locale) => LevelLocal.Fetch(this, WriteLevelLabels);

    private void WriteLevelLabels(string levelWord)
    {
        // Stored first because LevelLabel reads it for both labels below.
        LevelString = levelWord;
        Text_CurrentLevelLabel.Text = LevelLabel(CurrentLevel);
        Text_NextLevelLabel.Text = IsAtLastLevel ? MaxLocal.Get() : LevelLabel(CurrentLevel + 1);
    }

    /// <summary>
    /// Persian and Arabic put the number before the level word, other languages after it.
    /// </summary>
    private string LevelLabel(int level) =>
        GameInstance.IsLanguagePersian() || GameInstance.IsLanguageArabic()
            ? $"{level.ToText()} {LevelString}"
            : $"{LevelString} {level.ToText()}";

    private void ShowNextLevel(bool isOffered)
    {
        // Remembers the icon's own colour on the first call, before any tint. Reading it on each
        // call would pick up the maxed grey and lose the colour to go back to.
        _iconColor ??= ButtonIcon.Color;
        Text_CurrentLevelLabel.IsEnabled = Text_CurrentLevelValue.IsEnabled = Image_Arrow.IsEnabled = isOffered;
        Button_Upgrade.IsInteractable = isOffered;
        ButtonIcon.Color = isOffered ? _iconColor.Value : MaxedIconColor;
    }
}
