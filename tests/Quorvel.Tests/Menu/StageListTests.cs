/*
 * Checks the stage list, the popup of a picked stage, the loading screen and the level panel by
 * setting balances and stage data, then reading what the menu shows. Where cards depend on changed
 * data, a test changes it first and then reloads the gameplay scene, so that the menu is built
 * from the new values. Each test runs in its own game. Look and Panel, local to their tests,
 * gather several shown values into one tuple to compare.
 */
namespace Quorvel.Tests;

public sealed class StageListTests
{
    [Fact]
    public void Each_card_has_the_look_that_its_stage_has_earned()
    {
        using var game = TestGame.Start();
        var stages = game.Maps.MapData;
        QuorvelSaveManager.SaveCurrency($"Currency_Star_{stages[0].AssetName}", 3);
        // With 10 stars, a stage that asks for 10 is open and one that asks for 11 is locked. The
        // first asks for 99 and opens all the same, since it has saved stars and counts as played.
        game.SetBalance(CurrencyType.Star, 10);
        (stages[0].requireStarsToUnlock, stages[1].requireStarsToUnlock, stages[2].requireStarsToUnlock) = (99, 10, 11);
        game.ThroughReload(game.Maps.ReloadGameplayScene);

        game.ClickThrough("Home/Race");

        Assert.Equal(("Played", "3/5 0/2", true), Look(0));
        Assert.Equal(("Open", "", true), Look(1));
        Assert.Equal(("Locked", "11", false), Look(2));
        Assert.Equal(("Unpublished", "", false), Look(6));
        Assert.Equal(new Rgba(0.5f, 0.5f, 0.5f), game.Cards[6].StageIamge.Color);
        Assert.Equal("1234567", string.Concat(game.Cards.Select(card => card.Text_LevelCounter.Text)));

        (string Name, string Numbers, bool Opens) Look(int index)
        {
            var card = game.Cards[index];
            SceneObject[] looks = [card.PlayedWindowObject, card.OpenCaption, card.LockedWindowObject, card.UnpublishedCaption];
            // Fails unless exactly one of the four looks is active, so a card that shows two at
            // once is caught as well as one that shows none.
            var shown = Assert.Single(looks, look => look.IsActive);
            // Localized texts are captions and are left out. On the played card "3/5" and "0/2"
            // remain and join to "3/5 0/2"; on an open card nothing remains.
            var numbers = shown.GetInChildren<TextWidget>().Where(text => text.Localized is null).Select(text => text.Text);

            game.PickStage(index);
            var opens = game.Shows("Stage popup");
            // An opened popup blocks the list, so it has to be closed before the next card can be
            // picked.
            game.ClickThrough(opens ? ["Stage popup/Close"] : []);
            return (shown.Name, string.Join(' ', numbers), opens);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reload_lets_go_of_every_card_picture_whether_the_list_was_shown_or_not(bool shown)
    {
        using var game = TestGame.Start();
        game.ClickThrough(shown ? ["Home/Race", "Stage list/Back"] : []);
        // ToList reads the handles now. A lazy query would run after the reload and ask the cards
        // of that moment instead.
        var pictures = game.Cards.Select(card => card.AsyncOperation_LoadStageImage).ToList();

        game.ThroughReload(game.Maps.ReloadGameplayScene);

        // Assert.All passes on an empty list, so the count makes sure that there were pictures to
        // check.
        Assert.Equal(game.Maps.MapData.Count, pictures.Count);
        Assert.All(pictures, picture => Assert.False(picture!.IsValid));
    }

    [Fact]
    public void The_popup_describes_the_picked_stage_and_blocks_the_list_until_it_is_closed()
    {
        using var game = TestGame.Start(new LaunchOptions(Language: "en"));
        var stage = game.Maps.MapData[2];
        stage.MapDifficulty = MapDifficultyStar.Star_3;
        // Takes out the rewards at index 2 and 3, so the popup must show two counts.
        stage.RuleData.RewardList.RemoveRange(2, 2);
        game.SetBalance(CurrencyType.Star, 30);
        game.ThroughReload(game.Maps.ReloadGameplayScene);
        game.ClickThrough("Home/Race");
        // Another stage fills the popup first, so anything it leaves behind would show in the
        // checks on stage 2.
        game.PickStage(5);
        game.ClickThrough("Stage popup/Close");

        game.PickStage(2);
        // This click must have no effect while the popup is open; the last assertion finds the
        // list still shown.
        game.ClickThrough("Stage list/Back");

        Assert.Equal(stage.LevelDisplayName.Get(), game.TextOf("Stage popup/Name"));
        Assert.Equal(3, game.Shown<ImageWidget>("Difficulty/Star").Count);
        Assert.Equal(["Coins", "Stars"], game.Shown<TextWidget>("Rewards/Count").Select(text => text.Text));
        Assert.Same(stage.CaseImage.Handle!.Result, game.Menu.StageInfoPopup.CaseImage.Picture);
        Assert.Equal(2, QuorvelSaveManager.LoadStageSelectIndex());
        Assert.False(game.Shows("Currency bar"));

        game.ClickThrough("Stage popup/Close");

        Assert.Equal((false, true, true), (game.Shows("Stage popup"), game.Shows("Currency bar"), game.Shows("Stage list")));
    }

    [Fact]
    public void Play_without_enough_oil_changes_nothing_and_works_once_there_is()
    {
        using var game = TestGame.Start();
        game.SetBalance(CurrencyType.Oil, 4);
        game.ClickThrough("Home/Race");
        game.PickStage(0);

        // Both clicks must be refused: the balance stays at 4, the message is logged twice and no
        // map load begins.
        game.ClickThrough("Play", "Play");

        Assert.Equal((4, 2), (game.Balance(CurrencyType.Oil), game.Log.Count("Do Not Have Enough Coin")));
        Assert.Equal("4", game.TextOf("Stage popup/Oil counter/Count"));
        Assert.Null(game.Maps.OperationHandle_MapLoader);

        // Exactly the price of a race, so the limit itself is enough and the balance ends at 0.
        game.SetBalance(CurrencyType.Oil, 5);
        game.Click("Play");

        Assert.Equal(0, game.Balance(CurrencyType.Oil));
        Assert.Equal(0.35, game.Until(() => game.Shows("Loading")), tolerance: 0.04);
    }

    [Fact]
    public void A_paid_race_cannot_be_paid_again_or_changed_and_no_menu_is_left_over_it()
    {
        using var game = TestGame.Start();
        game.SetBalance(CurrencyType.Star, 30);
        game.ThroughReload(game.Maps.ReloadGameplayScene);
        var oil = game.Balance(CurrencyType.Oil);
        game.ClickThrough("Home/Race");
        game.PickStage(0);

        // Only the first click may count. The others follow before the car has spawned and try to
        // pay again, close the popup, pick another stage and leave the list.
        game.Click("Play");
        game.Click("Play");
        game.Click("Stage popup/Close");
        game.Click(game.Cards[1].SelectButton);
        game.Click("Stage list/Back");
        game.Until(() => game.Race.bCarSpawnedInLevel);

        // A second payment would have made it 10 less.
        Assert.Equal(oil - 5, game.Balance(CurrencyType.Oil));
        Assert.Same(game.Maps.MapData[0], game.Race.CurrentMapData);
        Assert.Empty(game.Menu.Object.GetInChildren<ImageWidget>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_loading_screen_stands_alone_and_names_the_keys_only_to_those_who_have_them(bool touch)
    {
        using var game = TestGame.Start(new LaunchOptions(touch));

        game.Maps.LoadMapAdditive(game.Maps.MapData[0]);

        Assert.Equal("Loading", Assert.Single(game.Menu.Object.Children.ToArray(), panel => panel.IsActive).Name);
        Assert.Equal(!touch, game.Shows("Keys"));
        // No car exists yet, so the checks above saw the screen while the stage was still loading.
        Assert.Empty(game.Runtime.Scenes.FindAll<QuorvelCarArcade>());
    }

    [Fact]
    public void The_loading_percentage_rounds_halves_to_even()
    {
        using var game = TestGame.Start();
        var stage = game.Maps.MapData[0];
        // These eighths are exact in binary, so their percentages are true halves: 12.5 gives 12,
        // 37.5 gives 38, 62.5 gives 62 and 87.5 gives 88.
        game.Runtime.Scenes.Register(stage.SceneName = "Slow", _ => [0.125f, 0.375f, 0.625f, 0.875f, 0.9f]);
        var shown = new List<string>();
        game.Maps.OnLoadMapProgress += _ => shown.Add(game.Menu.LoadingPercentageText.Text);

        game.Maps.LoadMapAdditive(stage);
        // Stops once 0.875 is on the slider, before 0.9 could add a "90" to the list.
        game.Until(() => game.Menu.LoadingBarSlider.Value > 0.8f);

        // Progress may be reported more than once at the same value, hence Distinct.
        Assert.Equal(["0", "12", "38", "62", "88"], shown.Distinct());
    }

    [Fact]
    public void The_level_panel_is_right_as_soon_as_it_is_shown()
    {
        using var game = TestGame.Start();
        // The first level takes 100, so 241 leaves 141 of the 282 for the next one, which is half
        // the bar.
        game.SetBalance(CurrencyType.XP, 241);
        Assert.Equal(("1", "141/282", 0.5f), Panel());

        game.KillAndRelaunch();
        Assert.Equal(("1", "141/282", 0.5f), Panel());

        // Makes the reload open the stage list, so the XP changes while the panel is out of sight
        // and Back has to show it already up to date.
        QuorvelSaveManager.SaveRestartCommand(DataTypes.Command_OpenStage);
        game.ThroughReload(game.Maps.ReloadGameplayScene);
        game.Seconds(1);
        game.SetBalance(CurrencyType.XP, 282);
        game.Click("Stage list/Back");
        Assert.Equal(("2", "0/519", 0f), Panel());

        game.ClickThrough("Home/Race");
        // 519 completes the level and 200 of the next 800 remain, a quarter of the bar.
        game.SetBalance(CurrencyType.XP, 519 + 200);
        game.Click("Stage list/Back");
        Assert.Equal(("3", "200/800", 0.25f), Panel());

        (string, string, float) Panel() =>
            (game.TextOf("Level panel/Level"), game.TextOf("Level panel/XP"), game.Find<PlayerXPUI>().Slider_LevelUpProgress.Value);
    }
}
