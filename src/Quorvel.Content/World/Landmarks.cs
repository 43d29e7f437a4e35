/*
 * A catalogue of roadside sights, each pairing placement numbers with a recipe for its mesh. A
 * recipe runs only when Landmark.Build hands it a MeshBuilder, and a Rotor becomes a separate
 * child that turns about its hub. Coordinates are metres from the landmark's place, with -Z toward
 * the driver. Landscape levels a clearing to 0.3 m below that place, so whatever stands on the
 * ground has to start below y = 0. The extension methods at the end hold the shapes that recipes
 * share or repeat.
 */
using static Quorvel.Engine.Rgba;

namespace Quorvel.Content;

public static class Landmarks
{
    private static readonly Rgba Whitewash = Hex(0xF4F0E6);
    private static readonly Rgba Red = Hex(0xD23C30);
    private static readonly Rgba Slate = Hex(0x4C566C);
    private static readonly Rgba Timber = Hex(0x8A5A38);

    public static readonly Landmark Farm = new(Offset: 36, Clearing: 24, farm => farm
        .House(Red, Slate, new(-3, 0, 0), new(13, 8, 20))
        .Tube(Hex(0xC8D0DA), new(9, -1, 2), new(9, 17, 2), 3.6f, 3.6f, 10)
        .Spike(Red, new(9, 17, 2), 4, new(9, 20.5f, 2), 10));

    /// <summary>
    /// The chimney starts at 6.5 m, hidden under the roof, and ends at 11.5, clear of the ridge at
    /// 1.57 * 6 = 9.42.
    /// </summary>
    public static readonly Landmark Lodge = new(Offset: 30, Clearing: 19, lodge => lodge
        .House(Timber, Red, new(-4, 0, 0), new(11, 6, 14))
        .House(Whitewash, Slate, new(7, 0, 5), new(8, 4.5f, 10))
        .Box(Slate, new(-6.5f, 9, 2), new(1.3f, 5, 1.3f)));

    public static readonly Landmark Windmill = new(Offset: 32, Clearing: 18, mill => mill
        .Tube(Whitewash, new(0, -1, 0), new(0, 18, 0), 5.6f, 3.4f)
        .Tube(Timber, new(0, 5, 0), new(0, 5.6f, 0), 6.6f, 6.6f)
        .Spike(Red, new(0, 18, 0), 4.3f, new(0, 23, 0), 8)
        .Box(Timber, new(0, 1.4f, -4.9f), new(2, 3.6f, 0.8f))
        .Box(Timber, new(0, 17.5f, -5), new(0.9f, 0.9f, 4.4f)))
    {
        // The sails reach 13 m from a hub at 17.5, so they pass 4.5 m above the foot, lower than
        // the timber ring at 5. The hub's z of -7 keeps them just in front of that ring, whose
        // radius is 6.6.
        Rotor = (new(0, 17.5f, -7), 11, sails => sails.Spokes(4, sail => sail
            .Box(Timber, new(0, 6.5f, 0), new(0.45f, 13, 0.4f))
            .Box(Whitewash, new(1.5f, 8, 0), new(2.6f, 9.5f, 0.15f)))),
    };

    public static readonly Landmark Turbine = new(Offset: 75, Clearing: 8, turbine => turbine
        .Tube(White, new(0, -2, 0), new(0, 46, 0), 1.9f, 1)
        .Box(White, new(0, 46.5f, 0.5f), new(2.6f, 2.6f, 7)))
    {
        // The blades start 0.6 m in front of the housing, which ends at z = -3, and their thick
        // roots reach back into it. Their tips come down to 46.5 - 24 = 22.5 m.
        Rotor = (new(0, 46.5f, -3.6f), 6, blades => blades.Spokes(3, blade => blade
            .Tube(White, default, new(0, 19, 0), 1.3f, 0.6f, 4)
            .Tube(Red, new(0, 19, 0), new(0, 24, 0), 0.6f, 0.2f, 4))),
    };

    /// <summary>
    /// Nothing touches the ground, so no plants need to be kept away. Landscape still eases the
    /// land toward road level within 25 m of the place, as it adds that margin to any clearing.
    /// </summary>
    public static readonly Landmark Balloons = new(Offset: 46, Clearing: 0, sky => sky
        .Balloon(Red, Whitewash, new(0, 34, 0))
        .Balloon(Hex(0xFFC02C), Hex(0x2C80E0), new(-105, 58, 90)));

    /// <summary>
    /// Each leg ends 3.2 m out on both axes, about 4.53 m from the middle, which is just within the
    /// tank's radius of 4.6.
    /// </summary>
    public static readonly Landmark WaterTower = new(Offset: 24, Clearing: 11, tower => tower
        .Legs(Timber, spread: 5, height: 14, top: 3.2f)
        .Tube(Hex(0x58A4A8), new(0, 14, 0), new(0, 21, 0), 4.6f, 4.6f, 10)
        .Spike(Red, new(0, 21, 0), 5.2f, new(0, 24, 0), 10));

    /// <summary>
    /// With no offset the arch stands across the road itself, so its opening has to stay wider than
    /// the road.
    /// </summary>
    public static readonly Landmark RockArch = new(Offset: 0, Clearing: 0, arch =>
    {
        const int Stones = 9;
        for (var i = 0; i < Stones; i++)
        {
            // Half a circle in eight steps: stone 0 lies at x = 23, stone 4 at the top, 20 m up,
            // and stone 8 at x = -23. The stones shrink toward the top as the sine grows.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / (Stones - 1));
            var stone = Lerp(Hex(0xB8552F), Hex(0xDE8C50), Noise.Speckle(i, 3));
            arch.Lump(stone, new(cos * 23, sin * 19 + 1, 0), new Vector3(10.5f - sin * 2.5f, 9 - sin * 4.5f, 9 - sin * 3));
        }
    });

    public static readonly Landmark Lighthouse = new(Offset: 78, Clearing: 7, tower =>
    {
        const int Bands = 5;
        for (var i = 0; i < Bands; i++)
        {
            // Each band ends at the radius and height where the next begins, so the wall tapers
            // without a step. Five bands reach from -2 to 28 m, where the gallery starts; a change
            // to the count has to move the gallery, lantern and roof too.
            tower.Tube(i % 2 == 0 ? Whitewash : Red, new(0, i * 6 - 2, 0), new(0, i * 6 + 4, 0), 4.8f - i * 0.4f, 4.4f - i * 0.4f, 10);
        }

        tower.Tube(Slate, new(0, 28, 0), new(0, 28.8f, 0), 4, 4, 10).Spike(Red, new(0, 32, 0), 3.2f, new(0, 35, 0), 10)
            .Glowing(lantern => lantern.Tube(Hex(0xFFF2B0), new(0, 28.8f, 0), new(0, 32, 0), 2.2f, 2.2f));
    });

    public static readonly Landmark RadioMast = new(Offset: 40, Clearing: 12, mast =>
    {
        mast.Legs(Whitewash, spread: 6, height: 54, top: 0.4f);
        // Platforms come at 13, 27, 41 and 55 m, the last just above the legs. Their width shrinks
        // with the legs, from 10.27 m to 1.45.
        for (var height = 13; height < 60; height += 14)
        {
            mast.Box(Red, new(0, height, 0), new Vector3(13 - height * 0.21f, 0.7f, 13 - height * 0.21f))
                .Glowing(lamp => lamp.Gem(Hex(0xFF4838), new(0, height + 1.6f, 0), new(1.1f)));
        }
    });

    // With its gable and a lit window toward -Z.
    private static MeshBuilder House(this MeshBuilder mesh, Rgba walls, Rgba roof, Vector3 foot, Vector3 size) =>
        mesh.Placed(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(foot), house => house
            .Box(walls, new(0, 0.4f, 0), new(1, 1.2f, 1))
            .Sheet(walls, new(-0.5f, 1, -0.5f), new(0, 1.55f, -0.5f), new(0.5f, 1, -0.5f))
            .Sheet(walls, new(-0.5f, 1, 0.5f), new(0, 1.55f, 0.5f), new(0.5f, 1, 0.5f))
            .Box(Whitewash, new(0, 0.3f, -0.5f), new(0.36f, 0.7f, 0.02f))
            .Mirrored(half => half
                .Sheet(roof, new(0, 1.57f, -0.56f), new(0, 1.57f, 0.56f), new(0.6f, 0.91f, 0.56f), new(0.6f, 0.91f, -0.56f))
                .Glowing(lit => lit
                    .Box(StreetLamp.Light, new(0.07f, 1.02f, -0.5f), new(0.11f, 0.22f, 0.02f))
                    .Box(StreetLamp.Light, new(0.5f, 0.55f, -0.22f), new(0.02f, 0.26f, 0.14f))
                    .Box(StreetLamp.Light, new(0.5f, 0.55f, 0.22f), new(0.02f, 0.26f, 0.14f)))));

    /// <summary>
    /// Mirroring makes four legs out of the first two stalks, and a crossed pair of thinner braces
    /// on the -Z side out of the third.
    /// </summary>
    private static MeshBuilder Legs(this MeshBuilder mesh, Rgba color, float spread, float height, float top) => mesh.Mirrored(half => half
        .Stalk(color, new(spread, -1, spread), new(top, height, top), 0.5f)
        .Stalk(color, new(spread, -1, -spread), new(top, height, -top), 0.5f)
        .Stalk(color, new(spread, -1, -spread), new(-top, height, -top), 0.25f));

    /// <summary>
    /// The spoke is drawn upward from the hub and repeated at equal angles about Z: a count of 4
    /// gives 0, 90, 180 and 270 degrees.
    /// </summary>
    private static void Spokes(this MeshBuilder mesh, int count, Action<MeshBuilder> spoke)
    {
        for (var i = 0; i < count; i++)
        {
            mesh.Placed(Matrix4x4.CreateRotationZ(i * MathF.Tau / count), spoke);
        }
    }

    private static MeshBuilder Balloon(this MeshBuilder mesh, Rgba stripe, Rgba other, Vector3 basket)
    {
        // An even number lets the two colours alternate all the way round without a matching pair
        // at the seam.
        const int Gores = 10;
        (float Height, float Radius)[] outline = [(3, 1.2f), (9, 6.4f), (13, 7.6f), (17, 6), (19.5f, 0.1f)];
        var rings = Array.ConvertAll(outline, ring => Rings.Level(basket + Vector3.UnitY * ring.Height, ring.Radius, Gores));
        mesh.Glow = 0.4f;
        // Pairs each ring with the one above, so five rings give four bands; the last ring's
        // radius of 0.1 all but closes the crown.
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            mesh.Staves(gore => gore % 2 == 0 ? stripe : other, lower, upper);
        }

        return mesh.Box(Timber, basket + Vector3.UnitY, new(1.8f, 1.5f, 1.8f));
    }
}
