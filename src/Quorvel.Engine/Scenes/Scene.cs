namespace Quorvel.Engine;

/// <summary>
/// Fills a scene. The loader takes one step a frame, and each step yields the fraction that is done, so heavy scenes
/// keep the loading bar moving.
/// </summary>
public delegate IEnumerable<float> SceneBuilder(Scene scene);

public sealed class Scene(string name)
{
    public string Name { get; } = name;

    /// <summary>False while it is being built, and again once it is unloaded.</summary>
    public bool IsLoaded { get; private set; }

    internal List<SceneObject> Roots { get; } = [];

    public SceneObject Add(SceneObject root)
    {
        root.Unlink();
        Roots.Add(root);
        root.Enter(this);
        return root;
    }

    public SceneObject Add(string objectName, Vector3 position = default) =>
        Add(new SceneObject(objectName) { LocalPosition = position });

    internal void Wake()
    {
        IsLoaded = true;
        VisitComponents(static component => component.Create());
        VisitComponents(static component => component.Refresh());
    }

    /// <summary>Disables everything before destroying anything, so components can still find each other to unsubscribe.</summary>
    internal void TakeDown()
    {
        VisitComponents(static component => component.SetActive(false));
        IsLoaded = false;
        foreach (var root in Roots.ToArray())
        {
            root.Destroy();
        }

        Runtime.Current.Lifecycle.FinishDestroys();
    }

    private void VisitComponents(Action<Component> visit)
    {
        foreach (var root in Roots.ToArray())
        {
            root.VisitComponents(visit);
        }
    }
}
