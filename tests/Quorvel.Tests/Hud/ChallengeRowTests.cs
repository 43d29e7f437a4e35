/*
 * Follows two challenges, a top speed to reach and a limit of no collisions, from the judge to the
 * rows that show them. Tests report events straight to the ChallengeManager, and State turns what
 * a row displays into a word such as "met" or "failed". The same words are expected of the drawer,
 * which opens and closes on a timer, and of the pause window, which is hidden while the events
 * happen.
 */
namespace Quorvel.Tests;

/// <summary>The challenges as the race screen's drawer and the pause window show them.</summary>
public sealed class ChallengeRowTests : IDisposable
{
    private const int TargetSpeed = 400;

    private readonly TestGame _game = TestGame.Start();

    /// <summary>
    /// The rules are replaced before a stage is loaded, and the order counts: the first word in
    /// each expected list is the top speed, the second the collisions.
    /// </summary>
    public ChallengeRowTests() =>
        _game.Maps.MapData[0].RuleData.ChallengeList = [Challenges.TopSpeed(TargetSpeed), Challenges.Collisions(0)];

    /// <summary>
    /// Looked up at each use, so that a test which reloads the scene does not hold on to an old
    /// manager.
    /// </summary>
    private ChallengeManager Judge => _game.Game.GetChallengeManager();

    private bool DrawerIsOpen => _game.Find<QuorvelCarUI>().bChallengeInGameUIIsOpen;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_drawer_opens_in_the_countdown_and_closes_by_itself()
    {
        _game.LoadStage(0);

        Assert.Equal(0.3f, _game.Until(() => DrawerIsOpen), 0.05f);
        Assert.Equal(["open", "open"], States("Drawer"));
        // The drawer slides in from the left edge: the centre of a row has a positive X when open
        // and a negative one when closed.
        Assert.True(_game.Shown<ChallengeInGameUI>("Drawer/ChallengeRow")[0].Object.Rect!.CenterOnCanvas.X > 0);

        // A failure does not keep an open drawer open any longer.
        _game.Seconds(5);
        Judge.OnCollided();
        // 5 s and 2.8 s make the 7.8 s that an opened drawer stays, so the collision has not
        // restarted the time.
        Assert.Equal(2.8f, _game.Until(() => !DrawerIsOpen), 0.05f);
        Assert.True(_game.Shown<ChallengeInGameUI>("Drawer/ChallengeRow")[0].Object.Rect!.CenterOnCanvas.X < 0);
        AssertDrawerStaysClosed();
    }

    [Fact]
    public void The_tab_is_deaf_while_the_drawer_slides_and_a_failure_opens_it_afresh()
    {
        _game.StartRace(0);

        // The drawer is still open from the countdown, so this click starts to close it. The
        // toggle that follows comes during the slide and would open it again if it were heeded.
        _game.Click("ChallengeTab");
        _game.Find<QuorvelCarUI>().ToggleOpenCloseChallengeUI();
        _game.Seconds(1);
        Assert.False(DrawerIsOpen);

        Judge.OnCollided();
        _game.Until(() => DrawerIsOpen, limit: 0.4f);
        Assert.Equal(["open", "failed"], States("Drawer"));
        Assert.Equal(7.8f, _game.Until(() => !DrawerIsOpen), 0.05f);
    }

    [Fact]
    public void A_failure_while_the_drawer_closes_is_dropped()
    {
        _game.StartRace(0);

        _game.Click("ChallengeTab");
        Judge.OnCollided();

        _game.Until(() => !DrawerIsOpen, limit: 0.4f);
        AssertDrawerStaysClosed();
    }

    [Fact]
    public void The_pause_window_shows_what_happened_while_it_was_hidden()
    {
        _game.StartRace(0);
        Assert.Equal(["open", "open"], PausedStates());

        // A peak of exactly 400 is enough to meet the challenge.
        Judge.TopSpeedPeak(TargetSpeed);
        Assert.Equal(["met", "open"], PausedStates());

        Judge.OnCollided();
        Assert.Equal(["met", "failed"], PausedStates());

        _game.ThroughReload(() => _game.Maps.UnloadMap(bRestartGameplayMap: true));
        _game.StartRace(0);
        // A met challenge is remembered across the restart, while a failed one starts again as
        // open.
        Assert.Equal(["met before", "open"], States("Drawer"));
        Assert.Equal(["met before", "open"], PausedStates());
    }

    [Fact]
    public void Rows_follow_the_language_until_their_scene_is_gone()
    {
        _game.StartRace(0);
        var localizer = _game.Runtime.Localizer;
        // The collision row needs 0 points and is filtered out. That leaves the top speed row of
        // the pause window, then that of the drawer, which is visible and so can be measured.
        var rows = _game.Find<GamePauseMenu>().Object.GetInChildren<ChallengeInGameUI>(includeInactive: true)
            .Concat(_game.Shown<ChallengeInGameUI>("Drawer/ChallengeRow")).Where(row => row.ChallengeData!.NeededPoint > 0).ToList();
        var shown = rows[1];
        bool CheckBoxIsOnTheLeft() =>
            shown.Image_CheckBox.Object.Parent!.Rect!.CenterOnCanvas.X < shown.Text_ChallengeDescription.Rect.CenterOnCanvas.X;
        Assert.False(CheckBoxIsOnTheLeft());

        localizer.Select(localizer.Find("en"));
        _game.Frames(1);
        Assert.True(CheckBoxIsOnTheLeft());

        _game.ThroughReload(() => _game.Maps.UnloadMap(bRestartGameplayMap: true));
        // These rows belong to the unloaded scene. They keep their English text, which shows that
        // they no longer react to the localizer.
        Assert.All(rows, row => Assert.Equal("Reach 400 km/h", row.Text_ChallengeDescription.Text));
    }

    /// <summary>
    /// The percentage is blank for "failed" and "met before", and the colours tell these apart from
    /// half-drawn rows. A combination that fits no case is returned as its raw values, so that the
    /// failed assertion shows them.
    /// </summary>
    private static string State(ChallengeInGameUI row) =>
        (row.Image_CheckBox.IsActive, row.Image_FailedLine.IsActive, row.Text_ChallengePercent.Text, row.Text_ChallengeDescription.Color)
        switch
        {
            (false, false, not "", _) => "open",
            (true, false, not "", _) => "met",
            (true, false, "", { R: 0, G: 1, B: 0 }) when row.Image_CheckBox.Color == new Rgba(0.5f, 0.5f, 0.5f) => "met before",
            (false, true, "", { R: 0, G: 0, B: 0 }) => "failed",
            var other => other.ToString(),
        };

    private List<string> States(string parent) => _game.Shown<ChallengeInGameUI>($"{parent}/ChallengeRow").ConvertAll(State);

    /// <summary>
    /// Continues the race before returning, so that the caller can report further events and pause
    /// again.
    /// </summary>
    private List<string> PausedStates()
    {
        _game.Click("Pause");
        var states = States("PauseWindow");
        _game.Click("Continue");
        return states;
    }

    private void AssertDrawerStaysClosed()
    {
        _game.Seconds(8.5f);
        Assert.False(DrawerIsOpen);
    }
}
