namespace Quorvel.Reach;

/// <summary>One race of a stage by a driver with a person's limits, in a vehicle that the save sets up, without a window.</summary>
/// <param name="Vehicle">Its place in the garage, from 0.</param>
/// <param name="Upgrades">The level of each of the four upgrades, in the order of <see cref="Garage.Upgrades"/>.</param>
internal sealed record Run(int Stage, int Seed, int Vehicle, bool Nitro, int[] Upgrades)
{
    private const double FrameSeconds = 1 / 60.0;
    private const float LongestRace = 300;

    public Outcome Drive()
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-reach-");
        try
        {
            using var runtime = new Runtime(new RuntimeOptions(folder.FullName, new QuietLog()) { Random = new RandomSource(new Random(Seed)) });
            QuorvelGame.Launch(runtime, new GameSettings(), new LaunchOptions());
            Garage.Equip(runtime, Vehicle, Upgrades);
            QuorvelSaveManager.SaveStageSelectIndex(Stage);
            QuorvelSaveManager.SaveRestartCommand(DataTypes.Command_RetryGame);

            var driver = new Driver(runtime) { UsesNitro = Nitro, Person = new PersonsLimits(Seed) };
            GameMode? Race() => runtime.Scenes.Find<GameMode>();
            for (var waited = 0.0; !(Race() is { bRaceEnded: true }); waited += FrameSeconds)
            {
                if (waited > LongestRace + 60)
                {
                    throw new TimeoutException($"Stage {Stage + 1} never ended.");
                }

                driver.Drive();
                runtime.Tick(FrameSeconds);
            }

            var race = Race()!;
            var ended = race.RaceEndReason!.Value;
            var car = race.QuorvelCar;
            return new Outcome(ended, race.RaceTimer, race.RaceResultData, car.CarMaxHealth - car.CarHealth, car.DamageCount,
                GameInstance.Instance.GetChallengeManager().CollideCount);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private sealed class QuietLog : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                Console.Error.WriteLine(message);
            }
        }
    }
}

/// <param name="HealthLost">Points.</param>
internal readonly record struct Outcome(
    EndRaceReason Ended, float Seconds, RaceResultData Result, float HealthLost, int DamagingHits, int Collisions)
{
    public bool Finished => Ended == EndRaceReason.PassFinishLine;
}
