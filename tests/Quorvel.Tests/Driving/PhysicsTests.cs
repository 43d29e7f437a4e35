/*
 * Checks ray, line and sphere queries, trigger and contact events, and the drawn motion of bodies
 * by setting up a small world, running it for a set time and comparing the outcome. Place adds
 * scenery and Crate adds moving bodies to the scene of the shared _world field, while a Listener
 * records as strings the events raised on its own object. A listener has to be attached before the
 * world runs, or earlier events go unrecorded.
 */
namespace Quorvel.Tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case starts with its own
    /// empty world and Dispose ends it.
    /// </summary>
    private readonly TestWorld _world = TestWorld.Empty();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Casts_and_overlaps_see_only_the_solid_colliders_of_their_layers()
    {
        // The box spans y -2 to 0, so once placed at y 1 its top lies at y 1, where the road ray
        // is expected to land.
        var slab = new MeshBuilder().Box(Rgba.White, new(0, -1, 0), new(20, 2, 20)).ToMesh();
        var road = Place(new MeshCollider(slab), new(0, 1, 0), Layers.Road);
        var roof = Place(new BoxCollider { Size = new(4, 1, 4) }, new(0, 5, 0));
        var wall = Place(new BarrierCollider([new(8, 0, -9), new(8, 0, 9)]), default, Layers.GuardRail);
        // The downward ray meets this trigger before the roof. If triggers counted as solid, the
        // first hit would come at 1.5 instead of 4.5.
        Place(new BoxCollider { Size = new(4, 1, 4), IsTrigger = true }, new(0, 8, 0));
        var (physics, above) = (_world.Runtime.Physics, new Vector3(1, 10, 0));

        Assert.True(physics.CastRay(above, -Vector3.UnitY, 20, LayerMask.All, out var hit));
        Assert.Equal((roof, 4.5f), (hit.Collider, MathF.Round(hit.Distance, 3)));
        Assert.True(physics.CastRay(above, -Vector3.UnitY, 20, LayerMask.Of(Layers.Road), out hit));
        Assert.Equal((road, 1f, 1f), (hit.Collider, MathF.Round(hit.Point.Y, 3), MathF.Round(hit.Normal.Y, 3)));
        // Four metres down from y 10 ends at y 6, half a metre above the top of the roof.
        Assert.False(physics.CastRay(above, -Vector3.UnitY, 4, LayerMask.All, out _));
        Assert.True(physics.CastLine(above, new(12, 10, 0), LayerMask.All, out hit));
        Assert.Equal((wall, 8f), (hit.Collider, MathF.Round(hit.Point.X, 2)));

        // The sphere reaches down to y 0.9, just below the road surface at 1. From y 1.6 it
        // reaches only 1.1 and touches nothing.
        Assert.True(physics.OverlapsSphere(new(0, 1.4f, 0), 0.5f, LayerMask.Of(Layers.Road)));
        Assert.False(physics.OverlapsSphere(new(0, 1.6f, 0), 0.5f, LayerMask.All));
        // No step runs between this and the next query, so the collider has to be gone from the
        // queries at once.
        road.Object.Destroy();
        Assert.False(physics.OverlapsSphere(new(0, 1.4f, 0), 0.5f, LayerMask.All));
    }

    [Fact]
    public void A_thin_volume_is_entered_and_left_once_by_a_body_that_jumps_it_in_one_step()
    {
        var volume = Place(new BoxCollider { Size = new(5, 5, 0.05f), IsTrigger = true }, new(0, 0, 11));
        var heard = volume.Object.Add(new Listener());
        // At 200 metres a second a point crosses the 0.05 metre volume in a quarter of a
        // millisecond, so testing only where the body stands after a step could miss it.
        Crate(default, gravity: false).Velocity = new Vector3(0, 0, 200);

        _world.Seconds(0.5f);

        Assert.Equal(["entered", "left"], heard.Events);
    }

    [Fact]
    public void A_falling_body_comes_to_rest_on_the_ground_with_one_contact()
    {
        Place(new BoxCollider { Size = new(20, 1, 20) }, new(0, -0.5f, 0));
        var crate = Crate(new(0, 2, 0), gravity: true);
        var heard = crate.Object.Add(new Listener());

        _world.Seconds(2);

        // The ground's top is at y 0 and the crate's centre is half a metre above its underside.
        Assert.Equal(0.5f, crate.Object.Position.Y, 0.03f);
        Assert.Equal(["contact, normal up 1"], heard.Events);
    }

    // A scrape wobbles off the rail by less; what stands further off for a moment has left it, and its next touch is a new hit.
    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(0.6f, 2)]
    public void A_body_more_than_half_a_metre_off_a_barrier_has_left_it(float gap, int contacts)
    {
        Place(new BarrierCollider([new(8, 0, -9), new(8, 0, 9)]), default, Layers.GuardRail);
        var crate = Crate(new(6, 0, 0), gravity: false);
        var heard = crate.Object.Add(new Listener());
        crate.Velocity = Vector3.UnitX * 10;
        _world.Seconds(0.3f);

        // The crate is a metre wide.
        (crate.Object.Position, crate.Velocity) = (new(8 - gap - 0.5f, 0, 0), Vector3.Zero);
        // A gap of 0.4 puts the crate's centre at x 7.1 and its face at 7.6, still counted as
        // touching after half a second. A gap of 0.6 puts the face at 7.4, so the next push is a
        // second contact.
        _world.Seconds(0.5f);
        crate.Velocity = Vector3.UnitX * 10;
        _world.Seconds(0.3f);

        Assert.Equal(contacts, heard.Events.Count);
    }

    [Fact]
    public void A_body_is_drawn_at_an_even_pace_although_frames_and_steps_do_not_line_up()
    {
        var crate = Crate(default, gravity: false);
        crate.Velocity = new Vector3(0, 0, 60);
        _world.Frames(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = crate.Object.Position.Z;
            _world.Frames(1);
            // One metre at 60 metres a second is a frame of a sixtieth of a second. Positions
            // taken straight from unaligned steps would make some frames longer than others.
            Assert.Equal(1, crate.Object.Position.Z - before, 0.001f);
        }
    }

    private Collider Place(Collider collider, Vector3 position, int layer = Layers.Default) =>
        _world.Scene.Add(new SceneObject("Scenery") { LocalPosition = position, Layer = layer }).Add(collider);

    private RigidBody Crate(Vector3 position, bool gravity)
    {
        var crate = new SceneObject("Crate") { LocalPosition = position };
        crate.Add(new BoxCollider());
        crate.Add(new RigidBody { UsesGravity = gravity });
        return _world.Scene.Add(crate).Require<RigidBody>();
    }

    private sealed class Listener : Component
    {
        public List<string> Events { get; } = [];

        protected override void ContactBegan(Collider other, ContactPoint contact) =>
            Events.Add($"contact, normal up {contact.Normal.Y:0}");

        protected override void TriggerEntered(Collider other) => Events.Add("entered");

        protected override void TriggerLeft(Collider other) => Events.Add("left");
    }
}
