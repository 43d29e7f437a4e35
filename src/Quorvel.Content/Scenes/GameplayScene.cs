/*
 * Fills a new scene with the managers, cameras and screens of the game. Launch options, settings
 * and asset lists come from the runtime, so the services must be provided before the scene is
 * built, as QuorvelGame does. Objects that others are handed come first: the show-off camera goes
 * to GameMode, GameMode to the curtain, and the XP manager to the menu screen.
 */
namespace Quorvel.Content;

/// <summary>The scene that is always loaded: every manager, the cameras and the screens. It is built anew after each run.</summary>
public static class GameplayScene
{
    public const string Name = "Map_Gameplay";

    public static IEnumerable<float> Build(Scene scene)
    {
        var runtime = Runtime.Current;
        var options = runtime.Service<LaunchOptions>();
        var showOffCamera = scene.Add(Cameras.ShowOff());
        scene.Add(Cameras.Chase());

        var game = scene.Add("Game");
        game.Add(new GameInstance { TestPlatform = options.Touch ? PlayTestPlatform.Android : PlayTestPlatform.PC });
        var race = game.Add(new GameMode { ShowOffCamera = showOffCamera });
        game.Add(new MapManager { MapData = runtime.Shared<StageAssets>().All });
        game.Add(new AdjustTerrainDetail { minDetailObjectDistance = 65, minHeightmapPixelError = 12 });
        // Language is null unless it was chosen at launch, and then no override is added.
        if (options.Language is { } language)
        {
            game.Add(new LanguageOverride(language));
        }

        var player = scene.Add("Player");
        var powerUps = runtime.Shared<PowerUpAssets>();
        player.Add(new InventoryManager
        {
            QuorvelList = runtime.Shared<VehicleAssets>().All,
            AllPowerups = powerUps.All,
            StarterPowerUps = powerUps.Starters,
        });
        player.Add(new PlayerController());

        var economy = scene.Add("Economy");
        var currencies = runtime.Shared<CurrencyAssets>();
        economy.Add(new CurrencyManager { CurrencyList = currencies.All });
        // The XP currency is taken from the same CurrencyAssets as the list above, so both
        // managers work on one object and see the same balance data.
        var xpManager = economy.Add(new PlayerXPManager { XPCurrency = currencies[CurrencyType.XP] });
        economy.Add(new ChallengeManager());
        economy.Add(new RewardManager());

        var services = scene.Add("Services");
        services.Add(runtime.Shared<AnalyticsAssets>().NewManager());
        services.Add(new RewardedAdManager { IsTestMode = runtime.Service<GameSettings>().AdTestMode });

        scene.Add(Curtain.Build(race).Object);
        scene.Add(RaceScreen.Build().Object);
        scene.Add(CountdownScreen.Build().Object);
        scene.Add(PauseScreen.Build().Object);

        scene.Add(ResultScreen.Build().Object);
        scene.Add(MenuScreen.Build(xpManager).Object);
        scene.Add(SaveNotice.Build().Object);
        // The scene has nothing to wait for, but the yield makes this method an iterator, which
        // its return type calls for. Nothing above runs when Build is called, only when its result
        // is first stepped.
        yield break;
    }
}
