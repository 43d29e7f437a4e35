namespace Quorvel.Tests;

public sealed partial class TestGame
{
    public CurrencyManager Wallet => Game.GetCurrencyManager();
    public CurrencyData_Oil Oil => (CurrencyData_Oil)Currency(CurrencyType.Oil);
    public int PlayerLevel => Game.GetPlayerXPManager().PlayerLevel;
    public PlayResultUI Result => Find<PlayResultUI>();

    public CurrencyData Currency(CurrencyType type) => Wallet.GetCurrencyByType(type)!;

    public int Balance(CurrencyType type) => Currency(type).CurrencyCount;

    /// <summary>Sets a balance and stores it.</summary>
    public void SetBalance(CurrencyType type, int count)
    {
        Currency(type).SetCurrencyCount(count);
        Currency(type).Save();
    }

    /// <summary>Until the next launch, every stage is its course alone, which loads far faster than its scenery.</summary>
    public void StripStages()
    {
        foreach (var (stage, map) in Stages.All.Zip(Runtime.Shared<StageAssets>().All))
        {
            Runtime.Scenes.Register(map.SceneName, scene =>
            {
                scene.Add(Course.Build(stage.Road));
                scene.Add(StartMarker.Build(stage));
                return [];
            });
        }
    }

    /// <summary>Starts a stage without its scenery. Retries stay bare.</summary>
    public void StartBareRace(int index = 0)
    {
        StripStages();
        StartRace(index);
    }

    /// <summary>Ends the running race with just the time and health for these stars, and lets the result screen settle.</summary>
    public void EndRace(int timeStars = 3, int healthStars = 2, EndRaceReason reason = EndRaceReason.PassFinishLine)
    {
        var rules = Race.CurrentMapRuleData;
        Race.RaceTimer = rules.EndTimeQualityList[timeStars - 1].Value;
        Car.CarHealth = healthStars > 0 ? Race.EndHealthThresholds[healthStars - 1].Value : 1;
        Race.OnRaceEnd(reason);
        Seconds(0.8f);
    }

    /// <summary>Claims, and clicks through the windows that follow until the ways out show.</summary>
    public void ClaimRewards()
    {
        Click("Claim");
        Seconds(0.4f);
        Click("Claim window/OK");
        if (Shows("XP window"))
        {
            Until(() => Shows("XP window/OK"), limit: 60);
            Seconds(0.4f);
            Click("XP window/OK");
        }

        Seconds(0.4f);
    }
}
