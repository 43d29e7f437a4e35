using static Quorvel.Content.Site;
using static Quorvel.Content.StationColors;
using static Quorvel.Content.StationShapes;

namespace Quorvel.Content;

/// <summary>The equipment that stands about the forecourt.</summary>
internal sealed class Yard(Site site)
{
    private static readonly Rgba Orange = Rgba.Hex(0xFF7426);
    private static readonly Rgba[] Flags = [Red, Amber, Theme.Info];

    private static readonly Vector2[] Cones =
    [
        new(-7.6f, 5.4f), new(-8.7f, 6.9f), new(-9.8f, 8.4f), new(8.2f, 6.2f), new(9.6f, 7.2f), new(6.4f, -7.4f), new(7.6f, -8.9f),
        new(8.8f, -10.4f), new(-7.4f, -7), new(-9.1f, -7.6f), new(-15, 11), new(17, 2), new(17, 8),
    ];

    private readonly MeshBuilder _mesh = site.Solid;

    public void Build()
    {
        foreach (var cone in Cones)
        {
            _mesh.At(cone.X, cone.Y, cone.X * 40, Cone);
        }

        _mesh.At(Helipad.X, Helipad.Z, -152, Helicopter.Build)
            .At(Helipad.X - 3, Helipad.Z + 11, 60, Windsock)
            .At(-HalfWidth + 2.5f, 3, -90, _ => FuelStop())
            .At(0, FenceLine, 180, gate => gate.Mirrored(HalfGate))
            .At(-11, FenceLine + 1.4f, 180, _ => Totem())
            .At(HalfWidth + 0.2f, -11, 90, _ => ParkingSign())
            .At(-15.5f, -11.5f, -125, Barrier).At(-18, -8.6f, -110, Barrier).At(15, 14, 40, Barrier)
            .At(20, 21, 30, Stores).At(-20.5f, -15.5f, -120, Stores);
        foreach (var (index, x) in Spaced(Flags.Length, 2.2f, middle: -22).Index())
        {
            _mesh.At(x, 19 + index, -20, pole => Flag(pole, Flags[index]));
        }
    }

    private static void Cone(MeshBuilder mesh)
    {
        Vector3[] Ring(float height) => Rings.Level(new(0, height, 0), 0.2f - height * 0.23f, 7);
        mesh.Block(Soot, default, new(0.48f, 0.05f, 0.48f))
            .Loft(Orange, Ring(0), Ring(0.3f))
            .Loft(Chalk, Ring(0.3f), Ring(0.48f))
            .Loft(Orange, Ring(0.48f), Ring(0.72f))
            .Cap(Soot, Ring(0.72f));
    }

    private static void Barrier(MeshBuilder mesh)
    {
        mesh.Mirrored(legs => legs
            .Stalk(Steel, new(1, 0, -0.4f), new(1, 1.1f, 0), 0.06f)
            .Stalk(Steel, new(1, 0, 0.4f), new(1, 1.1f, 0), 0.06f));
        Striped(mesh, new(-1.3f, 0.95f, -0.1f), stripes: 5, new(0.52f, 0.32f, 0.06f));
    }

    private static void Striped(MeshBuilder mesh, Vector3 from, int stripes, Vector3 size)
    {
        for (var i = 0; i < stripes; i++)
        {
            mesh.Box(i % 2 == 0 ? Red : Chalk, from + Vector3.UnitX * size.X * (i + 0.5f), size);
        }
    }

    // The boom is up: the way out is always open.
    private void HalfGate(MeshBuilder mesh)
    {
        const float Pillar = GateWidth / 2 + 0.6f, Hinge = GateWidth / 2 - 0.5f;
        var globe = new Vector3(Pillar, 2.9f, 0);
        mesh.Block(Brick, new(Pillar, 0, 0), new(1.1f, 2.4f, 1.1f))
            .Box(Stone, new(Pillar, 2.5f, 0), new(1.35f, 0.22f, 1.35f))
            .Glowing(lamp => lamp.Lump(Lamplight, globe, new(0.34f)))
            .Block(Amber, new(Hinge, 0, -0.8f), new(0.5f, 1.15f, 0.5f))
            .Placed(new(Hinge, 1, -1.1f), Rotations.Euler(0, 0, 112), boom => Striped(boom, default, 7, new(0.66f, 0.18f, 0.1f)));
        site.Glare(WarmGlare, globe, 1.1f);
    }

    private static void Stores(MeshBuilder mesh)
    {
        var crate = Rgba.Hex(0xC08F55);
        mesh.Block(crate, default, new(1.3f))
            .Block(crate.Shade(0.85f), new(1.4f, 0, 0.2f), new(1.1f))
            .Block(crate, new(0.5f, 1.3f, 0.1f), new(0.9f));
        (float X, float Z, Rgba Color)[] drums = [(-1.4f, 0, Theme.Info), (-2.2f, 0.4f, Red), (-1.9f, -0.7f, Theme.Info)];
        foreach (var (x, z, color) in drums)
        {
            mesh.Tube(color.Shade(0.85f), new(x, 0, z), new(x, 1.05f, z), 0.38f, 0.38f);
        }
    }

    private static void Flag(MeshBuilder mesh, Rgba color)
    {
        const float Top = 7.2f;
        mesh.Stalk(Chalk, default, new(0, Top + 0.2f, 0), 0.09f);
        Vector3 Hem(int fold, float drop) => new(fold * 0.5f, Top - drop - fold * fold * 0.02f, fold % 2 * 0.22f);
        for (var fold = 0; fold < 3; fold++)
        {
            mesh.Sheet(color, Hem(fold, 1.1f), Hem(fold, 0), Hem(fold + 1, 0), Hem(fold + 1, 1.1f));
        }
    }

    private static void Windsock(MeshBuilder mesh)
    {
        mesh.Stalk(Chalk, default, new(0, 5, 0), 0.09f);
        Vector3 Along(int band) => new(band * 0.45f, 4.8f - band * band * 0.025f, 0);
        for (var band = 0; band < 5; band++)
        {
            mesh.Tube(band % 2 == 0 ? Orange : Chalk, Along(band), Along(band + 1), 0.38f - band * 0.05f, 0.33f - band * 0.05f, sides: 6);
        }
    }

    private void FuelStop()
    {
        const float Height = 4.5f;
        _mesh.Block(Stone, default, new(9.5f, 0.22f, 1.8f))
            .Box(Navy, new(0, Height + 0.45f, 0), new(12, 0.9f, 6))
            .Box(Red, new(0, Height + 0.05f, 0), new(12.1f, 0.22f, 6.1f))
            .Mirrored(half => half
                .Block(Chalk, new(4, 0, 0), new(0.45f, Height, 0.45f))
                .Block(Red, new(1.6f, 0.2f, 0), new(1.05f, 1.2f, 0.65f))
                .Block(Chalk, new(1.6f, 1.4f, 0), new(1.15f, 0.8f, 0.7f))
                .Pane(isLit: true, new(1.6f, 1.8f, -0.38f), 0.8f, 0.4f)
                .Stalk(Soot, new(2.2f, 1.9f, 0), new(2.55f, 0.6f, -0.1f), 0.06f)
                .Stalk(Soot, new(2.55f, 0.6f, -0.1f), new(2.15f, 1.2f, -0.3f), 0.06f)
                .Glowing(lamp => lamp.Box(Lamplight, new(2.6f, Height - 0.12f, -1.6f), new(2, 0.14f, 0.5f))))
            .Glowing(disc => disc.Tube(Chalk, new(0, Height + 0.6f, -3.15f), new(0, Height + 0.6f, -3), 0.95f, 0.95f, sides: 14));
        site.Sign(Icons.Oil, new(0, Height + 0.62f, -3.2f), 1.4f);
    }

    private void Totem()
    {
        _mesh.Block(Stone, default, new(2.5f, 0.4f, 0.9f)).Block(Navy.Shade(1.3f), default, new(2.1f, 3.9f, 0.5f))
            .Panel(Amber, new(0, 1.4f, -0.3f), 2.1f, 0.22f).Panel(Red, new(0, 1.05f, -0.3f), 2.1f, 0.22f);
        site.Sign(StationSigns.Crest, new(0, 2.75f, -0.3f), 1.8f);
    }

    private void ParkingSign()
    {
        _mesh.Stalk(Steel, default, new(0, 2.8f, 0), 0.07f);
        site.Sign(StationSigns.Parking, new(0, 2.7f, -0.12f), 1);
    }
}
