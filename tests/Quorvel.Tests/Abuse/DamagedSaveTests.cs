/*
 * Checks that the game copes with save files that are cut, altered or filled with odd values. The
 * seeded rounds in Play take files from FilesOfAVeteran, damage them, bring the game up on them,
 * and let AssertOpenedOrKept decide whether the save was read or set aside; some rounds then go on
 * through ShopRaceAndClaim. The other tests store one particular odd value through
 * QuorvelSaveManager or SaveStore, relaunch, and look at what the inventory and the screens make
 * of it.
 */
using System.Text.Json.Nodes;
using Xunit.Abstractions;
using static Quorvel.Tests.TestTrack;

namespace Quorvel.Tests;

public sealed class DamagedSaveTests(ITestOutputHelper output)
{
    private const string SaveFile = QuorvelSaveManager.PlayerAssetsCacheSaveFileName;

    /// <summary>
    /// Needed to open a save and seal it again, so that forged contents arrive in an intact
    /// envelope.
    /// </summary>
    private static readonly string Password = new GameSettings().SavePassword;
    /// <summary>
    /// Fragments of the errors that a damaged file may cause; Play allows them in the log.
    /// </summary>
    private static readonly string[] ExpectedErrors = ["It is kept as", "counts as missing", "to retry; opening the menu"];

    private readonly Tally _tally = new();

    [Fact]
    public void The_game_plays_on_from_any_damaged_save_and_keeps_one_that_it_cannot_read()
    {
        var (save, preferences) = FilesOfAVeteran();

        Rounds.Play(usualCount: 40, seed => Play(seed, save, preferences));

        output.WriteLine(_tally.ToString());
    }

    [Fact]
    public void A_power_up_that_the_save_lists_many_times_gets_one_button()
    {
        using var game = TestGame.Start();
        QuorvelSaveManager.SaveMyPowerupList([.. Enumerable.Repeat(game.Game.GetInventoryManager().MyOwnedPowerUps[0], 50)]);

        game.KillAndRelaunch();
        game.StartBareRace();

        Assert.Single(game.Shown<Button>("Nitro"));
    }

    [Fact]
    public void A_power_up_that_this_build_does_not_know_goes_along_untouched_beside_the_known_ones()
    {
        using var game = TestGame.Start();
        // Both conversions hand the node back as it is, so the test writes and reads raw entries,
        // fields such as Colour included.
        var stored = new SaveType<JsonNode?>(nameof(ItemSlot), node => node, node => node).List();
        var unknown = JsonNode.Parse("""{"Item": "PowerUp_Rocket", "Count": 2, "Colour": "red"}""");
        game.Runtime.Service<SaveStore>().Store(
            QuorvelSaveManager.OwnedPowerupSaveKey, stored, [unknown, JsonNode.Parse("""{"Item": "PowerUp_Nitro", "Count": 5}""")]);
        QuorvelSaveManager.SavePlayerAssetsCacheFileOnDisk();

        game.KillAndRelaunch();
        // Saving the loaded inventory writes the list anew, which is the moment when the unknown
        // entry could be lost; the second relaunch then reads the result.
        game.Game.GetInventoryManager().SaveMyOwnedPowerups();
        game.KillAndRelaunch();

        // The unknown entry stays out of the inventory, yet must be found in the stored list
        // below.
        Assert.Equal(5, Assert.Single(game.Game.GetInventoryManager().MyOwnedPowerUps).Count);
        var slots = game.Runtime.Service<SaveStore>().Load(QuorvelSaveManager.OwnedPowerupSaveKey, stored, []);
        Assert.Single(slots, slot => JsonNode.DeepEquals(slot, unknown));
    }

    /// <summary>
    /// The rows with 99 and -1 store an index that is not owned either. The last row is the
    /// counterpart: an owned choice stays, although another vehicle comes first in the list.
    /// </summary>
    [Theory]
    [InlineData(new[] { Patrol }, FireEngine, Patrol)]
    [InlineData(new[] { FireEngine, Ambulance }, Patrol, FireEngine)]
    [InlineData(new[] { Ambulance }, 99, Ambulance)]
    [InlineData(new[] { Interceptor }, -1, Interceptor)]
    [InlineData(new[] { Patrol, FireEngine }, FireEngine, FireEngine)]
    public void A_stored_choice_of_a_vehicle_that_is_not_owned_gives_way_to_the_first_owned_one(int[] owned, int stored, int chosen)
    {
        using var game = TestGame.Start();
        QuorvelSaveManager.SaveMyCarList([.. owned.Select(vehicle => game.Vehicles[vehicle])]);
        QuorvelSaveManager.SaveCarSelectionIndex(stored);

        game.KillAndRelaunch();

        var inventory = game.Game.GetInventoryManager();
        Assert.Equal(chosen, inventory.SelectedCarIndex);
        Assert.Equal(game.Vehicles[chosen].QuorvelReference, inventory.CurrentSelectedCarAssetRef);
        // The replacement is also what the save now returns, not just what the inventory holds.
        Assert.Equal(chosen, QuorvelSaveManager.LoadCarSelectionIndex());
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(int.MinValue)]
    public void A_stored_nitro_count_below_zero_reads_as_none_left(int count)
    {
        using var game = TestGame.Start();
        QuorvelSaveManager.SaveMyPowerupList([new ItemSlot(game.Game.GetInventoryManager().MyOwnedPowerUps[0].Item, count)]);

        game.KillAndRelaunch();

        Assert.Equal(0, Assert.Single(game.Game.GetInventoryManager().MyOwnedPowerUps).Count);
    }

    [Fact]
    public void A_save_that_chose_a_vehicle_it_does_not_own_and_holds_minus_three_nitros_races_its_own_vehicle_with_none()
    {
        using var game = TestGame.Start(new LaunchOptions(Language: "en"));
        QuorvelSaveManager.SaveMyCarList([game.Vehicles[Ambulance]]);
        QuorvelSaveManager.SaveCarSelectionIndex(FireEngine);
        QuorvelSaveManager.SaveMyPowerupList([new ItemSlot(game.Game.GetInventoryManager().MyOwnedPowerUps[0].Item, -3)]);
        game.KillAndRelaunch();
        // Fetched after the relaunch, since Assert.Same compares references and needs the objects
        // of the running game.
        var ambulance = game.Vehicles[Ambulance];
        Assert.Same(ambulance.CarUpgradeData, Presented().UpgradeData);

        game.ClickThrough("Home/Garage");
        Assert.Equal([false, true, false, false], game.Garage.QuorvelSelectButtonList.Select(button => button.CheckedObject.IsActive));
        Assert.Equal((true, false), (game.Shows("Garage/Upgrades"), game.Shows("Garage/Buy")));
        game.ClickThrough("Garage/Back");
        Assert.Same(ambulance.CarUpgradeData, Presented().UpgradeData);

        game.StartBareRace();
        Assert.Same(ambulance.CarUpgradeData, game.Car.UpgradeData);
        // At zero the button is still shown, but cannot be pressed.
        Assert.Equal(("0", false), (game.TextOf("NitroCount"), Assert.Single(game.Shown<Button>("Nitro")).IsInteractable));

        // Looks the car up on each call, and fails unless exactly one exists.
        QuorvelCarArcade Presented() => Assert.Single(game.Runtime.Scenes.FindAll<QuorvelCarArcade>());
    }

    /// <summary>Played for, so that they hold every key that the game writes.</summary>
    private static (byte[] Save, byte[] Preferences) FilesOfAVeteran()
    {
        using var game = TestGame.Start();
        game.FramesPerSecond = 10;
        game.SetBalance(CurrencyType.Coin, 1_000_000);
        foreach (var car in game.Vehicles)
        {
            game.Game.GetInventoryManager().AddNewCarToMyOwnedCar(car);
            car.CarUpgradeData.ApplyTopSpeedLevelUp();
            car.CarUpgradeData.ApplyAccelerationLevelUp();
            car.CarUpgradeData.ApplySteerLevelUp();
            car.CarUpgradeData.ApplyHealthLevelUp();
            car.QuorvelSkins!.SavePurchasedSkin();
            car.QuorvelSkins.SaveLastChoosedSkin();
        }

        QuorvelSaveManager.SaveCarSelectionIndex(1);
        for (var stage = 0; stage < Stages.All.Count; stage++)
        {
            game.Wallet.Transaction(CurrencyType.Oil, CurrencyData_Oil.RacePrice);
            game.Clock.Now += TimeSpan.FromMinutes(5);
            game.StartBareRace(stage);
            game.EndRace();
            game.WalkToMainMenu();
        }

        QuorvelSaveManager.SaveRestartCommand("None");
        return (File.ReadAllBytes(game.Folder[SaveFile]), File.ReadAllBytes(game.Folder[Preferences.FileName]));
    }

    /// <summary>
    /// The seed settles the kind of damage and whether the round goes shopping. Seed 8 leaves 3
    /// when divided by 5, so its save is forged, and 0 when divided by 4, so it plays on if the
    /// save opens.
    /// </summary>
    private void Play(int seed, byte[] save, byte[] preferences)
    {
        // One generator serves the vandal and the choices below, so an added or moved draw changes
        // what a seed does from there on.
        var random = new Random(seed);
        var vandal = new Vandal(random);
        var (damage, file) = (seed % 5) switch
        {
            0 => ("cut", vandal.Cut(save)),
            1 => ("flipped", vandal.FlipBits(save)),
            _ => ("forged", SaveEnvelope.Seal(vandal.Forge(SaveEnvelope.Open(save, Password)), Password)),
        };
        using var game = TestGame.Launch();
        game.FramesPerSecond = 10;
        Array.ForEach(ExpectedErrors, game.Log.AllowError);
        File.WriteAllBytes(game.Folder[SaveFile], file);
        var spoil = random.OneOf(vandal.Cut, vandal.FlipBits, vandal.Forge, vandal.Forge);
        File.WriteAllBytes(game.Folder[Preferences.FileName], spoil(preferences));

        // The kill follows once both files are in place, so that the game comes up from the
        // damaged ones.
        game.Kill();
        game.StripStages();
        game.UntilSettled();
        game.WalkToMainMenu();

        var opened = AssertOpenedOrKept(game, file);
        _tally.Count($"{damage}, {(opened ? "opened" : "kept aside")}");
        if (opened && seed % 4 == 0)
        {
            ShopRaceAndClaim(game, random);
            _tally.Count("played on to a claim");
        }

        Assert.All(game.Wallet.CurrencyList, currency => Assert.True(currency.CurrencyCount >= 0));
    }

    private static bool AssertOpenedOrKept(TestGame game, byte[] file)
    {
        // Nothing that happens on the way to the menu writes this key, so it can only have come from the file. A file
        // that opened is kept too once a value in it that could not be read has been replaced.
        var opened = game.Runtime.Service<SaveStore>().Has(QuorvelSaveManager.CarSelectionSaveKey);
        var kept = Directory.GetFiles(game.Folder.Location, "*.damaged-*").Select(File.ReadAllBytes).ToList();
        // An unopened save must leave exactly one copy. For an opened one, comparing with the
        // first copy alone allows none or one: two copies would differ from a list of one.
        Assert.Equal(opened ? kept.Take(1) : [file], kept);
        // Needed for the opened case, where the line above compares the copies with themselves and
        // so says nothing of their contents.
        Assert.All(kept, copy => Assert.Equal(file, copy));
        return opened;
    }

    /// <summary>
    /// Tries buttons by name and skips those out of reach, since what a damaged save offers is not
    /// known beforehand. Buy is tried again after Paint, when other buttons may be in reach.
    /// </summary>
    private static void ShopRaceAndClaim(TestGame game, Random random)
    {
        game.ClickThrough("Home/Garage");
        for (var vehicle = 0; vehicle < game.Vehicles.Count; vehicle++)
        {
            game.PickVehicle(vehicle);
            foreach (var name in (string[])["Buy", "Upgrade", "Accept", "Done", "Cancel", "Paint", "Buy"])
            {
                if (game.ButtonsInReach().FindAll(button => button.Object.Name == name) is { Count: > 0 } buttons)
                {
                    game.Click(random.OneOf(buttons));
                    game.Seconds(0.4f);
                }
            }
        }

        game.WalkToMainMenu();
        game.ClickThrough("Home/Race");
        game.PickStage(0);
        game.StartRace(random.Next(Stages.All.Count));
        if (game.Shows("Nitro"))
        {
            game.Click("Nitro");
        }

        game.EndRace();
        game.WalkToMainMenu();
    }
}
