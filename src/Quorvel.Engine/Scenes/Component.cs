namespace Quorvel.Engine;

/// <summary>A behaviour of a scene object. No callback runs until the object is part of a loaded scene.</summary>
public abstract class Component
{
    private bool _isEnabled = true;
    private bool _wasCreated;
    private CancellationTokenSource? _lifetime;

    public SceneObject Object { get; internal set; } = null!;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="Enabled"/> and <see cref="Disabled"/>.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Lower runs earlier in every step; equals run in the order of their creation.</summary>
    public virtual int Order => 0;

    /// <summary>Waits that are dropped, and their routine with them, when this component's object is destroyed.</summary>
    public Waits Wait => new(Runtime.Scheduler, this);

    internal long Sequence { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>False for what only holds data and comes in hundreds: the loop passes it by.</summary>
    internal virtual bool TakesSteps => true;

    protected static Runtime Runtime => Runtime.Current;
    protected static FrameTime Time => Runtime.Current.Time;

    /// <summary>Cancelled when this component's object is destroyed.</summary>
    protected CancellationToken Lifetime => (_lifetime ??= new()).Token;

    /// <summary>Once, when the object is first active in a loaded scene.</summary>
    protected virtual void Created() { }

    protected virtual void Enabled() { }

    /// <summary>Once, before the first frame or physics step.</summary>
    protected virtual void Started() { }

    protected virtual void PhysicsStep() { }

    /// <summary>This object's body and a solid collider have met. One scrape is one contact.</summary>
    protected virtual void ContactBegan(Collider other, ContactPoint contact) { }

    /// <summary>A body has entered a trigger volume. Both objects hear of it, each with the other's collider.</summary>
    protected virtual void TriggerEntered(Collider other) { }

    protected virtual void TriggerLeft(Collider other) { }

    protected virtual void Frame() { }

    protected virtual void LateFrame() { }

    protected virtual void Quitting() { }

    protected virtual void Disabled() { }

    protected virtual void Destroyed() { }

    /// <summary>The object has moved since its place in the world was last read.</summary>
    internal virtual void NoteMoved() { }

    internal void Create()
    {
        if (!_wasCreated && Object is { IsActiveInScene: true })
        {
            _wasCreated = true;
            Sequence = Runtime.Lifecycle.NextSequence();
            Call(static component => component.Created());
        }
    }

    /// <summary>Brings the callbacks in line with the switches. Safe to re-enter from a callback.</summary>
    internal void Refresh()
    {
        Create();
        SetActive(_isEnabled && Object is { IsActiveInScene: true });
    }

    internal void SetActive(bool active)
    {
        if (active != IsActive)
        {
            IsActive = active;
            Runtime.Lifecycle.NoteSwitch(this);
            Call(active ? static component => component.Enabled() : static component => component.Disabled());
        }
    }

    internal void RunStart()
    {
        if (IsActive && !HasStarted)
        {
            HasStarted = true;
            Call(static component => component.Started());
        }
    }

    internal void RunPhysicsStep() => Call(static component => component.PhysicsStep());

    internal void RunTouch(TouchEvent what, Collider other, ContactPoint contact)
    {
        if (IsActive)
        {
            Guarded.Run(what switch
            {
                TouchEvent.TriggerEntered => () => TriggerEntered(other),
                TouchEvent.TriggerLeft => () => TriggerLeft(other),
                _ => () => ContactBegan(other, contact),
            });
        }
    }

    internal void RunFrame() => Call(static component => component.Frame());

    internal void RunLateFrame() => Call(static component => component.LateFrame());

    internal void RunQuitting() => Call(static component => component.Quitting());

    internal void RunDestroyed()
    {
        _lifetime?.Cancel();
        if (_wasCreated)
        {
            Call(static component => component.Destroyed());
        }
    }

    private void Call(Action<Component> callback) => Guarded.Run(this, callback);
}
