/*
 * Walks through the garage as a player does: browsing vehicles, buying them, upgrading them and
 * painting them. InGarage opens it in English with a known purse, ClickThrough and the Pick
 * methods move about, and helpers put the outcome into short texts. Offered lists the buttons on
 * show, Row the contents of an upgrade row, and Bought what was acquired. Many tests compare these
 * with the coin balance and the number of disk writes, so that a purchase which pays twice, or not
 * at all, is noticed.
 */
namespace Quorvel.Tests;

public sealed class GarageTests
{
    private const int Purse = 100_000;

    // What the orbit brings behind the column, such as the station's signs, must not show through its panels or between them.
    [Theory]
    [InlineData("fa")]
    [InlineData("en")]
    public void The_world_is_shaded_behind_the_whole_column(string language)
    {
        using var game = TestGame.Start(new LaunchOptions(Language: language));
        game.ClickThrough("Home/Garage");
        var shade = Assert.Single(game.Shown<ImageWidget>("Garage/Shade"));
        var column = Assert.Single(game.Shown<ColumnLayout>("Garage/Column")).Rect;

        var picture = (PixelPicture)shade.Picture!;
        // The inverse leads from the canvas back to the shade's own units, in which its width
        // gives the fraction u.
        Matrix3x2.Invert(shade.Rect.ToCanvas, out var toShade);
        float AlphaAt(float x)
        {
            // A point of the column goes to the canvas, then into the shade, and becomes a
            // fraction of its width: 0.5 is the middle of the picture.
            var u = Vector2.Transform(Vector2.Transform(new Vector2(x, 0), column.ToCanvas), toShade).X / shade.Rect.Size.X;
            // Reads the first row of pixels. The index is clamped because u may be 1 or lie
            // outside the shade, and the pixel's alpha is multiplied by that of the widget.
            return Rgba.Unpack(picture.Pixels[Math.Clamp((int)(u * picture.Size.X), 0, (int)picture.Size.X - 1)]).A * shade.Color.A;
        }

        // Samples one gap outside the column, both of its edges and its middle, as a gradient
        // could be too thin at one of them.
        Assert.All([-Theme.Gap, 0, column.Size.X / 2, column.Size.X], x => Assert.InRange(AlphaAt(x), 0.75f, 1));
    }

    [Fact]
    public void A_vehicle_is_previewed_then_bought_then_chosen()
    {
        using var game = InGarage();
        var ambulance = game.Vehicles[1];
        // The buttons tell how a vehicle stands: upgrades and paint for the chosen one, "Buy" for
        // one not owned, paint and "Choose" for one owned but not chosen.
        Assert.Equal("Upgrades Paint", Offered(game));

        game.PickVehicle(1);
        Assert.Equal("Buy", Offered(game));
        Assert.Same(ambulance.CarUpgradeData, Presented(game).UpgradeData);
        Assert.Equal((ambulance.CarPurchasePrice.ToText(), "Ambulance"), (game.TextOf("Buy/Price"), game.TextOf("About/Name")));

        game.ClickThrough("Buy");
        Assert.Equal("Paint Choose", Offered(game));
        Assert.Equal(Purse - ambulance.CarPurchasePrice, game.Balance(CurrencyType.Coin));

        // Buying is not choosing. On leaving the garage the vehicle chosen before is presented
        // again.
        game.ClickThrough("Garage/Back");
        Assert.Same(game.Vehicles[0].CarUpgradeData, Presented(game).UpgradeData);

        game.ClickThrough("Home/Garage");
        game.PickVehicle(1);
        game.ClickThrough("Choose");
        Assert.Equal("Upgrades Paint", Offered(game));
        Assert.Equal([false, true, false, false], game.Garage.QuorvelSelectButtonList.Select(button => button.CheckedObject.IsActive));

        game.ClickThrough("Garage/Back");
        Assert.Same(ambulance.CarUpgradeData, Presented(game).UpgradeData);
    }

    [Fact]
    public void A_save_that_names_no_vehicle_opens_on_the_first()
    {
        using var game = TestGame.Start();
        // The garage has four vehicle buttons, so index 9 points past the end, and the first
        // vehicle has to take its place.
        QuorvelSaveManager.SaveCarSelectionIndex(9);

        game.ClickThrough("Home/Garage");

        Assert.Same(game.Vehicles[0], game.Garage.ChoosedQuorvelInSelectionMenu.QuorvelData);
    }

    [Theory]
    [InlineData("upgrade")]
    [InlineData("paint")]
    [InlineData("vehicle")]
    public void A_purchase_is_one_payment_and_one_write_however_often_the_garage_was_opened(string goods)
    {
        using var game = InGarage();
        // Opens the garage three times in all. If its buttons gained another handler at each
        // opening, the one click below would pay more than once.
        game.ClickThrough("Garage/Back", "Home/Garage", "Paint", "Garage/Back", "Home/Garage");
        var (button, price) = Offer(game, goods);
        // Taken after the offer is open, so that just the write of the purchase is counted.
        var writes = game.Disk.SaveWrites;

        game.Click(button);

        Assert.Equal(writes + 1, game.Disk.SaveWrites);
        // The kill leaves only what is on disk. Since there was one write, payment and goods must
        // both have been in it.
        game.KillAndRelaunch();
        // Bought gives one word per item beyond those a new player has, so equality also rules out
        // a second item.
        Assert.Equal((Purse - price, goods), (game.Balance(CurrencyType.Coin), Bought(game)));
    }

    [Theory]
    [InlineData("upgrade")]
    [InlineData("paint")]
    [InlineData("vehicle")]
    public void One_coin_short_changes_nothing(string goods)
    {
        using var game = InGarage();
        var (button, price) = Offer(game, goods);
        // The balance is set after the offer is open, and so also checks that the click goes by
        // the present balance.
        game.SetBalance(CurrencyType.Coin, price - 1);
        var (writes, offered) = (game.Disk.SaveWrites, Offered(game));

        game.Click(button);

        Assert.Equal((price - 1, ""), (game.Balance(CurrencyType.Coin), Bought(game)));
        Assert.Equal((writes, offered), (game.Disk.SaveWrites, Offered(game)));
        Assert.Equal("NotEnough", Assert.Single(game.Shown<ClipPlayer>("Coin counter")).Current?.Name);
    }

    [Theory]
    [InlineData("fa", "سکهٔ کافی نداری؛ 2000 سکهٔ دیگر لازم است.")]
    [InlineData("en", "Not enough coins. You need 2000 more.")]
    [InlineData("ar", "لا تملك عملات كافية؛ ينقصك 2000.")]
    public void A_vehicle_that_the_coins_cannot_pay_for_shows_its_price_red_and_says_how_many_are_missing(string language, string message)
    {
        using var game = TestGame.Start(new LaunchOptions(Language: language));
        var (ambulance, fireEngine) = (game.Vehicles[1], game.Vehicles[2]);
        // Exactly 2000 short of the fire engine, the number that the message has to name.
        game.SetBalance(CurrencyType.Coin, fireEngine.CarPurchasePrice - 2000);
        // A precondition: the ambulance must be affordable, because its price supplies the normal
        // colour.
        Assert.True(ambulance.CarPurchasePrice <= game.Balance(CurrencyType.Coin));
        game.ClickThrough("Home/Garage");
        game.PickVehicle(1);
        // The same text widget serves whichever vehicle is picked, so it is fetched once and read
        // again after each change.
        var price = Assert.Single(game.Shown<TextWidget>("Buy/Price"));
        var payable = price.Color;

        game.PickVehicle(2);
        Assert.Equal(Theme.Danger, price.Color);
        game.ClickThrough("Buy");

        Assert.Equal(message, game.TextOf("Shortfall note/Message"));
        // Picking another vehicle takes the note away at once and restores the colour.
        game.PickVehicle(1);
        Assert.Equal(payable, price.Color);
        Assert.False(game.Shows("Shortfall note"));

        game.PickVehicle(2);
        game.ClickThrough("Buy");
        // Left alone, the note goes by itself within 3 s.
        game.Seconds(3);
        Assert.False(game.Shows("Shortfall note"));
        // The price regains its colour as soon as the balance suffices, without the vehicle being
        // picked again.
        game.SetBalance(CurrencyType.Coin, fireEngine.CarPurchasePrice);
        Assert.Equal(payable, price.Color);
    }

    [Fact]
    public void Each_offer_is_paid_once_up_to_the_last_level()
    {
        using var game = InGarage();
        // Three entries give the levels 0 to 2, shown as 100%, 120% and 150%. Each level costs the
        // base price and 300 times the new level: 1300, then 1600.
        var data = game.Vehicles[0].CarUpgradeData;
        (data.AccelerationUpgrade, data.BasePriceUpgrade_Acceleration) = ([1, 1.2f, 1.5f], 1000);
        // Picked again so that the rows show the values just put in.
        game.PickVehicle(0);
        Assert.Equal("Level 0, 100%, Level 1, 120%", Row(game, "Acceleration"));

        // The second "Accept" falls on an offer already paid and must do nothing. The next offer
        // then still starts from level 1.
        game.ClickThrough("Acceleration/Upgrade", "Accept", "Accept", "Done", "Acceleration/Upgrade");
        Assert.Equal(["1", "2", "120", "150", "1600"], OfferTexts("Current level", "Next level", "Current value", "Next value", "Price"));
        // After the second purchase the last level is reached, so the final click on "Upgrade"
        // opens no offer.
        game.ClickThrough("Accept", "Done", "Acceleration/Upgrade");

        Assert.False(game.Shows("Offer"));
        Assert.Equal((2, Purse - 1300 - 1600), (data.AccelerationLevel, game.Balance(CurrencyType.Coin)));
        Assert.Equal("Max, 150%", Row(game, "Acceleration"));

        // The full row of the first vehicle must not carry over: another vehicle starts at its own
        // level 0 and can be upgraded.
        game.Game.GetInventoryManager().AddNewCarToMyOwnedCar(game.Vehicles[1]);
        game.PickVehicle(1);
        Assert.StartsWith("Level 0, ", Row(game, "Acceleration"));
        game.ClickThrough("Acceleration/Upgrade");
        Assert.True(game.Shows("Offer"));

        IEnumerable<string> OfferTexts(params string[] names) => names.Select(name => game.TextOf($"Offer/{name}"));
    }

    [Fact]
    public void An_offer_blocks_the_garage_and_can_be_cancelled_without_paying()
    {
        using var game = InGarage();
        // "Done" and "Garage/Back" are clicked while the offer waits for an answer. Neither they
        // nor the choice of a vehicle may close it.
        game.ClickThrough("Health/Upgrade", "Done", "Garage/Back");
        game.PickVehicle(0);
        Assert.True(game.Shows("Offer"));

        game.Click("Cancel");
        // A click on "Accept" after the cancellation must not buy anything.
        game.ClickThrough("Accept");

        Assert.False(game.Shows("Offer"));
        Assert.Equal((Purse, ""), (game.Balance(CurrencyType.Coin), Bought(game)));
    }

    [Fact]
    public void The_warning_of_a_refused_offer_is_gone_from_the_next()
    {
        using var game = InGarage();
        game.SetBalance(CurrencyType.Coin, 0);
        game.ClickThrough("Steer/Upgrade", "Accept");
        Assert.Equal("Not enough coins", game.TextOf("Offer/Warning"));

        // The warning came from the refused steering upgrade. The offer for health opens in the
        // same window and has to start without it.
        game.ClickThrough("Done", "Health/Upgrade");

        Assert.Equal((true, false), (game.Shows("Offer"), game.Shows("Offer/Warning")));
    }

    [Fact]
    public void The_garage_follows_a_change_of_language_and_a_full_row_stays_full()
    {
        using var game = TestGame.Start();
        // A single entry means that level 0 is also the last, so this row is full from the start.
        game.Vehicles[0].CarUpgradeData.HealthUpgrade = [100];
        game.ClickThrough("Home/Garage", "Steer/Upgrade");
        // Persian reads from right to left: the panel's arrangement is reversed and the arrow
        // mirrored by an X scale of -1. English undoes both.
        Assert.Equal(("0 سطح", true, -1f), Direction());

        game.Runtime.Localizer.Select(game.Runtime.Localizer.Find("en"));
        game.Frames(2);

        Assert.Equal(("Level 0", false, 1f), Direction());
        Assert.Equal("Max, 100", Row(game, "Health"));
        var texts = game.Garage.Object.GetInChildren<TextWidget>();
        // Finds texts that were left in the old language, including any that the assertions above
        // do not name.
        Assert.DoesNotContain(texts, text => text.IsActive && TextFlow.ReadsRightToLeft(text.Text));

        (string, bool, float) Direction() => (
            game.TextOf("Steer/Current level"),
            game.Garage.UpgradeAttibuteChangePanel.ReverseArrangement,
            game.Garage.UpgradeWindowArrow.LocalScale.X);
    }

    [Fact]
    public void A_paint_that_is_not_owned_is_only_tried_on()
    {
        using var game = InGarage();
        game.ClickThrough("Paint");
        game.BuyPaint(2);
        // Buying a paint picks it, chooses it and puts it on the vehicle in one go.
        Assert.Equal((2, 2, 2), Paint());
        // Paints 0 and 2 are owned, so the purchase group is hidden on these two.
        Assert.Equal([false, true, false, true, true], game.Garage.SkinButtonsList.Select(button => button.PurchaseButtonGroup.IsActive));

        game.PickPaint(1);
        // Paint 1 is not owned: it is picked and worn, but the choice stays with paint 2, which
        // returns on the way to the upgrades.
        Assert.Equal((1, 2, 1), Paint());
        game.ClickThrough("To upgrades");
        Assert.Equal((2, "Upgrades Paint"), (Worn(), Offered(game)));

        game.ClickThrough("Paint");
        // Paint 0 is owned, so picking it also chooses it, without a further button.
        game.PickPaint(0);
        Assert.Equal((0, 0, 0), Paint());
        game.PickPaint(3);
        game.ClickThrough("Garage/Back");
        // Leaving the garage takes off the paint that was tried on, just as going to the upgrades
        // does.
        Assert.Equal(0, Worn());

        (int Picked, int Chosen, int Worn) Paint() =>
            (Marked(button => button.Image_Select), Marked(button => button.Image_Choose), Worn());

        // Assert.Single also fails when two buttons carry the mark or none does.
        int Marked(Func<SkinSelectUITemplate, ImageWidget> mark) =>
            Assert.Single(game.Garage.SkinButtonsList, button => mark(button).IsActive).SkinID;

        // Recognises the paint by the colour of the presented mesh, shaded in the same way as on
        // the vehicle. A colour that matches no skin gives -1.
        int Worn() => game.Vehicles[0].QuorvelSkins!.Skins
            .FindIndex(skin => VehiclePaints.Shade(skin.SkinColor) == Presented(game).QuorvelMesh.Material.BaseColor);
    }

    [Fact]
    public void A_second_refusal_does_not_lengthen_the_paint_warning()
    {
        using var game = InGarage();
        game.SetBalance(CurrencyType.Coin, 0);
        game.ClickThrough("Paint");
        var buy = game.Garage.SkinButtonsList[1].Button_PurchaseSkin;

        game.Click(buy);
        game.Seconds(1);
        game.Click(buy);

        // The warning lasts 2 s from the first refusal. Had the second click started it anew, 2 s
        // would be left instead of 1.
        Assert.Equal(1, game.Until(() => !game.Shows("Paint warning")), tolerance: 0.1);
    }

    /// <summary>
    /// The glow follows a paid offer as well as a refused one, hence one run with coins and one
    /// without.
    /// </summary>
    [Theory]
    [InlineData(Purse)]
    [InlineData(0)]
    public void Once_an_offer_has_closed_the_vehicle_glows_behind_it_for_a_moment(int coins)
    {
        using var game = InGarage();
        game.SetBalance(CurrencyType.Coin, coins);
        var glow = game.Garage.UpgradeWindowBackVFX;

        // Two rounds show that the glow can start again after it has ended. The word names the
        // round in a failure message.
        foreach (var time in new[] { "first", "second" })
        {
            game.ClickThrough("Top speed/Upgrade", "Accept", "Done");
            Assert.False(game.Shows("Offer"), time);
            Assert.True(glow.IsActiveInScene, time);
            Assert.InRange(Assert.Single(glow.GetInChildren<ImageWidget>()).Color.A, 0.1f, 1);

            game.Seconds(1);
            Assert.False(glow.IsActiveInScene, time);
        }
    }

    /// <summary>
    /// The language is fixed because tests compare English texts. The caller owns the returned game
    /// and has to dispose of it.
    /// </summary>
    private static TestGame InGarage()
    {
        var game = TestGame.Start(new LaunchOptions(Language: "en"));
        game.SetBalance(CurrencyType.Coin, Purse);
        game.ClickThrough("Home/Garage");
        return game;
    }

    /// <summary>Goes up to the click that pays.</summary>
    private static (Button Button, int Price) Offer(TestGame game, string goods)
    {
        // Returns the button without clicking it, so that a test can first change the balance or
        // count the writes. A word other than the first two means a vehicle.
        switch (goods)
        {
            case "upgrade":
                game.ClickThrough("Top speed/Upgrade");
                var basePrice = game.Vehicles[0].CarUpgradeData.BasePriceUpgrade_TopSpeed;
                // The first level costs the base price and 300.
                return (game.Garage.Button_UpgradeTransactionWindow_Upgrade, basePrice + 300);
            case "paint":
                game.ClickThrough("Paint");
                return (game.Garage.SkinButtonsList[1].Button_PurchaseSkin, game.Vehicles[0].QuorvelSkins!.Skins[1].PurchasePrice);
            default:
                game.PickVehicle(1);
                return (game.Garage.Button_BuyQuorvel, game.Vehicles[1].CarPurchasePrice);
        }
    }

    /// <summary>A word for everything that the player has beyond what a new player has.</summary>
    private static string Bought(TestGame game) => string.Join(' ', [
        .. game.Vehicles.Where(car => car.CarUpgradeData.AnySaveFileExist()).Select(_ => "upgrade"),
        .. game.Vehicles[0].QuorvelSkins!.PurchasedSkinList.Skip(1).Select(_ => "paint"),
        .. game.Game.GetInventoryManager().MyOwnedQuorvels.Skip(1).Select(_ => "vehicle")]);

    /// <summary>
    /// The words come in the order of this list and not of the screen, so expected texts such as
    /// "Paint Choose" must keep to it.
    /// </summary>
    private static string Offered(TestGame game) =>
        string.Join(' ', "Upgrades Paint Choose Buy".Split(' ').Where(name => game.Shows($"Garage/{name}")));

    /// <summary>
    /// Disabled texts are left out. That is why a full row reads "Max, 150%", with no next level.
    /// </summary>
    private static string Row(TestGame game, string name) => string.Join(", ", Assert.Single(game.Shown<RowLayout>($"{name}/Change"))
        .Object.GetInChildren<TextWidget>().Where(text => text.IsEnabled).Select(text => text.Text));

    /// <summary>
    /// Searches all scenes and fails unless there is exactly one vehicle, so a preview that left
    /// the previous vehicle behind would be caught.
    /// </summary>
    private static QuorvelCarArcade Presented(TestGame game) => Assert.Single(game.Runtime.Scenes.FindAll<QuorvelCarArcade>());
}
