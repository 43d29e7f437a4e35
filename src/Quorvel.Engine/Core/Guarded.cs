namespace Quorvel.Engine;

internal static class Guarded
{
    /// <summary>Calls into the game; an error there is logged and the frame goes on.</summary>
    public static void Run(Action? callback) => Run(callback, static action => action?.Invoke());

    /// <summary>The same without a closure, for the calls of every frame.</summary>
    public static void Run<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
