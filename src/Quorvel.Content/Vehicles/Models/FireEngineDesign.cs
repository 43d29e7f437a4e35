/*
 * Builds the fire engine from a cab shell and a separate locker body, with a dark filler between
 * them. Build passes one Coachwork through Cab, Nose, Lockers, Tail and Deck, then turns it into
 * the model's body. Stripe and Shutter are shared by several of these steps, so a change to either
 * shows in more than one place. Z points forwards and y up; outlines are (z, y) on sides, (x, y)
 * on front and rear, and (x, z) on top. Backgrounds go on before the details drawn over them.
 */
using static Quorvel.Content.Coating;
using static Quorvel.Content.Stencil;

namespace Quorvel.Content;

/// <summary>A flat-nosed crew cab and a locker body, with a ladder on top and a hose reel behind.</summary>
internal static class FireEngineDesign
{
    private const string CallNumber = "125";

    private static readonly Vector3 FrontWheel = new(0.98f, 0.5f, 1.8f);
    private static readonly Vector3 RearWheel = new(0.98f, 0.5f, -1.7f);
    private static readonly Vector3 Exhaust = new(0.72f, 0.34f, -3.02f);
    /// <summary>
    /// The two tones alternate along the reel, so that neighbouring turns can be told apart.
    /// </summary>
    private static readonly Coating Hose = Trim(0xE9C877);
    private static readonly Coating ShadedHose = Trim(0xBFA462);

    public static VehicleModel Build()
    {
        var car = new Coachwork();
        // The outline adds a point at the real bottom, then starts the leaning cabin profile at
        // 1.36, so the wall below that height stays upright. A rib's top must stay above 1.36; the
        // lowest here is 1.46.
        var cab = new Shell(
            at => [new(at.HalfWidth, at.Bottom), .. Profiles.Cabin(lean: 0.09f, bevel: 0.09f)(at with { Bottom = 1.36f })],
            new(0.62f, 1.14f, 0.4f, 2.28f),
            new(2.45f, 1.14f, 0.4f, 2.28f),
            new(2.68f, 1.14f, 0.4f, 2.2f),
            new(2.9f, 1.11f, 0.4f, 1.5f),
            new(2.96f, 1.02f, 0.4f, 1.46f));
        var body = Shell.Block(halfWidth: 1.15f, bottom: 0.42f, top: 2.18f, rear: -2.8f, front: 0.54f, bevel: 0.06f);
        car.Arches(cab, FrontWheel, flank: 1.14f, sill: 0.4f, Plastic);
        car.Arches(body, RearWheel, flank: 1.15f, sill: 0.42f, Plastic);
        car.Add(Bodywork, cab.Skin);
        car.Add(Bodywork, body.Skin);
        // Fills the gap between the body's front at z 0.54 and the cab's rear at 0.62. It spans
        // 0.52 to 0.64, reaching 0.02 into both, and is narrower than either, so it looks
        // recessed.
        car.Box(Black, new(0, 1.2f, 0.58f), new(1.9f, 1.6f, 0.12f));
        Cab(car, cab);
        Nose(car, cab);
        Lockers(car, body);
        Tail(car, body);
        Deck(car, body);
        // The front wheel's height also sets the wheel's size, and both axles use the same wheel,
        // so their heights must match.
        return new VehicleModel
        {
            Body = car.ToBody(),
            Wheel = Wheels.Build(FrontWheel.Y, width: 0.38f, rim: 0.6f, spokes: 8, spokeWidth: 0.62f, Chrome.Color, SignalRed.Color),
            FrontWheel = FrontWheel,
            RearWheel = RearWheel,
            Hull = new(new(-1.15f, 0.4f, -3.05f), new(1.15f, 2.3f, 3.05f)),
            Antenna = new(-0.8f, 2.28f, 0.9f),
            Exhausts = [Exhaust, Facet.Mirror(Exhaust)],
            BeaconHalos = [new(new(0.9f, 2.3f, -2.65f), 0.75f), new(new(0.58f, 2.45f, 2.25f), 0.8f)],
            BrakeHalo = new(new(0.93f, 0.92f, -2.82f), 0.5f),
            HeadLampHalo = new(new(0.8f, 0.9f, 2.97f), 0.5f),
        };
    }

    private static void Cab(Coachwork car, Shell cab)
    {
        Stripe(car, cab, 0.62f, 2.96f);
        car.Add(Steel, cab.Sides(Rectangle(0.62f, 0.38f, 1.3f, 0.56f)));
        // Door seams at z 0.72 and 1.62. The handles repeat with the same 0.9 step, which keeps
        // them equally far ahead of their seams.
        car.Add(Seam, cab.Sides(Rectangle(0.72f, 0.58f, 0.74f, 2.14f).Repeated(2, 0.9f, 0)));
        car.Add(Black, cab.Sides(Rectangle(0.8f, 1.41f, 0.98f, 1.45f).Repeated(2, 0.9f, 0)));
        car.Add(Amber, cab.Sides(Rectangle(2.62f, 0.86f, 2.8f, 0.94f)));
        // The plus sign joins two panes into one window. Only the front pane gets the streak,
        // whose lower corners follow that pane's sloping bottom edge.
        car.Window(
            cab.Sides,
            Rounded(0.84f, 1.54f, 1.5f, 2.06f, 0.04f) + Polygon((1.74f, 1.54f), (2.72f, 1.5f), (2.55f, 2.06f), (1.74f, 2.06f)),
            Polygon((2.1f, 1.526f), (2.3f, 1.518f), (2.14f, 2.06f), (1.94f, 2.06f)));
        car.Add(White, cab.Top(Rounded(-0.92f, 0.7f, 0.92f, 2.56f, 0.1f)));
        car.LightBar(new(0, 2.31f, 2.25f), halfWidth: 0.92f, height: 0.16f);
        car.Mirrors(Plastic, new(1.29f, 1.8f, 2.6f), new(0.17f, 0.38f));
    }

    private static void Nose(Coachwork car, Shell cab)
    {
        // The screen rises from 1.5 to 2.2 over only 0.22 of length, so it is drawn on the front
        // face, not on the top as a shallower windscreen would be.
        car.Window(
            cab.Front,
            Symmetric((0.95f, 1.56f), (0.9f, 2.12f)),
            Polygon((-0.5f, 2.12f), (-0.2f, 2.12f), (0.05f, 1.56f), (-0.25f, 1.56f)));
        car.Add(Black, cab.Front(Line(0.02f, (0.15f, 1.57f), (0.62f, 1.7f)) + Line(0.02f, (-0.65f, 1.57f), (-0.18f, 1.7f))));
        car.Add(White, cab.Front(Rectangle(-1.12f, 1.17f, 1.12f, 1.35f)));
        car.Add(Chrome, cab.Front(Rounded(-0.56f, 0.72f, 0.56f, 1.3f, 0.06f)));
        // Five slots from 0.78 up to 1.245, which fit the chrome surround from 0.72 to 1.3.
        car.Add(Black, cab.Front(Rectangle(-0.49f, 0.78f, 0.49f, 0.845f).Repeated(5, 0, 0.1f)));
        car.Add(Black, cab.Front(Rounded(0.61f, 0.77f, 1, 1.02f, 0.04f).Paired));
        // The brackets make Paired mirror both discs, giving four lamps.
        car.Add(HeadLamp, cab.Front((Disc(0.715f, 0.895f, 0.085f, sides: 8) + Disc(0.895f, 0.895f, 0.085f, sides: 8)).Paired));
        car.Beacons(new(0.8f, 1.09f, 2.97f), new(0.24f, 0.07f, 0.04f));

        var bumper = Shell.Block(halfWidth: 1.17f, bottom: 0.38f, top: 0.7f, rear: 2.42f, front: 3.08f, bevel: 0.07f);
        car.Add(Chrome, bumper.Skin);
        car.Add(Amber, bumper.Front(Rectangle(0.72f, 0.47f, 0.96f, 0.55f).Paired));
        car.Plate(bumper.Front, CallNumber, 0.51f);
    }

    private static void Lockers(Coachwork car, Shell body)
    {
        // The stripe comes first because the tall front shutter, from 0.64 to 2.04, crosses its
        // height.
        Stripe(car, body, -2.8f, 0.54f);
        car.Add(Steel, body.Sides(Rectangle(-2.8f, 0.4f, 0.54f, 0.56f)));
        // This shutter and the next start at 1.42, above both the rear wheel and the stripe, which
        // ends at 1.36.
        Shutter(car, body.Sides, -2.64f, 1.42f, -1.76f, 2.04f);
        Shutter(car, body.Sides, -1.64f, 1.42f, -0.76f, 2.04f);
        Shutter(car, body.Sides, -0.62f, 0.64f, 0.38f, 2.04f);
        car.Add(Amber, body.Sides(Rectangle(-2.66f, 0.66f, -2.5f, 0.73f)));
    }

    private static void Tail(Coachwork car, Shell body)
    {
        car.WarningStripes(body, 0.6f, 1.26f, 1.09f, 2.1f, width: 0.2f);
        Shutter(car, body.Rear, -0.52f, 1.56f, 0.52f, 2.06f);
        // Dark backings: the middle one, centred at y 1.07, sits behind the hose reel, and the
        // mirrored pair behind the rear lamps.
        car.Add(Black, body.Rear(Rounded(-0.56f, 0.66f, 0.56f, 1.48f, 0.05f) + Rounded(0.8f, 0.66f, 1.06f, 1.22f, 0.03f).Paired));
        car.Add(BrakeLamp, body.Rear(Rectangle(0.83f, 0.78f, 1.03f, 1.06f).Paired));
        car.Add(Amber, body.Rear(Rectangle(0.83f, 1.08f, 1.03f, 1.19f).Paired));
        car.Add(White, body.Rear(Rectangle(0.83f, 0.69f, 1.03f, 0.76f).Paired));
        HoseReel(car, new(0, 1.07f, -2.76f));
        car.Bars(Chrome, new(0.68f, 0.72f, -2.84f), new(0.68f, 1.2f, -2.84f), 0.02f);

        var step = Shell.Block(halfWidth: 1.13f, bottom: 0.38f, top: 0.62f, rear: -3.04f, front: -2.6f, bevel: 0.04f);
        car.Add(Steel, step.Skin);
        car.Add(SignalRed, step.Rear(Rectangle(0.7f, 0.46f, 1, 0.52f).Paired));
        car.Plate(step.Rear, CallNumber, 0.485f);
        car.Tailpipes(Exhaust, 0.065f);
    }

    /// <summary>
    /// The axle's x should be 0, since the end discs are mirrored about the car's centre while the
    /// hose is laid out around the axle.
    /// </summary>
    private static void HoseReel(Coachwork car, Vector3 axle)
    {
        const int Turns = 5;
        const float Pitch = 0.16f;
        for (var i = 0; i < Turns; i++)
        {
            // Dividing by 2f keeps the half, so five turns start at -0.4, -0.24, -0.08, 0.08 and
            // 0.24. Integer division would shift the hose sideways by half a turn.
            var from = axle + Vector3.UnitX * (i - Turns / 2f) * Pitch;
            // Leaves 0.015 between turns; the last ends at 0.385, just short of the end disc at
            // 0.4.
            car.Bar(i % 2 == 0 ? Hose : ShadedHose, from, from + Vector3.UnitX * (Pitch - 0.015f), 0.27f, sides: 10);
        }

        car.Bars(Chrome, axle + Vector3.UnitX * 0.4f, axle + Vector3.UnitX * 0.45f, 0.35f, sides: 12);
    }

    /// <summary>
    /// Takes one rail's end points on the positive x side; the rungs run across to the mirrored
    /// rail.
    /// </summary>
    private static void Ladder(Coachwork car, Vector3 foot, Vector3 head)
    {
        const int Rungs = 10;
        var handrail = new Vector3(0.03f, 0.2f, 0);
        // The 0.4 keeps rungs off the rail's ends: rung 0 lies at 4% of the length and rung 9 at
        // 94%.
        Vector3 At(float rung) => Vector3.Lerp(foot, head, (rung + 0.4f) / Rungs);
        car.Bars(Chrome, foot, head, 0.055f);
        car.Bars(Chrome, At(1) + handrail, At(Rungs - 1) + handrail, 0.03f);
        for (var i = 0; i < Rungs; i++)
        {
            car.Bar(Chrome, At(i), Facet.Mirror(At(i)), 0.03f);
        }

        for (var i = 0; i < Rungs - 1; i++)
        {
            // Zigzag bracing: even steps climb from rail to handrail and odd ones come back down.
            // The last step, 8, is even and so ends at the handrail's end; an odd number of rungs
            // would leave that end unbraced.
            car.Bars(Chrome, At(i) + handrail * (i % 2), At(i + 1) + handrail * (1 - i % 2), 0.022f, sides: 3);
        }
    }

    private static void Deck(Coachwork car, Shell body)
    {
        car.Add(Steel, body.Top(Rectangle(-0.98f, -2.66f, 0.98f, 0.4f)));
        // The ladder rises towards the front, so the front rest below is taller, with its top at
        // 2.43 against 2.31, and the head passes over the cab roof at 2.28.
        Ladder(car, foot: new(0.35f, 2.32f, -2.9f), head: new(0.35f, 2.52f, 1.5f));
        car.Box(Plastic, new(0, 2.24f, -2.3f), new(0.84f, 0.14f, 0.14f));
        car.Box(Plastic, new(0, 2.3f, 0.1f), new(0.84f, 0.26f, 0.14f));
        car.Boxes(Paint, new(1.02f, 2.23f, -1), new(0.08f, 0.12f, 2.8f));
        car.Bars(Hose, new(0.72f, 2.26f, -2.2f), new(0.72f, 2.26f, 0.2f), 0.085f, sides: 6);
        car.Beacons(new(0.9f, 2.27f, -2.62f), new(0.3f, 0.22f, 0.28f), bevel: 0.06f);
    }

    /// <summary>
    /// Callers pass the shell's own ends, so cab and body stripes line up. The white lies 0.035
    /// inside the gold, which shows as a thin edge.
    /// </summary>
    private static void Stripe(Coachwork car, Shell shell, float rear, float front)
    {
        car.Add(Gold, shell.Sides(Rectangle(rear, 1.14f, front, 1.36f)));
        car.Add(White, shell.Sides(Rectangle(rear, 1.175f, front, 1.325f)));
    }

    private static void Shutter(Coachwork car, Projection face, float left, float bottom, float right, float top)
    {
        const float Slat = 0.11f;
        var joint = Rectangle(left, top - Slat, right, top - Slat + 0.02f);
        car.Panel(face, Rectangle(left, bottom, right, top), Chrome, edge: Plastic);
        // Joints go down from the top, one slat apart. An opening of 1.4 gives 12 whole slats and
        // 11 joints, the lowest 0.19 above the bottom. Dropping one leaves at least a full slat
        // free for the handle, which reaches up 0.085. Openings need at least two slats of height
        // to get a joint.
        car.Add(Steel, face(joint.Repeated((int)((top - bottom) / Slat) - 1, 0, -Slat)));
        // The handle is inset by 0.2 at both ends, so a shutter must be wider than 0.4.
        car.Add(Black, face(Rectangle(left + 0.2f, bottom + 0.05f, right - 0.2f, bottom + 0.085f)));
    }
}
