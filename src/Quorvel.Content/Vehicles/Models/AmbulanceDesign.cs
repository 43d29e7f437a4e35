/*
 * Builds the ambulance from two overlapping shells, a low front and a tall box, and decorates them
 * with flat outlines projected onto their faces. Build creates the one Coachwork, hands it to
 * Nose, Cab, Flanks, Tail and Roof to add to, and calls ToBody once they are done. X runs across
 * the car, y up and z forwards, so side outlines are written as (z, y), front and rear ones as (x,
 * y) and top ones as (x, z). Backgrounds are added before the smaller shapes that lie on them.
 */
using static Quorvel.Content.Coating;
using static Quorvel.Content.Stencil;

namespace Quorvel.Content;

/// <summary>A van's cab ahead of a tall box body.</summary>
internal static class AmbulanceDesign
{
    private const string CallNumber = "115";

    /// <summary>
    /// Wheel centres on the positive x side. The rear pair sits 0.04 further out because the box is
    /// wider than the front, 1.08 against 1.02.
    /// </summary>
    private static readonly Vector3 FrontWheel = new(0.9f, 0.42f, 1.75f);
    private static readonly Vector3 RearWheel = new(0.94f, 0.42f, -1.55f);
    private static readonly Vector3 Exhaust = new(0.74f, 0.28f, -2.7f);

    public static VehicleModel Build()
    {
        var car = new Coachwork();
        // Ribs give z, half width, bottom and top, and run from rear to front. The first lies at z
        // 0.4, behind the box's front end at 0.55, so the 0.15 overlap hides the join.
        var front = new Shell(
            Profiles.Flank,
            new(0.4f, 1.02f, 0.28f, 1.28f),
            new(1.75f, 1.02f, 0.28f, 1.28f),
            new(2.25f, 1, 0.28f, 1.17f),
            new(2.53f, 0.94f, 0.3f, 1.07f),
            new(2.67f, 0.8f, 0.34f, 0.96f));
        var box = Shell.Block(halfWidth: 1.08f, bottom: 0.34f, top: 2.3f, rear: -2.6f, front: 0.55f, bevel: 0.09f);
        // Flank and sill repeat the shell's half width and bottom at that wheel, so they must
        // change with the ribs. Both arches are added before either Skin is read.
        car.Arches(front, FrontWheel, flank: 1.02f, sill: 0.28f, Plastic);
        car.Arches(box, RearWheel, flank: 1.08f, sill: 0.34f, Plastic);
        car.Add(Bodywork, front.Skin);
        car.Add(Bodywork, box.Skin);
        Nose(car, front);
        Cab(car, front);
        Flanks(car, box);
        Tail(car, box);
        Roof(car, box);
        // The front wheel's height is also the wheel's size, which makes it touch the ground at y
        // 0. Both axles share this one wheel, so their heights must stay equal.
        return new VehicleModel
        {
            Body = car.ToBody(),
            Wheel = Wheels.Build(FrontWheel.Y, width: 0.3f, rim: 0.62f, spokes: 6, spokeWidth: 0.6f, Chrome.Color, Plastic.Color),
            FrontWheel = FrontWheel,
            RearWheel = RearWheel,
            Hull = new(new(-1.08f, 0.34f, -2.7f), new(1.08f, 2.3f, 2.7f)),
            Antenna = new(-0.7f, 2.3f, -0.2f),
            Exhausts = [Exhaust, Facet.Mirror(Exhaust)],
            BeaconHalos = [new(new(0.72f, 2.33f, -2.55f), 0.75f), new(new(0.48f, 2.16f, 0.95f), 0.75f)],
            BrakeHalo = new(new(0.88f, 0.98f, -2.62f), 0.5f),
            HeadLampHalo = new(new(0.68f, 0.88f, 2.66f), 0.5f),
        };
    }

    private static void Nose(Coachwork car, Shell front)
    {
        car.Add(Chrome, front.Front(Symmetric((0.4f, 0.6f), (0.49f, 0.95f))));
        // Set inside the chrome outline on all sides, which leaves a bright rim around the grille.
        car.Add(Black, front.Front(Symmetric((0.38f, 0.63f), (0.45f, 0.92f))));
        // Two bars in all, at y 0.71 and 0.815, both within the black grille.
        car.Add(Chrome, front.Front(Rectangle(-0.43f, 0.71f, 0.43f, 0.735f).Repeated(2, 0, 0.105f)));
        car.Add(Black, front.Front(Polygon((0.51f, 0.75f), (0.91f, 0.79f), (0.91f, 0.99f), (0.55f, 0.95f)).Paired));
        car.Add(HeadLamp, front.Front(Polygon((0.55f, 0.78f), (0.79f, 0.805f), (0.79f, 0.94f), (0.58f, 0.92f)).Paired));
        car.Add(Amber, front.Front(Polygon((0.81f, 0.81f), (0.89f, 0.815f), (0.89f, 0.96f), (0.81f, 0.945f)).Paired));
        StarOfLife(car, front.Top, 0, 2.2f, 0.25f);
        car.Add(SignalRed, front.Top(Polygon((0.52f, 1.88f), (0.7f, 1.88f), (0.6f, 2.52f), (0.46f, 2.52f)).Paired));
        car.Beacons(new(0.22f, 0.775f, 2.68f), new(0.18f, 0.06f, 0.04f));

        var bumper = new Shell(
            Profiles.Box(0.04f),
            new(2.27f, 1.02f, 0.27f, 0.6f),
            new(2.58f, 0.97f, 0.27f, 0.6f),
            new(2.74f, 0.8f, 0.3f, 0.58f));
        car.Add(Plastic, bumper.Skin);
        car.Add(HeadLamp, bumper.Front(Disc(0.62f, 0.44f, 0.06f, sides: 8).Paired));
        car.Plate(bumper.Front, CallNumber, 0.44f);
    }

    private static void Cab(Coachwork car, Shell front)
    {
        car.Add(White, front.Sides(Polygon((0.4f, 0.85f), (1.5f, 0.85f), (2.3f, 1.02f), (1.75f, 1.17f), (0.4f, 1.17f))));
        // The white band runs from 0.85 to 1.17 and this one from 0.88 to 1.14, so 0.03 of white
        // shows above and below.
        car.Add(SignalRed, front.Sides(Polygon((0.4f, 0.88f), (1.5f, 0.88f), (2.18f, 1.02f), (1.75f, 1.14f), (0.4f, 1.14f))));
        car.Add(Plastic, front.Sides(Rectangle(0.4f, 0.26f, 1.3f, 0.46f)));
        car.Add(Seam, front.Sides(Line(0.018f, (0.64f, 0.46f), (0.64f, 1.24f)) + Line(0.018f, (1.58f, 0.95f), (1.62f, 1.24f))));
        car.Add(Black, front.Sides(Rectangle(0.7f, 1.18f, 0.9f, 1.22f)));

        // The cabin starts at y 1.2, below the front shell's top of 1.28, so no gap opens between
        // them.
        var cab = new Shell(
            Profiles.Cabin(lean: 0.17f, bevel: 0.07f),
            new(0.4f, 0.93f, 1.2f, 2),
            new(1.18f, 0.93f, 1.2f, 1.96f),
            new(1.9f, 0.88f, 1.16f, 1.24f));
        car.Add(Paint, cab.Skin);
        // The second outline is a slanted streak on the pane. Its upper corners follow the pane's
        // sloping top edge: at z 0.98 that edge is at about 1.836.
        car.Window(
            cab.Sides,
            Polygon((0.68f, 1.33f), (1.64f, 1.33f), (1.13f, 1.83f), (0.68f, 1.85f)),
            Polygon((0.92f, 1.33f), (1.1f, 1.33f), (0.98f, 1.836f), (0.8f, 1.844f)));
        // The windscreen belongs to the top face because the roof itself slopes down there, from
        // 1.96 at z 1.18 to 1.24 at z 1.9.
        car.Window(
            cab.Top,
            Symmetric((0.68f, 1.24f), (0.74f, 1.81f)),
            Polygon((0.14f, 1.24f), (0.4f, 1.24f), (0.1f, 1.81f), (-0.16f, 1.81f)));
        car.LightBar(new(0, 2.02f, 0.92f), halfWidth: 0.76f, height: 0.14f);
        car.Mirrors(Plastic, new(1.12f, 1.48f, 1.5f), new(0.17f, 0.28f));
    }

    private static void Flanks(Coachwork car, Shell box)
    {
        car.Add(White, box.Sides(Rectangle(-2.6f, 0.95f, 0.55f, 1.37f)));
        car.Add(SignalRed, box.Sides(Rectangle(-2.6f, 0.98f, 0.55f, 1.34f) + Rectangle(-2.6f, 2.1f, 0.55f, 2.17f)));
        // The trace peaks at 1.3 and dips to 1.02, so it stays inside the red band from 0.98 to
        // 1.34.
        car.Add(White, box.Sides(Line(
            0.04f, (-2.4f, 1.14f), (-1.05f, 1.14f), (-0.97f, 1.04f), (-0.85f, 1.3f), (-0.74f, 1.02f), (-0.66f, 1.14f), (0.36f, 1.14f))));
        car.Add(Steel, box.Sides(Rectangle(-2.6f, 0.3f, 0.55f, 0.46f)));
        // The door outline is open at the bottom, where it stops just above the steel sill that
        // ends at 0.46.
        car.Add(Seam, box.Sides(Line(0.018f, (-0.5f, 0.48f), (-0.5f, 2.04f), (0.34f, 2.04f), (0.34f, 0.48f))));
        car.Add(Black, box.Sides(Rectangle(-0.44f, 0.82f, -0.26f, 0.87f)));
        car.Add(Amber, box.Sides(Rectangle(-2.42f, 0.56f, -2.28f, 0.62f) + Rectangle(-0.85f, 0.56f, -0.71f, 0.62f)));
        car.Window(box.Sides, Rounded(-0.36f, 1.5f, 0.2f, 1.92f, 0.04f));
        // Centred over the rear wheel, and halfway between the lower band's top at 1.37 and the
        // upper band's bottom at 2.1.
        StarOfLife(car, box.Sides, -1.55f, 1.735f, 0.33f);
    }

    private static void Tail(Coachwork car, Shell box)
    {
        car.WarningStripes(box, 0, 0.72f, 0.74f, 1.34f, width: 0.19f);
        // Half a door frame: it ends at x 0, where its mirrored copy meets it.
        car.Add(Seam, box.Rear(Line(0.02f, (0.75f, 0.7f), (0.75f, 2.04f), (0, 2.04f)).Paired));
        // Paired binds tighter than the plus sign, so it mirrors only the handle; the middle strip
        // already straddles x 0.
        car.Add(Plastic, box.Rear(Rectangle(-0.012f, 0.7f, 0.012f, 2.04f) + Rectangle(0.05f, 1.38f, 0.22f, 1.42f).Paired));
        car.Window(box.Rear, Rounded(0.12f, 1.5f, 0.63f, 1.93f, 0.05f).Paired);
        car.Add(White, box.Rear(SixArms(0.375f, 1.715f, 0.15f).Paired));
        // Backing for the three lamps added next. The 0.02 gaps between them let it show as
        // dividers.
        car.Add(Black, box.Rear(Rounded(0.78f, 0.7f, 0.98f, 1.36f, 0.03f).Paired));
        car.Add(BrakeLamp, box.Rear(Rectangle(0.8f, 0.83f, 0.96f, 1.18f).Paired + Rectangle(-0.25f, 2.19f, 0.25f, 2.25f)));
        car.Add(Amber, box.Rear(Rectangle(0.8f, 1.2f, 0.96f, 1.33f).Paired));
        car.Add(White, box.Rear(Rectangle(0.8f, 0.73f, 0.96f, 0.81f).Paired));
        car.Plate(box.Rear, CallNumber, 0.6f);
        car.Add(Plastic, Shell.Block(halfWidth: 1.05f, bottom: 0.32f, top: 0.49f, rear: -2.74f, front: -2.4f, bevel: 0.04f).Skin);
        // Its top is at 0.495, just above the step's 0.49, so the two surfaces don't coincide.
        car.Box(Chrome, new(0, 0.475f, -2.69f), new(1.1f, 0.04f, 0.18f));
        car.Tailpipes(Exhaust, 0.055f);
    }

    private static void Roof(Coachwork car, Shell box)
    {
        // Same heights as the upper red band in Flanks, so the line carries on around the box. At
        // 2.1 it also clears the cab roof, which peaks at 2.
        var eaves = Rectangle(-1.08f, 2.1f, 1.08f, 2.17f);
        car.Add(SignalRed, [.. box.Front(eaves), .. box.Rear(eaves)]);
        StarOfLife(car, box.Top, 0, -1.45f, 0.62f);
        car.Add(SignalRed, box.Top(Rectangle(0.8f, -2.3f, 0.9f, 0.4f).Paired));
        car.Beacons(new(0.72f, 2.32f, -2.47f), new(0.52f, 0.17f, 0.3f), bevel: 0.04f);

        // The bottom is sunk 0.02 into the roof at 2.3, so the unit doesn't float.
        var cooler = Shell.Block(halfWidth: 0.42f, bottom: 2.28f, top: 2.42f, rear: -0.5f, front: 0.25f, bevel: 0.05f);
        car.Add(Chrome, cooler.Skin);
        car.Add(Plastic, cooler.Top(Rectangle(-0.28f, -0.38f, 0.28f, -0.31f).Repeated(4, 0, 0.14f)));
    }

    /// <summary>
    /// Works on any face, as the projection decides what y means: height on a side, z on a top.
    /// </summary>
    private static void StarOfLife(Coachwork car, Projection face, float x, float y, float radius)
    {
        var staff = Line(0.07f, (0, -0.68f), (0, 0.68f));
        var serpent = Line(0.07f, (-0.13f, -0.44f), (0.13f, -0.22f), (-0.13f, 0), (0.13f, 0.22f), (-0.13f, 0.44f));
        car.Panel(face, SixArms(x, y, radius * 0.92f), Blue, edge: White);
        // Staff and serpent are drawn around the origin at unit size, so they are scaled before
        // being moved. With radius 0.33 the staff reaches about 0.22 from the centre, inside the
        // arms at about 0.3.
        car.Add(White, face((staff + serpent).Scaled(radius).At(x, y)));
    }
}
