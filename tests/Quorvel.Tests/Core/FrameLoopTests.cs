/*
 * Runs small scenes and awaited routines in an empty test world and checks the order and the
 * timing in which the engine calls them back. Each test steps the world by hand with Frames or
 * Seconds, and what happens is written into _calls, by the Probe component or by the Note routine,
 * to be compared with an expected list. The test runner builds a new instance for every test, so
 * each starts with its own world and an empty list, and Dispose closes that world afterwards.
 */
namespace Quorvel.Tests;

public sealed class FrameLoopTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Empty();
    private readonly List<string> _calls = [];

    [Fact]
    public void A_component_hears_of_its_life_in_order_and_a_failing_one_stops_nobody()
    {
        _world.Log.AllowError("on purpose");
        _world.FramesPerSecond = 50;
        // "late" sits on the parent and "early" on the child, so the two sorting rules can be told
        // apart. Creating and enabling go down the tree, parent first, while starting, physics and
        // frames go by Order, where -1 comes before 0.
        var tree = new SceneObject("Tree");
        tree.Add(new Probe("late", _calls));
        tree.AddChild("Child").Add(new Probe("early", _calls, order: -1) { Fails = true });
        // Nothing is called while the tree is still outside the scene; adding it below sets off
        // the first calls.
        Assert.Empty(_calls);

        _world.Scene.Add(tree);
        _world.Frames(1);
        // The destroyed child is disabled before the next frame's steps and misses them, but its
        // "destroyed" comes only after the others have had their frame.
        tree.Children[0].Destroy();
        _world.Frames(1);

        Assert.Equal(
            "late created, early created, late enabled, early enabled, early started, late started, early physics, late physics, "
            + "early frame, late frame, early disabled, late physics, late frame, early destroyed",
            string.Join(", ", _calls));
    }

    [Fact]
    public void A_pause_stops_waits_in_game_time_but_not_those_in_real_time()
    {
        // Both waits are for one second, so only the clock they count on can tell them apart.
        _ = Note(_world.Runtime.Wait.Seconds(1), "game");
        _ = Note(_world.Runtime.Wait.RealSeconds(1), "real");

        _world.Runtime.Time.Scale = 0;
        _world.Seconds(3);
        Assert.Equal(["real"], _calls);

        _world.Runtime.Time.Scale = 1;
        // The three paused seconds must not have counted at all: 59 frames at a sixtieth of a
        // second still fall short of one game second, and the sixtieth completes it.
        _world.Frames(59);
        Assert.Equal(["real"], _calls);
        _world.Frames(1);
        Assert.Equal(["real", "game"], _calls);
    }

    [Fact]
    public void A_routine_ends_quietly_when_it_is_cancelled_stopped_or_loses_its_object()
    {
        var owner = _world.Scene.Add("Owner").Add(new Atmosphere());
        using var cancellation = new CancellationTokenSource();
        var cancelled = Note(_world.Runtime.Wait.Seconds(9, cancellation.Token), "cancelled");
        _ = Note(owner.Wait.Seconds(1), "orphan");
        _ = Note(_world.Runtime.Wait.Seconds(1), "ownerless");
        Note(_world.Runtime.Wait.Seconds(1), "stopped").Stop();

        cancellation.Cancel();
        owner.Object.Destroy();
        // Two seconds outlast every one-second wait, and "ownerless" proves it, so the missing
        // names were ended and not merely late. The nine-second wait could not have run out by
        // now, so its completion comes from the cancellation.
        _world.Seconds(2);

        Assert.True(cancelled.IsCompleted);
        Assert.Equal(["ownerless"], _calls);
    }

    [Fact]
    public void An_error_in_an_awaited_routine_is_logged_once_and_ends_its_caller()
    {
        _world.Log.AllowError("on purpose");
        _ = Caller();
        // Failing throws only after its wait for the next frame, so the error travels through a
        // routine that has already been suspended. It must be logged once and not again for
        // Caller, whose Add is never reached.
        _world.Frames(2);

        Assert.Equal(1, _world.Log.Count("on purpose"));
        Assert.Empty(_calls);

        async Routine Caller() => _calls.Add(await Failing());

        async Routine<string> Failing()
        {
            await _world.Runtime.Wait.NextFrame();
            throw new InvalidOperationException("on purpose");
        }
    }

    [Fact]
    public void An_asset_is_kept_only_while_it_is_claimed_and_a_released_load_calls_nobody()
    {
        var assets = _world.Runtime.Assets;
        // The factory makes a new Material at each call, so comparing references shows whether the
        // asset was kept or let go.
        var key = assets.Register("Paint", () => new Material());
        var claim = key.Load();
        // Released before the frame that would finish the load, so the callback must not run
        // although the other claim lets the same asset load.
        key.Load().WhenDone(_ => _calls.Add("released")).Release();
        _world.Frames(1);
        var paint = claim.Result;

        assets.FreeUnused();
        Assert.Same(paint, assets.Peek<Material>("Paint"));
        claim.Release();
        assets.FreeUnused();
        Assert.NotSame(paint, assets.Peek<Material>("Paint"));
        Assert.Empty(_calls);
    }

    [Fact]
    public void Positive_yaw_turns_right_and_a_child_follows_its_parent()
    {
        var parent = _world.Scene.Add("Parent", new Vector3(10, 0, 0));
        var child = parent.AddChild("Child", new Vector3(0, 0, 2));
        Assert.Equal(new Vector3(10, 0, 2), child.Position);

        // A quarter turn carries the child's offset from (0, 0, 2) to (2, 0, 0), which puts it at
        // 10 + 2 = 12 on the X axis.
        parent.Rotation = Rotations.Yaw(90);

        Assert.Equal(0, Vector3.Distance(new Vector3(12, 0, 0), child.Position), 4);
        // ToEuler gives angles from 0 up to 360, so -110 comes back as 250 and -30 as 330.
        Assert.Equal(0, Vector3.Distance(new Vector3(20, 250, 330), Rotations.Euler(20, -110, -30).ToEuler()), 2);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The name is added only if the wait ends normally; a routine that is cancelled or stopped
    /// leaves no trace in _calls.
    /// </summary>
    private async Routine Note(Wait wait, string name)
    {
        await wait;
        _calls.Add(name);
    }

    private sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        public bool Fails;

        public override int Order => order;

        protected override void Created() => Note("created");

        protected override void Enabled() => Note("enabled");

        protected override void Started() => Note("started");

        protected override void PhysicsStep() => Note("physics");

        protected override void Frame() => Note("frame");

        protected override void Disabled() => Note("disabled");

        protected override void Destroyed() => Note("destroyed");

        /// <summary>
        /// Records the call before it throws, so a failing probe's calls still show up in the
        /// expected order.
        /// </summary>
        private void Note(string call)
        {
            calls.Add($"{name} {call}");
            if (Fails)
            {
                throw new InvalidOperationException("on purpose");
            }
        }
    }
}
