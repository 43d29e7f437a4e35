using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

/// <summary>The one test for a reference that may be missing or destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component?.Object.IsAlive() == true;
}
