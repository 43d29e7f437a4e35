namespace Quorvel.Engine;

/// <summary>A component that draws itself for an author. Nothing asks it to during play.</summary>
public abstract class SketchedComponent : Component
{
    /// <param name="sketch">In this object's local space.</param>
    protected internal abstract void Draw(Sketch sketch);
}

/// <summary>Keeps the sketches that the authoring tool shows over a scene.</summary>
public sealed class DebugDrawing
{
    private readonly List<(Sketch Sketch, double Until)> _lasting = [];

    private static double Now => Runtime.Current.Time.Now;

    /// <summary>A new sketch in world space.</summary>
    public Sketch Lasting(float seconds)
    {
        _lasting.Add((new Sketch(Matrix4x4.Identity), Now + seconds));
        return _lasting[^1].Sketch;
    }

    /// <summary>The sketches that still last, and a fresh one from every component that draws itself.</summary>
    public List<Sketch> Collect()
    {
        _lasting.RemoveAll(entry => entry.Until < Now);
        var sketches = _lasting.ConvertAll(entry => entry.Sketch);
        foreach (var component in Runtime.Current.Active<SketchedComponent>())
        {
            sketches.Add(new Sketch(component.Object.ToWorld));
            component.Draw(sketches[^1]);
        }

        return sketches;
    }
}
