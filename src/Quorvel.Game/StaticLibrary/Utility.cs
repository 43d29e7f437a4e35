namespace Quorvel.Game;

public static class Utility
{
    /// <summary>The cached component while it lives; otherwise one from the loaded scenes, which is cached in its place.</summary>
    public static T? GetClassInstance<T>(ref T? cached) where T : Component =>
        cached.IsAlive() ? cached : cached = Runtime.Current.Scenes.Find<T>();
}
