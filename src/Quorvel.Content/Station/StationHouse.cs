using static Quorvel.Content.StationColors;
using static Quorvel.Content.StationShapes;

namespace Quorvel.Content;

/// <summary>The station: a hall with a bay for each vehicle, between the crew's wing and the watch tower. Its front is at Z 0.</summary>
internal sealed class StationHouse(Site site)
{
    public const int Bays = 4;
    public const float BaySpacing = 6;

    private const float HallWidth = Bays * BaySpacing + 1.4f;
    private const float HallDepth = 11;
    private const float DoorWidth = 4.6f;
    private const float DoorHeight = 4.3f;
    private const float Eaves = 6.4f;

    private readonly MeshBuilder _mesh = site.Solid;

    public void Build() => _mesh.At(0, Site.HouseFront, 0, house =>
    {
        Hall();
        house.At(-19.2f, -1, 0, _ => Wing()).At(15.2f, -0.8f, 0, _ => Tower()).At(21.6f, 0.6f, 0, _ => Workshop());
    });

    private void Hall()
    {
        _mesh.Box(Brick, new(0, (DoorHeight + Eaves) / 2, HallDepth / 2), new(HallWidth, Eaves - DoorHeight, HallDepth))
            .Block(Brick, new(0, 0, HallDepth - 2), new(HallWidth, DoorHeight, 4))
            .Box(Stone, new(0, DoorHeight + 0.15f, 0), new(HallWidth, 0.3f, 0.36f));
        Roof(new(0, Eaves, HallDepth / 2), HallWidth, HallDepth);
        _mesh.Block(Brick, new(0, Eaves, 0), new(6, 2, 1.2f)).Box(Navy, new(0, Eaves + 2.15f, 0), new(6.7f, 0.36f, 1.7f));
        site.Sign(StationSigns.Crest, new(0, Eaves + 0.75f, -0.7f), 2.4f);

        foreach (var x in Spaced(Bays + 1, BaySpacing))
        {
            _mesh.Block(Brick, new(x, 0, 0.3f), new(BaySpacing - DoorWidth, DoorHeight, 1))
                .Block(Stone, new(x, 0, 0.25f), new(BaySpacing - DoorWidth + 0.16f, 0.9f, 1.1f));
            WallLamp(new(x, 3.4f, -0.35f));
        }

        foreach (var (bay, x) in Spaced(Bays, BaySpacing).Index())
        {
            _mesh.At(x, 0, 0, _ => Bay(bay));
        }
    }

    private void Bay(int index)
    {
        const float Slat = DoorHeight / 6;
        var isOpen = index is 1 or 3;
        site.Sign(StationSigns.BayNumbers[index], new(0, 5.4f, -0.06f), 1.15f);
        for (var slat = isOpen ? 5 : 0; slat < 6; slat++)
        {
            _mesh.Panel(Red, new(0, (slat + 0.5f) * Slat, 0.5f), DoorWidth, Slat, bottom: Red.Shade(0.74f));
        }

        if (isOpen)
        {
            _mesh.Glowing(_ => Interior());
            return;
        }

        foreach (var x in Spaced(4, 1.05f))
        {
            _mesh.Pane(isLit: true, new(x, 3.5f * Slat, 0.45f), 0.82f, 0.46f).Pane(isLit: true, new(x, 4.5f * Slat, 0.45f), 0.82f, 0.46f);
        }
    }

    private void Interior()
    {
        const float Depth = 6.5f, Half = BaySpacing / 2;
        var (bright, dim) = (Rgba.Hex(0xF7C67A), Rgba.Hex(0xB87444));
        _mesh.Panel(bright, new(0, DoorHeight / 2, Depth), BaySpacing, DoorHeight, bottom: dim)
            .Cap(Rgba.Hex(0xC99A68), Rings.Rectangle(new(0, 0.02f, Depth / 2 + 0.2f), BaySpacing, Depth))
            .Mirrored(side => side.At(Half, Depth / 2 + 0.4f, 90, wall =>
                wall.Panel(bright.Shade(0.85f), new(0, DoorHeight / 2, 0), Depth - 0.8f, DoorHeight, bottom: dim.Shade(0.85f))));
        foreach (var x in Spaced(5, 0.72f, middle: -0.9f))
        {
            _mesh.Panel(Rgba.Hex(0xC4452F), new(x, 1.1f, Depth - 0.4f), 0.64f, 2.2f, bottom: Rgba.Hex(0x7E2A22))
                .Gem(Amber, new(x, 2.3f, Depth - 0.4f), new(0.26f, 0.12f, 0.26f), tip: 2.2f);
        }

        _mesh.Block(Rgba.Hex(0x4A4660), new(1.9f, 0, Depth - 1), new(1.4f, 1.1f, 0.8f))
            .Stalk(Rgba.Hex(0xFFF0B8), new(1.1f, 0, 3.5f), new(1.1f, DoorHeight, 3.5f), 0.08f);
    }

    private void Wing()
    {
        const float Width = 13, Height = 7;
        _mesh.Block(Rgba.Hex(0xB9A58C), new(0, 0, 6), new(Width, Height, 12)).Block(Brick, new(0, 0, 6), new(Width + 0.2f, 3.5f, 12.2f));
        Roof(new(0, Height, 6), Width, 12);
        foreach (var (column, x) in Spaced(5, 2.4f).Index())
        {
            Window(new(x, 5.2f, 0), isLit: column is not (0 or 3));
            if (column != 2)
            {
                Window(new(x, 1.85f, -0.1f), isLit: column != 4);
            }
        }

        _mesh.Panel(Navy, new(0, 1.4f, -0.14f), 2.3f, 2.8f)
            .Mirrored(porch => porch
                .Pane(isLit: true, new(0.52f, 1.35f, -0.18f), 0.88f, 2.3f)
                .Stalk(Chalk, new(1.9f, 0, -2), new(1.9f, 3, -2), 0.11f))
            .Box(Navy, new(0, 3.15f, -1.1f), new(4.6f, 0.36f, 2.3f))
            .Block(Steel, new(-3, Height, 3), new(2.4f, 1.4f, 1.8f))
            .Stalk(Steel, new(3.5f, Height, 3), new(3.5f, Height + 4, 3), 0.09f)
            .Tube(Chalk, new(3.5f, Height + 1.8f, 2.9f), new(3.7f, Height + 1.9f, 2.6f), 0.15f, 0.7f);
    }

    private void Tower()
    {
        const float Width = 4.6f, Deck = 8.4f, Top = Deck + 1.8f;
        var middle = new Vector3(0, 0, Width / 2);
        _mesh.Block(Brick, middle, new(Width, Deck, Width)).Block(Stone, middle, new(Width + 0.2f, 0.9f, Width + 0.2f))
            .Box(Stone, middle with { Y = 4.45f }, new(Width + 0.2f, 0.3f, Width + 0.2f))
            .Box(Stone, middle with { Y = Deck }, new(Width + 0.8f, 0.4f, Width + 0.8f))
            .Block(Navy, middle with { Y = Deck }, new(Width - 0.4f, Top - Deck, Width - 0.4f))
            .Box(Navy, middle with { Y = Top }, new(Width + 0.9f, 0.2f, Width + 0.9f))
            .Placed(middle with { Y = Top }, Rotations.Yaw(45), roof => roof.Spike(Navy.Shade(1.3f), default, 3.8f, new(0, 1.5f, 0), 4))
            .Glowing(lamp => lamp.Gem(Red, middle with { Y = Top + 1.6f }, new(0.3f)));
        site.Glare(Red, middle with { Y = Top + 1.6f }, 1.4f);
        site.Sign(StationSigns.Clock, new(0, 6.4f, -0.06f), 2.5f);
        Window(new(0, 2.6f, 0), isLit: true);
        foreach (var yaw in (float[])[0, 90])
        {
            foreach (var x in Spaced(3, 1.3f))
            {
                _mesh.At(0, middle.Z, yaw, side => side.Pane(isLit: true, new(x, Deck + 1, 0.16f - Width / 2), 1.1f, 1.1f));
            }
        }
    }

    private void Workshop()
    {
        const float Width = 8.2f, Height = 4.8f;
        _mesh.Block(Rgba.Hex(0xB9A58C), new(0, 0, 4.5f), new(Width, Height, 9)).Panel(Navy, new(-1.2f, 1.6f, -0.04f), 4, 3.2f);
        Roof(new(0, Height, 4.5f), Width, 9);
        foreach (var y in Spaced(5, 0.6f, middle: 1.5f))
        {
            _mesh.Panel(Rgba.Hex(0x4F79B8), new(-1.2f, y, -0.08f), 3.6f, 0.6f, bottom: Rgba.Hex(0x3A5A92));
        }

        Window(new(2.4f, 2, 0), isLit: true);
        site.Sign(Icons.Wrench, new(-1.2f, 3.95f, -0.06f), 1.1f);
    }

    private void Roof(Vector3 middle, float width, float depth) => _mesh
        .Box(Stone, middle, new(width + 0.3f, 0.3f, depth + 0.3f))
        .Box(Navy, middle + new Vector3(0, 0.4f, 0), new(width + 0.8f, 0.5f, depth + 0.8f));

    private void Window(Vector3 center, bool isLit) => _mesh.Placed(center, Quaternion.Identity, window => window
        .Panel(Navy, new(0, 0, -0.04f), 1.7f, 1.8f)
        .Mirrored(half => half.Pane(isLit, new(0.39f, 0, -0.08f), 0.66f, 1.54f))
        .Box(Stone, new(0, -0.96f, -0.1f), new(1.9f, 0.16f, 0.3f)));

    private void WallLamp(Vector3 center)
    {
        _mesh.Box(Navy, center + new Vector3(0, 0.26f, 0), new(0.5f, 0.12f, 0.45f))
            .Glowing(lamp => lamp.Box(Rgba.Hex(0xFFF0C0), center, new(0.32f, 0.4f, 0.3f)));
        site.Glare(WarmGlare, center, 1.1f);
    }
}
