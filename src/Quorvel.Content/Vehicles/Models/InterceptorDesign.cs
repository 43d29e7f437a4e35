/*
 * Builds the low coupé from one long body shell with its own cross-section, plus separate wing,
 * cabin and splitter shells. Build lets Stripes, Flanks, Nose, Tail, Wing and Cabin add to a
 * single Coachwork before ToBody turns it into the body mesh. Stripes runs on three shells with
 * the same x range, so the lines continue from nose to roof to wing. Outlines are (z, y) on sides,
 * (x, y) on front and rear, and (x, z) on top, with z pointing forwards.
 */
using static Quorvel.Content.Coating;
using static Quorvel.Content.Stencil;

namespace Quorvel.Content;

/// <summary>A low wedge of a coupé with wide hips, a wing and a diffuser.</summary>
internal static class InterceptorDesign
{
    private const string CallNumber = "110";

    private static readonly Vector3 FrontWheel = new(0.86f, 0.38f, 1.42f);
    private static readonly Vector3 RearWheel = new(0.88f, 0.38f, -1.38f);
    private static readonly Vector3 Exhaust = new(0.5f, 0.42f, -2.35f);

    public static VehicleModel Build()
    {
        var car = new Coachwork();
        // Ribs run from rear to front as z, half width, bottom and top. The half width goes from
        // 1.03 at the rear wheels down to 0.95 at z -0.3 and back to 1, which forms the hips.
        var body = new Shell(
            Haunches,
            new(-2.28f, 0.9f, 0.36f, 0.9f),
            new(-2.15f, 0.98f, 0.26f, 0.96f),
            new(-1.8f, 1.03f, 0.18f, 0.99f),
            new(-1, 1.03f, 0.18f, 0.98f),
            new(-0.3f, 0.95f, 0.18f, 0.88f),
            new(0.6f, 0.96f, 0.18f, 0.87f),
            new(1.1f, 1, 0.18f, 0.93f),
            new(1.65f, 1, 0.18f, 0.92f),
            new(2.1f, 0.93f, 0.18f, 0.7f),
            new(2.34f, 0.68f, 0.2f, 0.54f));
        // Arches are centred 0.02 below the wheel's own centre. The with expression changes a
        // copy, so the wheel positions given to the model keep y 0.38.
        car.Arches(body, FrontWheel with { Y = 0.36f }, flank: 1, sill: 0.18f, Paint);
        car.Arches(body, RearWheel with { Y = 0.36f }, flank: 1.03f, sill: 0.18f, Paint);
        car.Add(Bodywork, body.Skin);
        Stripes(car, body);
        Flanks(car, body);
        Nose(car, body);
        Tail(car, body);
        Wing(car);
        Cabin(car);
        // The wheel takes its size from the front wheel's height, so both axles must share that
        // height. Exhausts lists the inner pipes only; Tail draws a second pair beside them.
        return new VehicleModel
        {
            Body = car.ToBody(),
            Wheel = Wheels.Build(FrontWheel.Y, width: 0.34f, rim: 0.76f, spokes: 7, spokeWidth: 0.26f, Gold.Color, Plastic.Color),
            FrontWheel = FrontWheel,
            RearWheel = RearWheel,
            Hull = new(new(-1.02f, 0.3f, -2.3f), new(1.02f, 1.25f, 2.3f)),
            Antenna = new(-0.76f, 0.96f, -1.45f),
            Exhausts = [Exhaust, Facet.Mirror(Exhaust)],
            BeaconHalos = [new(new(0.36f, 1.4f, -0.38f), 0.75f)],
            BrakeHalo = new(new(0.62f, 0.78f, -2.3f), 0.5f),
            HeadLampHalo = new(new(0.68f, 0.64f, 2.18f), 0.5f),
        };
    }

    /// <summary>
    /// Half a cross-section, from the sill up and in towards the middle. At the rib with half width
    /// 1.03, bottom 0.18 and top 0.99, the widest point is at about 0.75, the crest at x 0.84, and
    /// the deck dips 0.05 by x 0.49. Very narrow ribs would break the order of the points: half
    /// width must stay above about 0.37, and the smallest here is 0.68.
    /// </summary>
    private static Vector2[] Haunches(Rib at) =>
    [
        new(at.HalfWidth - 0.04f, at.Bottom),
        new(at.HalfWidth, at.Bottom + at.Height * 0.7f),
        new(at.HalfWidth - 0.05f, at.Top - 0.05f),
        new(at.HalfWidth - 0.19f, at.Top),
        new(at.HalfWidth * 0.48f, at.Top - 0.05f),
    ];

    private static void Stripes(Coachwork car, Shell shell)
    {
        // The rectangle is longer than the wing and the cabin, so one set of numbers serves all
        // three shells.
        car.Add(Black, shell.Top(Rectangle(-0.29f, -2.3f, 0.29f, 2.35f)));
        car.Add(White, shell.Top(Rectangle(0.035f, -2.3f, 0.255f, 2.35f).Paired));
    }

    private static void Flanks(Coachwork car, Shell body)
    {
        car.Panel(body.Sides, Polygon((-0.4f, 0.32f), (0.66f, 0.32f), (0.85f, 0.78f), (-0.21f, 0.78f)), White, edge: Black);
        car.Add(Navy, body.Sides(Shield(0.22f, 0.56f, 0.2f)));
        car.Add(Gold, body.Sides(Star(0.22f, 0.56f, 0.155f)));
        // Leans nearly as much as the white panel's rear edge, so the slash runs alongside it.
        car.Add(SignalYellow, body.Sides(Polygon((-0.54f, 0.3f), (-0.46f, 0.3f), (-0.26f, 0.8f), (-0.34f, 0.8f))));
        car.Add(Black, body.Sides(Polygon((-0.84f, 0.42f), (-0.62f, 0.42f), (-0.46f, 0.78f), (-0.88f, 0.8f))));
        // The side skirts span z -0.9 to 0.94, which stops them short of the tyres at -1 and 1.04.
        car.Boxes(Black, new(0.95f, 0.21f, 0.02f), new(0.14f, 0.1f, 1.84f));
    }

    private static void Nose(Coachwork car, Shell body)
    {
        var lamp = Polygon((0.46f, 2.24f), (0.6f, 2.02f), (0.8f, 1.88f), (0.76f, 2.1f));
        var vent = Polygon((0.36f, 1.3f), (0.62f, 1.22f), (0.62f, 1.29f), (0.36f, 1.37f));
        var intake = Polygon((0.58f, 0.23f), (0.88f, 0.23f), (0.88f, 0.5f), (0.52f, 0.42f));
        // The lamps are drawn on the top face because the nose slopes down through their whole
        // length.
        car.Panel(body.Top, lamp.Paired, HeadLamp, edge: Black);
        // Repeating before pairing gives three vents on both halves of the bonnet, from z 1.22
        // back to front 1.65.
        car.Add(Black, body.Top(vent.Repeated(3, 0, 0.14f).Paired));
        car.Add(Black, body.Front(Symmetric((0.5f, 0.23f), (0.42f, 0.44f)) + intake.Paired));
        car.Beacons(new(0.22f, 0.36f, 2.35f), new(0.24f, 0.05f, 0.04f));

        // Reaches 0.09 ahead of the body and 0.03 below it, so its lip shows under the nose.
        var splitter = new Shell(
            Profiles.Box(0.01f),
            new(1.9f, 1.01f, 0.15f, 0.2f),
            new(2.2f, 0.97f, 0.15f, 0.2f),
            new(2.43f, 0.7f, 0.15f, 0.2f));
        car.Add(Black, splitter.Skin);
    }

    private static void Tail(Coachwork car, Shell body)
    {
        car.Add(Black, body.Rear(Symmetric((0.8f, 0.66f), (0.95f, 0.72f), (0.95f, 0.83f)) + Symmetric((0.9f, 0.26f), (0.68f, 0.58f))));
        car.Add(BrakeLamp, body.Rear(Rectangle(-0.92f, 0.765f, 0.92f, 0.815f)));
        // The upper edge at 0.765 meets the bottom of the full-width bar, so the two read as one
        // lamp.
        car.Add(BrakeLamp, body.Rear(Polygon((0.5f, 0.685f), (0.8f, 0.685f), (0.92f, 0.765f), (0.42f, 0.765f)).Paired));
        car.Plate(body.Rear, CallNumber, 0.48f);
        car.Tailpipes(Exhaust, 0.07f);
        car.Tailpipes(Exhaust + Vector3.UnitX * 0.15f, 0.07f);
        car.Boxes(Plastic, new(0.12f, 0.27f, -2.14f), new(0.025f, 0.17f, 0.36f));
        car.Boxes(Plastic, new(0.36f, 0.27f, -2.14f), new(0.025f, 0.17f, 0.36f));
    }

    private static void Wing(Coachwork car)
    {
        // The top climbs from 1.165 at the front to 1.22 at the rear, giving a raised trailing
        // edge.
        var wing = new Shell(
            Profiles.Box(0.01f),
            new(-2.36f, 0.94f, 1.14f, 1.22f),
            new(-2.15f, 0.94f, 1.12f, 1.18f),
            new(-1.98f, 0.94f, 1.14f, 1.165f));
        car.Add(Paint, wing.Skin);
        Stripes(car, wing);
        car.Boxes(Black, new(0.95f, 1.18f, -2.18f), new(0.025f, 0.17f, 0.44f));
        // The struts start at y 0.9, inside the body, and end at 1.16, inside the wing, so neither
        // end shows.
        car.Bars(Black, new(0.55f, 0.9f, -2), new(0.55f, 1.16f, -2.15f), 0.04f);
    }

    private static void Cabin(Coachwork car)
    {
        // The floor at 0.8 is below the body's deck, whose middle dips to about 0.82 at its
        // lowest, so no gap shows under the cabin.
        var cabin = new Shell(
            Profiles.Cabin(lean: 0.5f, bevel: 0.05f),
            new(-1.95f, 0.62f, 0.8f, 0.92f),
            new(-0.8f, 0.82f, 0.8f, 1.24f),
            new(-0.35f, 0.82f, 0.8f, 1.28f),
            new(0.1f, 0.82f, 0.8f, 1.25f),
            new(1.1f, 0.74f, 0.8f, 0.86f));
        car.Add(Paint, cabin.Skin);
        // Stripes go on before the glass, because both screens cross them.
        Stripes(car, cabin);
        car.Window(cabin.Sides, Polygon((-1, 1.02f), (-0.4f, 0.93f), (0.68f, 0.93f), (0.06f, 1.17f), (-0.6f, 1.18f)));
        car.Window(
            cabin.Top,
            Symmetric((0.52f, 0.15f), (0.6f, 0.9f)),
            Polygon((0.1f, 0.15f), (0.32f, 0.15f), (0.1f, 0.9f), (-0.12f, 0.9f)));
        car.Window(cabin.Top, Symmetric((0.5f, -0.86f), (0.46f, -1.66f)));
        // Four slats stepping backwards from z -1.14 to -1.59, all within the rear window, which
        // ends at -1.66.
        car.Add(Black, cabin.Top(Rectangle(-0.48f, -1.14f, 0.48f, -1.08f).Repeated(4, 0, -0.15f)));
        car.LightBar(new(0, 1.29f, -0.38f), halfWidth: 0.56f, height: 0.08f);
        car.Mirrors(Paint, new(0.97f, 1, 0.52f), new(0.2f, 0.11f));
    }
}
