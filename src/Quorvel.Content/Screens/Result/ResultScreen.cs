namespace Quorvel.Content;

/// <summary>The result of a race: its figures and rewards on one side, the vehicle and the ways out on the other.</summary>
public sealed class ResultScreen
{
    private const float Inset = 96;
    private const float VehicleSideWidth = 880;
    private const float HalfWidth = (ResultRows.Width - Theme.Gap) / 2;
    private const float RowStagger = 0.06f;

    // A tall window has the figures above the vehicle, clear of the counters.
    private const float TallFiguresTop = 150;
    private const float TallFiguresHeight = 1040;
    private const float TallVehicleSideHeight = 700;

    private static readonly Rgba FailureRed = Rgba.Hex(0x9A0C12);

    private readonly ImageWidget _shade = Ui.Stretched("Shade", ResultArt.Shade, Theme.Night).Fill().Shaded(Rgba.White.Shade(0.4f));
    private readonly TextWidget _title = Ui.Text("Title", 84).Size(ResultRows.Width, 116).Shadowed()
        .Set(text => text.Object.LocalPosition = new Vector3(0, Theme.SmallGap, 0));
    private readonly TextWidget _time = Ui.Text("Value", Theme.NumeralSize);
    private readonly TextWidget _health = Ui.Text("Value", Theme.NumeralSize);
    private readonly ImageWidget _timeMedal = Ui.Icon("Medal", ResultArt.GoldWatch, ResultRows.MarkSize);
    private readonly ImageWidget _firstStar = Ui.Icon("First star", Icons.Star, ResultRows.MarkSize).Hidden();
    private readonly ImageWidget _secondStar = Ui.Icon("Second star", Icons.Star, ResultRows.MarkSize).Hidden();
    private readonly ChallengeUIField[] _challenges = [.. Enumerable.Range(1, 3).Select(n => ResultRows.Challenge($"Challenge {n}"))];
    private readonly RowLayout _rewards = Ui.Row("Rewards", Theme.Gap).Size(ResultRows.Width, 216);
    private readonly Button _claim = Ui.Button("Claim", "result.claim", ButtonStyle.Primary, Icons.Check);
    private readonly Button _double = Ui.Button("Double", "result.double", ButtonStyle.Secondary, ResultArt.Video);
    private readonly Button _retry = RetryButton();
    private readonly NotEnoughOilUI _oilNote = PriceNote.Oil(736);
    private readonly Button _stages = Ui.Button("Stages", "stages.title", ButtonStyle.Secondary, Icons.Grid);
    private readonly Button _close = Ui.IconButton("Close", ResultArt.Eye);
    private readonly Button _reopen = Ui.Button("Reopen", "result.reopen", ButtonStyle.Primary, Icons.Flag);
    private readonly ClaimWindow _claimWindow = new();
    private readonly LevelUpWindow _levelUpWindow = new();
    private readonly RowLayout _timeRow;
    private readonly RowLayout _healthRow;
    private readonly RowLayout _arch;
    private readonly List<SceneObject> _stars;

    private ResultScreen()
    {
        _arch = ResultRows.StarArch(out _stars);
        _timeRow = ResultRows.Figure("Time", Icons.Clock, Theme.Info, "result.time", _time, _timeMedal);
        _healthRow = ResultRows.Figure("Health", Icons.Heart, Theme.Danger, "result.health", _health, _firstStar, _secondStar);
    }

    public static PlayResultUI Build() => new ResultScreen().Assemble();

    private static Button RetryButton() => Ui.Button("Retry", ButtonStyle.Primary,
        Ui.Icon("Icon", Icons.Retry, 52, Theme.OnAccent),
        Ui.Label("result.retry", Theme.ButtonTextSize, Theme.OnAccent),
        PriceTag.OfRace());

    /// <summary>Keeps the screen's proportions in a window of any shape.</summary>
    private static ScreenRect Frame(string name) => Ui.Group(name).Size(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y)
        .WhenTall(frame => frame.Size(Canvas.ReferenceSize.Y, Canvas.ReferenceSize.X));

    private PlayResultUI Assemble()
    {
        // The counters lie over the windows, so that a claim can be seen to arrive.
        var counters = CurrencyCounter.Corner("Counters", CurrencyType.Coin, CurrencyType.Oil);
        var root = Ui.Group("Result").Fill().Hidden().With(
            _shade.PointsWithLanguage().FadesIn(),
            Frame("Summary").With(Figures(), VehicleSide()),
            _claimWindow.Root,
            _levelUpWindow.Root,
            counters.SlidesIn(0, 60));
        var screen = Ui.Canvas("Result screen", CanvasOrder.Result)
            .With(root, _reopen.At(Anchor.Bottom, 0, Theme.Margin).PopsIn().Hidden())
            .Object.Add(Logic(root));

        _retry.Clicked += screen.Button_Retry;
        _stages.Clicked += screen.Button_OpenStageSelection;

        // Closing only clears the view of the vehicle: the claim and the ways out must stay within reach.
        _close.Clicked += screen.ClosePlayResult;
        _close.Clicked += () => _reopen.Object.IsActive = true;
        _reopen.Clicked += () => (_reopen.Object.IsActive, root.Object.IsActive) = (false, true);
        return screen;
    }

    private ColumnLayout Figures()
    {
        Component[] rows = [_timeRow, _healthRow, .. _challenges.Select(row => row.Object_Challenge.Rect!)];
        var actions = Ui.Row("Actions", Theme.Gap).Size(ResultRows.Width, Theme.ButtonHeight)
            .With(_double.Size(HalfWidth, Theme.ButtonHeight), _claim.Size(HalfWidth, Theme.ButtonHeight));
        return Ui.Column("Figures", 8).Size(ResultRows.Width, Canvas.ReferenceSize.Y).At(Anchor.MiddleLeft, Inset).Mirrored()
            .WhenTall(figures => figures.Size(ResultRows.Width, TallFiguresHeight).At(Anchor.Top, 0, -TallFiguresTop))
            .With(_title.PopsIn(1.7f), _arch.PopsIn())
            .With(rows.Select((row, i) => row.SlidesIn(0, -40, delay: (i + 1) * RowStagger)))
            .With(_rewards, actions.SlidesIn(0, -40, delay: 0.4f));
    }

    private ScreenRect VehicleSide() =>
        Ui.Group("Vehicle side").Size(VehicleSideWidth, 948).At(Anchor.MiddleRight, -Inset).Mirrored()
            .WhenTall(side => side.Size(VehicleSideWidth, TallVehicleSideHeight).At(Anchor.Bottom, 0, Theme.Margin)).With(
            Ui.Widget("Spot", new VehicleSpot()).Fill(0, 140, 0, 100),
            _oilNote.At(Anchor.BottomRight, 0, Theme.ButtonHeight + Theme.SmallGap).Mirrored(),
            Ui.Row("Exits", Theme.Gap).Size(VehicleSideWidth, Theme.ButtonHeight).At(Anchor.Bottom).FromEnd()
                .With(_stages.Size(320, Theme.ButtonHeight).PopsIn().Hidden())
                .With(_retry.Size(416, Theme.ButtonHeight).PopsIn().Hidden())
                .With(_close));

    private PlayResultUI Logic(ScreenRect root) => new()
    {
        PlayResultObject = root.Object,
        Title = _title,
        BackgroundEffect = _shade,
        BackgroundEffectColorOnDead = FailureRed,
        TimeQualityColorOnDead = Theme.MutedText.WithAlpha(0.85f),
        Title_Success = new("result.success"),
        Title_WhenCrashed = new("result.crashed"),
        Title_WhenTimeEnd = new("result.timeUp"),
        FirstQualityIcon = ResultArt.GoldWatch,
        TimeGroup = _timeRow.Rect,
        Text_RaceTime = _time,
        Image_TimeQuality = _timeMedal,
        HealthGroup = _healthRow.Rect,
        Text_Health = _health,
        Image_HealthQualityFirstStar = _firstStar,
        Image_HealthQualitySecondStar = _secondStar,
        ChallengeUIField01 = _challenges[0],
        ChallengeUIField02 = _challenges[1],
        ChallengeUIField03 = _challenges[2],
        RewardParent = _rewards.Rect,
        RewardUITemplate = new(() => RewardTile.Counted().PopsIn(0.4f)),
        RewardClaimButton = _claim,
        RewardClaimDoubleButton = _double,
        Stars = _stars,
        Button_RetryMap = _retry,
        Button_LoadMap = _stages,
        NotEnoughOil = _oilNote,
        RewardNotifyWindow = _claimWindow.Root.Object,
        RewardNotifyParentRoot = _claimWindow.Tiles.Rect,
        RewardNotifyOkButton = _claimWindow.Ok,
        PlayerXPProgressWindow = _levelUpWindow.Root.Object,
        PlayerXPLevelUpBack = _levelUpWindow.Effect.Object,
        Text_PlayerLevel = _levelUpWindow.Level,
        Text_PlayerExperiencePoint = _levelUpWindow.Points,
        Slider_PlayerXP = _levelUpWindow.Bar,
        Button_OK_PlayerXP = _levelUpWindow.Ok,
    };
}
