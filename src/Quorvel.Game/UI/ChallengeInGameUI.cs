namespace Quorvel.Game;

/// <summary>One challenge's row, in the race screen's panel or in the pause window.</summary>
public sealed class ChallengeInGameUI : Component
{
    public static readonly Rgba PassedBeforeCheckColor = new(0.5f, 0.5f, 0.5f);
    public static readonly Rgba PassedBeforeTextColor = new(0, 1, 0);
    public static readonly Rgba FailedTextColor = Rgba.Black;

    public required TextWidget Text_ChallengeDescription;

    /// <summary>Keeps the template's text for as long as the challenge can be won for the first time.</summary>
    public required TextWidget Text_ChallengePercent;

    public required ImageWidget Image_CheckBox;
    public required ImageWidget Image_FailedLine;

    public ChallengeData? ChallengeData { get; private set; }

    /// <summary>A row for each challenge of the race, in their order.</summary>
    public static List<ChallengeInGameUI> CreateRows(Template<ChallengeInGameUI> template, SceneObject parent) =>
        GameInstance.Instance.GetChallengeManager().CurrentMapChallenges.ConvertAll(challenge =>
        {
            var row = template.Create(parent);
            row.Init(challenge);
            return row;
        });

    public void Init(ChallengeData data)
    {
        ChallengeData = data;
        data.OnChallengeCompleted += OnChallengeCompleted;
        data.OnChallengeFailed += OnChallengeFailed;
        data.OnChallengePassedBefore += OnChallengePassedBefore;
        Runtime.Localizer.SelectedLocaleChanged += OnSelectedLocaleChanged;

        // The pause window's rows are hidden for most of a race, perhaps for all of it, and must miss nothing meanwhile.
        Lifetime.Register(() => StopListening(data));

        data.ChallengeDescription.Fetch(this, text => Text_ChallengeDescription.Text = text);
        UpdateArrangement(null);
    }

    public void UpdateArrangement(Locale? local) =>
        Object.Get<RowLayout>()?.ArrangeFor(local?.IsRightToLeft ?? Runtime.Localizer.IsRightToLeft, childrenRunRightToLeft: true);

    private void StopListening(ChallengeData data)
    {
        data.OnChallengeCompleted -= OnChallengeCompleted;
        data.OnChallengeFailed -= OnChallengeFailed;
        data.OnChallengePassedBefore -= OnChallengePassedBefore;
        Runtime.Localizer.SelectedLocaleChanged -= OnSelectedLocaleChanged;
    }

    private void OnChallengeCompleted() => Image_CheckBox.Object.IsActive = true;

    private void OnChallengeFailed() => Settle(isMet: false, FailedTextColor);

    private void OnChallengePassedBefore()
    {
        Settle(isMet: true, PassedBeforeTextColor);
        Image_CheckBox.Color = PassedBeforeCheckColor;
        ChallengeData!.OnChallengePassedBefore -= OnChallengePassedBefore;
    }

    private void OnSelectedLocaleChanged(Locale local)
    {
        Text_ChallengeDescription.Text = ChallengeData!.ChallengeDescription.Get();
        UpdateArrangement(local);
    }

    private void Settle(bool isMet, Rgba textColor)
    {
        Image_CheckBox.Object.IsActive = isMet;
        Image_FailedLine.Object.IsActive = !isMet;
        Text_ChallengeDescription.Color = textColor;

        // Switched off as well, or a localized text would fill itself in again when the row is next shown.
        Text_ChallengePercent.Text = "";
        Text_ChallengePercent.IsEnabled = false;
    }
}
