/*
 * Builds the detailed patrol saloon from a long body shell, a cabin shell and two bumpers, then
 * adds markings, lamps and a push bar. Build creates the Coachwork, gives it to Flanks, Nose, Tail
 * and Cabin, and converts it with ToBody after the last of them. Z points forwards and y up;
 * outlines are (z, y) on sides, (x, y) on front and rear, and (x, z) on top. Larger areas are
 * added first and the details on them afterwards.
 */
using static Quorvel.Content.Coating;
using static Quorvel.Content.Stencil;

namespace Quorvel.Content;

/// <summary>A four-door saloon with a push bar.</summary>
internal static class PatrolCarDesign
{
    private const string CallNumber = "110";

    private static readonly Vector3 FrontWheel = new(0.84f, 0.38f, 1.45f);
    private static readonly Vector3 RearWheel = new(0.84f, 0.38f, -1.4f);
    private static readonly Vector3 Exhaust = new(0.56f, 0.3f, -2.4f);

    public static VehicleModel Build()
    {
        var car = new Coachwork();
        // Ribs run from rear to front as z, half width, bottom and top. Between z -1.85 and 0.95
        // they are identical, which keeps the doors flat and straight.
        var body = new Shell(
            Profiles.Flank,
            new(-2.33f, 0.82f, 0.36f, 0.95f),
            new(-2.24f, 0.91f, 0.3f, 1.01f),
            new(-1.85f, 0.96f, 0.22f, 1.02f),
            new(0.95f, 0.96f, 0.22f, 1.02f),
            new(1.7f, 0.95f, 0.22f, 0.97f),
            new(2.14f, 0.9f, 0.24f, 0.89f),
            new(2.31f, 0.76f, 0.28f, 0.8f));
        // Flank and sill match the shell's widest half width and its bottom, so they need changing
        // along with the ribs.
        car.Arches(body, FrontWheel, flank: 0.96f, sill: 0.22f, Plastic);
        car.Arches(body, RearWheel, flank: 0.96f, sill: 0.22f, Plastic);
        car.Add(Bodywork, body.Skin);
        Flanks(car, body);
        Nose(car, body);
        Tail(car, body);
        Cabin(car);
        // The wheel's size comes from the front wheel's height, so wheels touch the ground at y 0.
        // The rear axle uses the same wheel and must keep the same height.
        return new VehicleModel
        {
            Body = car.ToBody(),
            Wheel = Wheels.Build(FrontWheel.Y, width: 0.29f, rim: 0.66f, spokes: 5, spokeWidth: 0.42f, Chrome.Color, Navy.Color),
            FrontWheel = FrontWheel,
            RearWheel = RearWheel,
            Hull = new(new(-0.97f, 0.3f, -2.35f), new(0.97f, 1.45f, 2.35f)),
            Antenna = new(-0.66f, 1.02f, -1.95f),
            Exhausts = [Exhaust, Facet.Mirror(Exhaust)],
            BeaconHalos = [new(new(0.42f, 1.67f, -0.3f), 0.8f)],
            BrakeHalo = new(new(0.62f, 0.84f, -2.35f), 0.5f),
            HeadLampHalo = new(new(0.62f, 0.72f, 2.3f), 0.5f),
        };
    }

    private static void Flanks(Coachwork car, Shell body)
    {
        car.Add(White, body.Sides(Rectangle(-0.95f, 0.33f, 0.9f, 0.97f)));
        car.Add(Navy, body.Sides(Polygon((-2.2f, 0.66f), (-0.9f, 0.52f), (1.1f, 0.52f), (1.1f, 0.75f), (-2.2f, 0.86f))));
        car.Add(Blue, body.Sides(Rectangle(-0.95f, 0.44f, 1, 0.495f)));
        car.Add(Plastic, body.Sides(Rectangle(-1, 0.2f, 1.1f, 0.33f)));
        // Three seams, centred on z -0.95, -0.025 and 0.9: the two ends of the white door area and
        // its middle.
        car.Add(Steel, body.Sides(Rectangle(-0.958f, 0.33f, -0.942f, 0.97f).Repeated(3, 0.925f, 0)));
        car.Panel(body.Sides, Shield(0.43f, 0.66f, 0.21f), Navy, edge: White);
        // Shares the shield's centre with a smaller radius, so a navy margin stays around the
        // star.
        car.Add(Gold, body.Sides(Star(0.43f, 0.66f, 0.165f)));
        car.Add(Black, body.Sides(Rectangle(-0.86f, 0.87f, -0.68f, 0.905f) + Rectangle(0.04f, 0.87f, 0.22f, 0.905f)));
        car.Add(Amber, body.Sides(Rectangle(1.98f, 0.64f, 2.1f, 0.69f)));
    }

    private static void Nose(Coachwork car, Shell body)
    {
        car.Panel(body.Top, Symmetric((0.56f, 1.16f), (0.42f, 2.2f)), Navy, edge: White);
        // The negative radius turns the star half round compared with the other stars. On this
        // face y stands for z, so it points the opposite way along the car.
        car.Add(Gold, body.Top(Star(0, 1.66f, -0.27f)));
        car.Add(Black, body.Front(Symmetric((0.34f, 0.56f), (0.42f, 0.77f))));
        car.Add(Black, body.Front(Polygon((0.42f, 0.62f), (0.86f, 0.66f), (0.86f, 0.8f), (0.45f, 0.78f)).Paired));
        // Three bars at 0.6, 0.66 and 0.72, inside the black grille from 0.56 to 0.77.
        car.Add(Steel, body.Front(Rectangle(-0.33f, 0.6f, 0.33f, 0.615f).Repeated(3, 0, 0.06f)));
        car.Add(HeadLamp, body.Front(Polygon((0.47f, 0.65f), (0.75f, 0.675f), (0.75f, 0.77f), (0.49f, 0.755f)).Paired));
        car.Add(Amber, body.Front(Polygon((0.77f, 0.68f), (0.84f, 0.685f), (0.84f, 0.78f), (0.77f, 0.772f)).Paired));

        var bumper = new Shell(
            Profiles.Box(0.03f),
            new(1.93f, 0.955f, 0.22f, 0.5f),
            new(2.2f, 0.92f, 0.22f, 0.5f),
            new(2.37f, 0.76f, 0.25f, 0.5f));
        car.Add(Plastic, bumper.Skin);
        car.Add(HeadLamp, bumper.Front(Rectangle(0.54f, 0.34f, 0.7f, 0.4f).Paired));
        car.Plate(bumper.Front, CallNumber, 0.38f);
        car.Bars(Black, new(0.33f, 0.28f, 2.41f), new(0.33f, 0.72f, 2.44f), 0.045f);
        // The upper part bends back towards the bonnet. It starts at 0.7, below the lower part's
        // end at 0.72, so the overlap closes the bend.
        car.Bars(Black, new(0.33f, 0.7f, 2.44f), new(0.33f, 0.88f, 2.35f), 0.045f);
        // Z follows the slanted uprights: at y 0.82 they have come back from 2.44 to 2.38. Moving
        // the bar up or down means working out z again.
        car.Bar(Black, new(-0.33f, 0.82f, 2.38f), new(0.33f, 0.82f, 2.38f), 0.028f, sides: 6);
        // Crosses the lower uprights, which stand at about z 2.43 at this height, and sticks out
        // 0.17 beyond them on both sides.
        car.Bar(Black, new(-0.5f, 0.55f, 2.43f), new(0.5f, 0.55f, 2.43f), 0.028f, sides: 6);
        car.Beacons(new(0.16f, 0.68f, 2.33f), new(0.17f, 0.06f, 0.05f));
    }

    private static void Tail(Coachwork car, Shell body)
    {
        car.Add(Navy, body.Rear(Rectangle(-0.92f, 0.74f, 0.92f, 0.93f)));
        // The brake lamps fill the upper part of the navy band; the amber and white lamps below
        // stop at 0.805, leaving a 0.015 navy line.
        car.Add(BrakeLamp, body.Rear(Polygon((0.42f, 0.82f), (0.89f, 0.82f), (0.89f, 0.91f), (0.36f, 0.91f)).Paired));
        car.Add(Amber, body.Rear(Rectangle(0.68f, 0.76f, 0.89f, 0.805f).Paired));
        car.Add(White, body.Rear(Polygon((0.46f, 0.76f), (0.66f, 0.76f), (0.66f, 0.805f), (0.43f, 0.805f)).Paired));
        car.Add(Gold, body.Rear(Star(0, 0.828f, 0.085f)));
        // Starts at x 0.27 to leave the middle free for the plate, which sits at 0.635, halfway up
        // the striped area.
        car.WarningStripes(body, 0.27f, 0.57f, 0.8f, 0.7f, width: 0.11f);
        car.Plate(body.Rear, CallNumber, 0.635f);
        car.Add(Seam, body.Top(Line(0.016f, (0.56f, -1.76f), (0.56f, -2.32f)).Paired));
        car.Panel(body.Top, Symmetric((0.42f, -1.82f), (0.48f, -2.1f)), Navy, edge: White);
        // A small lip on the boot: its top rises from 1.02 at the front to 1.08 at the rear.
        car.Add(Paint, new Shell(Profiles.Box(0.015f), new(-2.32f, 0.72f, 0.96f, 1.08f), new(-2.12f, 0.76f, 0.96f, 1.02f)).Skin);

        var bumper = new Shell(
            Profiles.Box(0.03f),
            new(-2.4f, 0.82f, 0.33f, 0.53f),
            new(-2.27f, 0.94f, 0.28f, 0.53f),
            new(-1.88f, 0.97f, 0.22f, 0.53f));
        car.Add(Plastic, bumper.Skin);
        car.Add(SignalRed, bumper.Rear(Rectangle(0.55f, 0.43f, 0.76f, 0.465f).Paired));
        car.Tailpipes(Exhaust, 0.06f);
    }

    private static void Cabin(Coachwork car)
    {
        // The floor at 0.95 lies below the body's top of about 1.01, so the shells overlap. The
        // first and last ribs come down to 1.01, which lets the roof run into the boot and bonnet.
        var cabin = new Shell(
            Profiles.Cabin(lean: 0.34f),
            new(-1.76f, 0.8f, 0.95f, 1.01f),
            new(-1.05f, 0.85f, 0.95f, 1.47f),
            new(-0.4f, 0.85f, 0.95f, 1.51f),
            new(0.25f, 0.85f, 0.95f, 1.48f),
            new(1.1f, 0.82f, 0.95f, 1.01f));
        car.Add(Paint, cabin.Skin);
        // Two panes with a 0.06 pillar between them at the bottom; the streak crosses only the
        // front one.
        car.Window(
            cabin.Sides,
            Polygon((-1.27f, 1.06f), (-0.22f, 1.06f), (-0.26f, 1.4f), (-0.94f, 1.375f))
                + Polygon((-0.16f, 1.06f), (0.8f, 1.06f), (0.22f, 1.38f), (-0.2f, 1.4f)),
            Polygon((0.02f, 1.06f), (0.2f, 1.06f), (0.1f, 1.385f), (-0.08f, 1.393f)));
        // The windscreen lies on the top face, between z 0.25 and 1.1, where the roof falls from
        // 1.48 to 1.01.
        car.Window(cabin.Top, Symmetric((0.58f, 0.31f), (0.69f, 1)), Polygon((0.1f, 0.31f), (0.34f, 0.31f), (0.1f, 1), (-0.14f, 1)));
        car.Window(
            cabin.Top,
            Symmetric((0.56f, -1.11f), (0.65f, -1.62f)),
            Polygon((-0.3f, -1.11f), (-0.08f, -1.11f), (-0.3f, -1.62f), (-0.52f, -1.62f)));
        car.Add(BrakeLamp, cabin.Top(Rectangle(-0.2f, -1.17f, 0.2f, -1.12f)));
        // Background for the roof number, so it has to be added before it.
        car.Add(White, cabin.Top(Rounded(-0.55f, -1.02f, 0.55f, 0.22f, 0.06f)));
        car.Add(Navy, cabin.Top(Number(CallNumber, 0, -0.76f, 0.36f)));
        car.LightBar(new(0, 1.54f, -0.3f), halfWidth: 0.66f, height: 0.13f);
        car.Mirrors(Paint, new(1, 1.12f, 0.68f), new(0.2f, 0.13f));
    }
}
