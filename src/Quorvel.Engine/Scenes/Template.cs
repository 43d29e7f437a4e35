namespace Quorvel.Engine;

/// <summary>A recipe for an object tree. Every copy is built anew.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A dormant copy that belongs to no scene.</summary>
    public SceneObject Build() => build();

    public SceneObject Create(SceneObject parent) => parent.AddChild(build());

    /// <summary>A copy at a world pose, under <paramref name="parent"/> or else at the top of the active scene.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = build();
        copy.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return parent?.AddChild(copy) ?? Runtime.Current.Scenes.ActiveScene.Add(copy);
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Object) where T : Component
{
    public new T Build() => base.Build().Require<T>();

    public new T Create(SceneObject parent) => base.Create(parent).Require<T>();

    public new T Create(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Create(position, rotation, parent).Require<T>();
}
