using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>
/// A named node of a scene with its components. A new one is dormant, so a whole tree can be built and its fields
/// filled before any callback runs; it wakes when it is added to a loaded scene or to an object of one.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isActive = true;

    public string Name { get; set; } = name;

    /// <summary>0 to 31: what casts, contacts and cull distances tell objects apart by.</summary>
    public int Layer { get; set; }

    /// <summary>Scenery that never moves and may be merged with its neighbours.</summary>
    public bool IsStatic { get; set; }

    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }

    /// <summary>The object's rectangle, when it is part of a canvas.</summary>
    public ScreenRect? Rect { get; private set; }

    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(_children);
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The object's own switch: shows or hides it with everything under it.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive != value)
            {
                _isActive = value;
                Wake();
            }
        }
    }

    /// <summary>Switched on, as are all its parents, in a loaded scene.</summary>
    public bool IsActiveInScene => _isActive && !IsDestroyed && (Parent?.IsActiveInScene ?? Scene is { IsLoaded: true });

    internal bool IsDestroyed { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        Rect ??= component as ScreenRect;
        component.Refresh();
        return component;
    }

    /// <summary>Adopts <paramref name="child"/>, which keeps its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Unlink();
        child.Parent = this;
        _children.Add(child);
        child.Enter(Scene);
        return child;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Moves the object to the top of its scene, where it stays in place.</summary>
    public void DetachFromParent()
    {
        var (position, rotation) = (Position, Rotation);
        Scene?.Add(this);
        SetPose(position, rotation);
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>On this object or the nearest parent that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this object and all under it, in tree order.</summary>
    public List<T> GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetInChildren"/>, appending to a list that the caller reuses.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        if (IsDestroyed || !(_isActive || includeInactive))
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            child.Collect(found, includeInactive);
        }
    }

    /// <summary>The object is switched off and counts as missing from now on; it is taken apart at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            IsActive = false;
            VisitTree(static part => part.IsDestroyed = true);
            Runtime.Current.Lifecycle.DestroyAtFrameEnd(this);
        }
    }

    /// <summary>From the last child to the first, sparing those named <paramref name="except"/>.</summary>
    public void DestroyChildren(string? except = null)
    {
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].Name != except)
            {
                _children[i].Destroy();
            }
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Enter(Scene? scene)
    {
        if (Scene != scene)
        {
            VisitTree(part => part.Scene = scene);
        }

        MarkMoved();
        Wake();
    }

    internal void Wake()
    {
        if (Scene is { IsLoaded: true })
        {
            VisitComponents(static component => component.Create());
            VisitComponents(static component => component.Refresh());
        }
    }

    internal void Unlink()
    {
        var siblings = Parent?._children ?? Scene?.Roots;
        siblings?.Remove(this);
        Parent = null;
    }

    internal void FinishDestroy()
    {
        Unlink();
        VisitComponents(static component => component.RunDestroyed());
    }

    // Indexed loops: a callback may add to either list.
    internal void VisitComponents(Action<Component> visit)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            visit(_components[i]);
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].VisitComponents(visit);
        }
    }

    private void VisitTree(Action<SceneObject> visit)
    {
        visit(this);
        foreach (var child in _children)
        {
            child.VisitTree(visit);
        }
    }
}
