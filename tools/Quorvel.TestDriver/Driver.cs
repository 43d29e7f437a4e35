namespace Quorvel.TestDriver;

/// <summary>
/// Races as a tidy player would, with nothing but the arrow keys and the mouse: it slows for the tight bends and steers
/// round the mud. Call <see cref="Drive"/> before each frame.
/// </summary>
public sealed class Driver(Runtime runtime)
{
    // It makes for its lane within this many metres, and the way it goes in this many seconds.
    private const float AimDistance = 8;
    private const float AimSeconds = 0.55f;

    // Seconds by which the path lags behind the nose, and the nose behind the keys.
    private const float SlideLag = 0.18f;
    private const float KeyLag = 0.1f;

    // Degrees a second for each degree that the nose is off.
    private const float Firmness = 4;

    // Of full steering; less is not worth a tap.
    private const float SteeringSlack = 0.04f;

    // Metres of road that it reads, and how finely.
    private const float Sight = 200;
    private const float SightStep = 10;

    // m/s² that it counts on when it slows, and the m/s too fast from which it brakes rather than lifts.
    private const float Braking = 11;
    private const float BrakeMargin = 1.5f;

    // The m/s that the road must have to spare for a boost.
    private const float NitroMargin = 32;
    private const string NitroButton = "Nitro";

    private QuorvelCarArcade? _car;
    private RoadAhead _road = null!;
    private bool _isClicking;

    /// <summary>Clicks the nitro button where the road ahead allows the extra speed.</summary>
    public bool UsesNitro { get; init; }

    /// <summary>The part of the vehicle's full steering that it plans its bends with.</summary>
    public float Daring { get; init; } = 0.85f;

    /// <summary>Metres along the road.</summary>
    public float Distance { get; private set; }

    /// <summary>Holds the keys for the coming frame. Outside a race it holds none.</summary>
    public void Drive()
    {
        // The button has to stay up for this frame, or the click would never end.
        if (EndClick())
        {
            return;
        }

        if (runtime.Active<GameMode>() is not [{ bRaceStarted: true } race])
        {
            LetGo();
            return;
        }

        var car = race.QuorvelCar;
        if (car != _car)
        {
            (_car, _road) = (car, new RoadAhead(runtime, race.GetStartSpline()!));
            Distance = _road.DistanceOf(car.Object.Position);
        }

        Distance = _road.DistanceOf(car.Object.Position, near: Distance);
        Steer(car);
        Pace(car);
    }

    public void LetGo()
    {
        EndClick();
        Hold(Key.Left, Key.Right, 0);
        Hold(Key.Down, Key.Up, 0);
    }

    /// <summary>Degrees a second at full steering.</summary>
    private static float TurnRate(QuorvelCarArcade car) => car.SteerValueMultiplier / FrameTime.PhysicsStep;

    private void Steer(QuorvelCarArcade car)
    {
        var speed = car.GetCurrentRawSpeed();
        var toLane = _road.LaneAt(Distance) - _road.OffsetOf(car.Object.Position, Distance);
        var error = Rotations.YawBetween(car.Object.Forward, _road.Direction(Distance + speed * SlideLag))
            + MathF.Atan2(toLane, AimDistance + AimSeconds * speed) / Maths.RadiansPerDegree;
        var wanted = (speed * _road.BendAt(Distance + speed * (SlideLag + KeyLag)) + error * Firmness) / TurnRate(car);

        // A key is either up or down, so anything short of full steering is a matter of tapping it.
        var side = MathF.Sign(wanted);
        Hold(Key.Left, Key.Right, MathF.Abs(wanted) > car.SteerInput * side + SteeringSlack ? side : 0);
    }

    private void Pace(QuorvelCarArcade car)
    {
        var spare = SafeSpeed(car) - car.GetCurrentRawSpeed();
        Hold(Key.Down, Key.Up, spare > 0 ? 1 : spare < -BrakeMargin ? -1 : 0);
        if (UsesNitro && car.TurboSpeedLimitExceed == 0 && car.CurrentGear == car.GetMaxGear() && spare > NitroMargin)
        {
            ClickNitro();
        }
    }

    /// <summary>The m/s from which every bend in sight can still be made.</summary>
    private float SafeSpeed(QuorvelCarArcade car)
    {
        var safe = float.PositiveInfinity;
        for (var ahead = 0f; ahead <= Sight; ahead += SightStep)
        {
            var inBend = TurnRate(car) * Daring / MathF.Abs(_road.BendAt(Distance + ahead));
            safe = MathF.Min(safe, MathF.Sqrt(inBend * inBend + 2 * Braking * ahead));
        }

        return safe;
    }

    private void ClickNitro()
    {
        foreach (var button in runtime.Active<Button>())
        {
            if (button.Object.Name == NitroButton)
            {
                runtime.Input.MousePosition = Canvas.ToWindow(button.Rect.CenterOnCanvas);
                runtime.Input.MouseIsDown = _isClicking = true;
            }
        }
    }

    private bool EndClick()
    {
        var wasClicking = _isClicking;
        runtime.Input.MouseIsDown &= !wasClicking;
        _isClicking = false;
        return wasClicking;
    }

    private void Hold(Key negative, Key positive, int direction)
    {
        runtime.Input.SetHeld(negative, direction < 0);
        runtime.Input.SetHeld(positive, direction > 0);
    }
}
