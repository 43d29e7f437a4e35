using static Quorvel.Tests.TestTrack;

namespace Quorvel.Tests;

/// <summary>The test driver held to a person's limits.</summary>
public sealed class DriverTests
{
    private const int FramesPerSecond = 500;

    private static readonly Key[] Steering = [Key.Left, Key.Right];

    [Fact]
    public void A_person_acts_on_what_it_saw_a_fifth_of_a_second_before_and_keeps_a_key_up_or_down_for_80_ms_at_the_least()
    {
        var runs = new[] { 1, 2, 3, 4 }.Select(SwervingRun).ToList();

        Assert.All(runs, run => Assert.InRange(run.Reaction, 0.2, 0.26 + 1.0 / FramesPerSecond));
        Assert.InRange(runs.SelectMany(run => run.Holds).Min(), 0.08 - 1e-6, 0.09);
    }

    /// <summary>
    /// A second straight down the middle of the road, then one with the vehicle jumping from side to side at every frame,
    /// which would have the driver change keys at every frame if it could. Tells when it first answered the jumps, and
    /// how long it kept each steering key as it was.
    /// </summary>
    private static (double Reaction, List<double> Holds) SwervingRun(int seed)
    {
        using var game = Race(Straight());
        game.FramesPerSecond = FramesPerSecond;
        var (driver, car, input) = (new Driver(game.Runtime) { Person = new PersonsLimits(seed) }, game.Car.Object, game.Runtime.Input);
        var (changed, holds) = (new double?[Steering.Length], new List<double>());
        var (jumped, reaction) = (default(double?), default(double?));
        for (var frame = 0; frame < 2 * FramesPerSecond; frame++)
        {
            var now = game.Runtime.Time.Now;
            if (frame >= FramesPerSecond)
            {
                car.Position = car.Position with { X = frame % 2 == 0 ? -3 : 3 };
                jumped ??= now;
            }

            var wasHeld = Array.ConvertAll(Steering, input.IsHeld);
            driver.Drive();
            for (var key = 0; key < Steering.Length; key++)
            {
                if (input.IsHeld(Steering[key]) != wasHeld[key])
                {
                    holds.AddRange(changed[key] is { } since ? [now - since] : []);
                    changed[key] = now;
                    reaction ??= now - jumped;
                }
            }

            game.Frames(1);
        }

        return (reaction!.Value, holds);
    }
}
