/*
 * Keeps a roster of active components for each type asked for, and one more for those that take
 * steps. Component.SetActive flips IsActive and then calls NoteSwitch, which updates the rosters
 * and lists a component that has yet to start. StartPending runs those starts, and the step passes
 * skip a component until its start has run. Doomed objects wait in a queue for FinishDestroys.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Knows which components are active and calls them in a fixed order.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Order decides first: (0, 7) runs before (1, 2). Sequence breaks ties, which the sort needs
    /// because it does not keep equals in place.
    /// </summary>
    private static readonly Comparison<Component> StepOrder =
        (a, b) => (a.Order, a.Sequence).CompareTo((b.Order, b.Sequence));

    /// <summary>
    /// The Component roster must be here from the start, because a roster first asked for later is
    /// filled from it.
    /// </summary>
    private readonly Dictionary<Type, IRoster> _rosters = new() { [typeof(Component)] = new Roster<Component>() };
    private readonly Roster<Component> _stepping = new();
    private readonly List<Component> _unstarted = [];
    private readonly List<Component> _running = [];
    private readonly Queue<SceneObject> _doomed = [];
    private long _sequence;

    private interface IRoster
    {
        void NoteSwitch(Component component);

        void Refresh();
    }

    public long NextSequence() => ++_sequence;

    /// <summary>
    /// The span views the roster's own list, so it holds only until a read after a further switch
    /// sorts that list anew.
    /// </summary>
    public ReadOnlySpan<T> Active<T>() where T : Component
    {
        if (!_rosters.TryGetValue(typeof(T), out var roster))
        {
            _rosters[typeof(T)] = roster = new Roster<T>();
            foreach (var component in Active<Component>())
            {
                roster.NoteSwitch(component);
            }
        }

        return ((Roster<T>)roster).Members;
    }

    public void NoteSwitch(Component component)
    {
        foreach (var roster in _rosters.Values)
        {
            roster.NoteSwitch(component);
        }

        if (component.TakesSteps)
        {
            _stepping.NoteSwitch(component);
        }

        if (component is { IsActive: true, HasStarted: false })
        {
            // A component switched off and on again before its start is listed twice; RunStart
            // checks HasStarted, so it still starts once.
            _unstarted.Add(component);
        }
    }

    /// <summary>Goes on until none is left, because a start step may switch further components on.</summary>
    public void StartPending()
    {
        while (_unstarted.Count > 0)
        {
            var batch = _unstarted.ToArray();
            _unstarted.Clear();
            Array.Sort(batch, StepOrder);
            foreach (var component in batch)
            {
                component.RunStart();
            }
        }
    }

    public void RunPhysicsStep() => Run(static component => component.RunPhysicsStep());

    public void RunFrame() => Run(static component => component.RunFrame());

    public void RunLateFrame() => Run(static component => component.RunLateFrame());

    public void RunQuitting() => Run(static component => component.RunQuitting());

    public void DestroyAtFrameEnd(SceneObject sceneObject) => _doomed.Enqueue(sceneObject);

    public void FinishDestroys()
    {
        while (_doomed.TryDequeue(out var sceneObject))
        {
            sceneObject.FinishDestroy();
        }
    }

    /// <summary>A roster that nobody reads any more would otherwise keep an unloaded scene in memory.</summary>
    public void ForgetInactive()
    {
        foreach (var roster in _rosters.Values)
        {
            roster.Refresh();
        }
    }

    // Works on a copy: a step may switch components on and off.
    private void Run(Action<Component> step)
    {
        _running.AddRange(_stepping.Members);
        foreach (var component in _running)
        {
            // Checked at each turn, because an earlier component in this pass may have switched
            // this one off.
            if (component is { IsActive: true, HasStarted: true })
            {
                step(component);
            }
        }

        // The list is shared by all passes, so one pass must end before another begins.
        _running.Clear();
    }

    /// <summary>The active components of one type. Sorted only when read, so loading a scene stays linear.</summary>
    private sealed class Roster<T> : IRoster where T : Component
    {
        private readonly HashSet<T> _active = [];
        private readonly List<T> _sorted = [];
        private bool _isStale;

        public ReadOnlySpan<T> Members
        {
            get
            {
                Refresh();
                return CollectionsMarshal.AsSpan(_sorted);
            }
        }

        public void NoteSwitch(Component component)
        {
            if (component is T member)
            {
                // Add and Remove return true only when the set changed, so a repeated switch costs
                // no sort. The |= evaluates its right side even when the roster is already stale,
                // so the set stays current.
                _isStale |= member.IsActive ? _active.Add(member) : _active.Remove(member);
            }
        }

        public void Refresh()
        {
            if (_isStale)
            {
                _isStale = false;
                _sorted.Clear();
                _sorted.AddRange(_active);
                _sorted.Sort(StepOrder);
            }
        }
    }
}
