/*
 * Checks two spring effects: the values EasySuspension gives a wheel, on a hand-built cart in an
 * empty world, and the lean of the antenna in a running race.
 */
using static Quorvel.Tests.TestTrack;

namespace Quorvel.Tests;

public sealed class SpringTests
{
    [Theory]
    [InlineData(0.5f, true, 0.1962f)]
    [InlineData(0.5f, false, 0.3f)]
    [InlineData(0, true, 0.3f)]
    public void A_suspension_is_tuned_to_the_mass_on_its_wheel(float targetPosition, bool setsDistance, float distance)
    {
        using var world = TestWorld.Empty();
        var cart = new SceneObject("Cart");
        cart.Add(new RigidBody { Mass = 400, CenterOfMass = new(0, 0.6f, 0) });
        cart.Add(new EasySuspension { setSuspensionDistance = setsDistance, m_Tires = [null] });
        var wheel = cart.AddChild("Wheel", new(0, 0.4f, 0)).Add(new Wheel { Radius = 0.4f, Suspension = new(1, 1, targetPosition) });
        world.Scene.Add(cart);

        world.Frames(1);

        // The single wheel carries all 400 kg. The stiffness is 100 times the mass, and 6400 is
        // 0.8 of the critical damping 2·√(40000·400) = 8000.
        Assert.Equal(new SuspensionSpring(40000, 6400, targetPosition), wheel.Suspension);
        // The weight 400 · 9.81 = 3924 divided by 40000 · 0.5 gives 0.1962. A target of 0 would
        // divide by zero, so the distance then stays at 0.3.
        Assert.Equal(distance, wheel.SuspensionDistance, 1e-4f);
        // The centre of mass is 0.6 above the wheel's lowest point, and the force acts 0.03 below
        // it.
        Assert.Equal(0.57f, wheel.ForcePointDistance, 1e-4f);
    }

    [Fact]
    public void The_antenna_bends_back_at_speed_and_stands_up_again_at_rest()
    {
        using var game = Race(Straight());
        var rod = game.Find<Springy>().GeoParent;
        Assert.InRange(rod.Forward.Z, -0.5f, -0.1f);

        game.Car.TurnOffCar(bForceStop: true);
        game.Seconds(5);

        Assert.InRange(Rotations.AngleBetween(rod.Forward, game.Car.Object.Up), 0, 1);
    }
}
