/*
 * Decides once, in the constructor, where everything beside the road stands, and later builds it
 * stretch by stretch. Items hold a mesh, a distance along the road, an offset to the side and a
 * yaw relative to the road's heading; Build merges those within its stretch into a single mesh.
 * Lit lamps are also listed separately, for their halos and for RoadLook, which asks LampsNear for
 * the lights to bake into the road. Both lists stay unchanged after construction, so stretches can
 * be built in any order.
 */
namespace Quorvel.Content;

/// <summary>What stands along a road: lamps, boards, gantries and the barriers at its ends.</summary>
internal sealed class Roadside
{
    // Metres. Lamps take turns on the two sides.
    private const float LampSpacing = 30;
    private const float ChevronSpacing = 17;
    private const float ChevronsBelowRadius = 210;
    private const float SharpBelowRadius = 75;
    private const float WarningDistance = 85;
    private const float HaloRadius = 3;

    // About where the countdown ends.
    private const float StartGantry = Road.Start + 95;

    private static readonly Material Solid = new();

    private readonly Road _road;
    private readonly Mood _mood;
    private readonly List<Item> _items = [];
    private readonly List<(float Distance, Vector3 Light)> _litLamps = [];

    public Roadside(Road road, Mood mood)
    {
        (_road, _mood) = (road, mood);
        AddLamps();
        foreach (var placed in road.Sections)
        {
            AddBoards(placed);
        }

        _items.Add(new Item(Gantries.Start(road.HalfWidth), StartGantry));
        _items.Add(new Item(Gantries.City(road.HalfWidth), road.CityStart - 12));
        _items.Add(new Item(Gantries.Finish(road.HalfWidth), road.Finish));
        _items.Add(new Item(Gantries.RoadBlock(road.HalfWidth), 0));
        // Just short of the end, because a stretch leaves out its own upper limit and would drop
        // an item at exactly Length.
        _items.Add(new Item(Gantries.RoadBlock(road.HalfWidth), road.Length - 0.1f));
    }

    /// <summary>The lights that reach the road about this distance.</summary>
    public Vector3[] LampsNear(float distance) =>
        [.. _litLamps.Where(lamp => MathF.Abs(lamp.Distance - distance) < LampSpacing).Select(lamp => lamp.Light)];

    public SceneObject Build((float From, float To) stretch)
    {
        // The lower limit is included and the upper isn't, so an item on the border of two
        // adjoining stretches is built once.
        bool IsWithin(float distance) => distance >= stretch.From && distance < stretch.To;
        var things = new MeshBuilder();
        foreach (var item in _items.Where(item => IsWithin(item.Distance)))
        {
            var point = _road.At(item.Distance);
            things.Append(item.Mesh, point.Beside(item.Offset), point.Heading + item.Yaw);
        }

        var roadside = new SceneObject("Roadside") { Layer = Layers.Props };
        roadside.Show(things, Solid, (0, float.MaxValue));
        Halo[] halos = [.. _litLamps.Where(lamp => IsWithin(lamp.Distance)).Select(lamp => new Halo(lamp.Light, HaloRadius))];
        if (halos.Length > 0)
        {
            // The halos fade with the mood through their alpha. By day the list is empty and no
            // view is added.
            roadside.Add(Halo.View(halos)).Material.BaseColor = StreetLamp.Light.WithAlpha(_mood.Lamps);
        }

        return roadside;
    }

    // By day the country road does without them.
    private void AddLamps()
    {
        var (isLit, offset) = (_mood.Lamps > 0, _road.HalfWidth + 1);
        var (lamp, side) = (StreetLamp.Build(isLit), 1);
        // At Night lamps start 30 metres along the road. At Sunset, with 0.35, and by day they
        // start 8 metres into the city, by day unlit.
        for (var distance = _mood.Lamps > 0.5f ? LampSpacing : _road.CityStart + 8; distance < _road.Length; distance += LampSpacing)
        {
            side = -side;
            _items.Add(new Item(lamp, distance, side * offset, Yaw: side * -90));
            if (isLit)
            {
                // The light hangs inwards from the post by the lamp's reach, so it is this point
                // and not the post that the pools and halos centre on.
                _litLamps.Add((distance, _road.At(distance).Beside(side * (offset - StreetLamp.Reach), StreetLamp.Height)));
            }
        }
    }

    private void AddBoards(PlacedSection placed)
    {
        var (section, offset) = (placed.Section, _road.HalfWidth + 1.9f);
        if (section.Radius < ChevronsBelowRadius)
        {
            // Boards stand opposite to the way the road turns, on the outside of the bend, where
            // drivers look as they enter it.
            var way = MathF.Sign(section.Turn);
            var board = Boards.Chevron((Side)way, isSharp: section.Radius < SharpBelowRadius);
            var spacing = section.Radius < SharpBelowRadius ? ChevronSpacing / 2 : ChevronSpacing;
            // Covers the first three quarters of the bend. One 80 metres long gets boards at 4,
            // 21, 38 and 55; if it is sharp the spacing halves to 8.5 and there are seven.
            for (var distance = placed.From + 4f; distance < placed.From + placed.Length * 0.75f; distance += spacing)
            {
                _items.Add(new Item(board, distance, -way * offset, Yaw: way * -22));
            }
        }

        if (section.Mud is { } side)
        {
            // Stands on the side where the mud lies, 85 metres before the section's middle rather
            // than before its start.
            _items.Add(new Item(Boards.MudWarning(), placed.Middle - WarningDistance, (int)side * offset));
        }

        if (section.Hump > 0)
        {
            _items.Add(new Item(Boards.HumpWarning(), placed.Middle - WarningDistance, offset));
        }
    }

    private readonly record struct Item(Mesh Mesh, float Distance, float Offset = 0, float Yaw = 0);
}
