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

    // Seconds of views that it keeps, for a driver that acts on what it saw a moment ago.
    private const float Memory = 0.5f;

    private readonly Queue<View> _views = new();
    private readonly Press[] _presses = new Press[2];
    private QuorvelCarArcade? _car;
    private RoadAhead _road = null!;
    private bool _isClicking;
    private float? _reaction;

    /// <summary>Clicks the nitro button where the road ahead allows the extra speed.</summary>
    public bool UsesNitro { get; init; }

    /// <summary>Drives as a person would: late, with no key pressed shorter than a finger can, and seeing only the screen.</summary>
    public PersonsLimits? Person { get; init; }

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
            _views.Clear();
        }

        Distance = _road.DistanceOf(car.Object.Position, near: Distance);
        var view = Look(car, race.Camera.Camera);
        Steer(car, view);
        Pace(car, view);
    }

    public void LetGo()
    {
        EndClick();
        Array.Clear(_presses);
        Hold(Key.Left, Key.Right, 0);
        Hold(Key.Down, Key.Up, 0);
    }

    /// <summary>Degrees a second at full steering.</summary>
    private static float TurnRate(QuorvelCarArcade car) => car.SteerValueMultiplier / FrameTime.PhysicsStep;

    private void Steer(QuorvelCarArcade car, View view)
    {
        var speed = view.Speed;
        var toLane = _road.LaneAt(view.Distance) - _road.OffsetOf(view.Position, view.Distance);
        var error = Rotations.YawBetween(view.Forward, _road.Direction(view.Distance + speed * SlideLag))
            + MathF.Atan2(toLane, AimDistance + AimSeconds * speed) / Maths.RadiansPerDegree;
        var wanted = (speed * _road.BendAt(view.Distance + speed * (SlideLag + KeyLag)) + error * Firmness) / TurnRate(car);

        // A key is either up or down, so anything short of full steering is a matter of tapping it.
        var side = MathF.Sign(wanted);
        Hold(Key.Left, Key.Right, MathF.Abs(wanted) > view.SteerInput * side + SteeringSlack ? side : 0);
    }

    private void Pace(QuorvelCarArcade car, View view)
    {
        var spare = SafeSpeed(car, view) - view.Speed;
        Hold(Key.Down, Key.Up, spare > 0 ? 1 : spare < -BrakeMargin ? -1 : 0);
        if (UsesNitro && car.TurboSpeedLimitExceed == 0 && car.CurrentGear == car.GetMaxGear() && spare > NitroMargin)
        {
            ClickNitro();
        }
    }

    /// <summary>The m/s from which every bend in sight can still be made.</summary>
    private float SafeSpeed(QuorvelCarArcade car, View view)
    {
        var safe = float.PositiveInfinity;
        for (var ahead = 0f; ahead <= view.Reach; ahead += SightStep)
        {
            var inBend = TurnRate(car) * Daring / MathF.Abs(_road.BendAt(view.Distance + ahead));
            safe = MathF.Min(safe, MathF.Sqrt(inBend * inBend + 2 * Braking * ahead));
        }

        return safe;
    }

    /// <summary>What the driver goes by: the vehicle now, or for a person as the screen showed it a moment ago.</summary>
    private View Look(QuorvelCarArcade car, Camera eye)
    {
        var now = new View(
            runtime.Time.Now, car.Object.Position, car.Object.Forward, car.GetCurrentRawSpeed(), car.SteerInput, Distance,
            Person is null ? Sight : Shown(eye));
        if (Person is null)
        {
            return now;
        }

        _views.Enqueue(now);
        while (_views.Peek().Time < now.Time - Memory)
        {
            _views.Dequeue();
        }

        _reaction ??= Person.NextReaction();
        return _views.LastOrDefault(seen => seen.Time <= now.Time - _reaction, _views.Peek());
    }

    /// <summary>Metres of road ahead that are on the screen: within the picture's sides and short of the fog.</summary>
    private float Shown(Camera eye)
    {
        var fog = runtime.Scenes.Find<Atmosphere>()?.FogRange.To ?? Sight;
        var aspect = runtime.Display.Size.X / runtime.Display.Size.Y;
        var halfWidth = MathF.Atan(MathF.Tan(eye.FieldOfView * Maths.RadiansPerDegree / 2) * aspect) / Maths.RadiansPerDegree;
        var (from, looking) = (eye.Object.Position, eye.Object.Forward);
        for (var ahead = SightStep; ahead <= Sight; ahead += SightStep)
        {
            var toRoad = _road.Centre(Distance + ahead) - from;
            if (toRoad.Length() > fog || MathF.Abs(Rotations.YawBetween(looking, toRoad)) > halfWidth)
            {
                return ahead - SightStep;
            }
        }

        return Sight;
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
        ref var press = ref _presses[negative == Key.Left ? 0 : 1];
        if (Person is { } person && direction != press.Direction)
        {
            if (runtime.Time.Now < press.Until)
            {
                direction = press.Direction;
            }
            else
            {
                press = new Press(direction, runtime.Time.Now + person.NextPress());
                _reaction = person.NextReaction();
            }
        }

        runtime.Input.SetHeld(negative, direction < 0);
        runtime.Input.SetHeld(positive, direction > 0);
    }

    /// <param name="Reach">Metres of the road ahead in view.</param>
    private readonly record struct View(
        double Time, Vector3 Position, Vector3 Forward, float Speed, float SteerInput, float Distance, float Reach);

    /// <summary>A key's state and the moment from which a finger can change it.</summary>
    private record struct Press(int Direction, double Until);
}
